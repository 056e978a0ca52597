namespace Morvane;

/// <summary>Asks editing tools to offer a list of choices for a text field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class SelectorAttribute(params string[] elements) : Attribute
{
    public bool DisplayLabel { get; set; } = true;

    public bool AllowEmpty { get; set; }

    public bool AllowManualInput { get; set; }

    public bool AllowSearch { get; set; } = true;

    public bool SearchCaseSensitive { get; set; }

    public string EmptyLabel { get; set; } = "<Empty>";

    public string UndefinedItemsWarning { get; set; } = "No items found";

    public virtual string[] Elements => elements;

    /// <summary>Further choices, to be offered along with <see cref="Elements"/>.</summary>
    public string[] InsertElements { get; set; } = [];
}
