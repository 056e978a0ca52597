namespace Morvane;

/// <summary>Offers values found elsewhere in the configuration, which the editing tool looks up for itself.</summary>
public class ConfigValueSelectorAttribute(string path, string? fieldName = null) : SelectorAttribute
{
    public string Path => path;

    public string? FieldName => fieldName;
}
