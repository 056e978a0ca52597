namespace Morvane.Serialization.Json;

/// <summary>A JSON scalar: its kind, and its text as it stood in the input, with a string's escapes resolved.</summary>
public sealed class JsonProperty(string? value, JsonObjectType objectType = JsonObjectType.String)
    : SmartProperty<string>(value)
{
    public JsonObjectType ObjectType { get; set; } = objectType;

    /// <summary>Whether the text is written in quotes.</summary>
    public bool EnquoteValue { get; set; } = objectType == JsonObjectType.String;

    internal static JsonProperty NewNull() => new("null", JsonObjectType.Null);

    internal static JsonObjectType KindOf(SmartProperty<string> property) =>
        (property as JsonProperty)?.ObjectType ?? JsonObjectType.String;

    internal static bool IsQuoted(SmartProperty<string> property) =>
        property is not JsonProperty { EnquoteValue: false };

    // A text merged over a number or a null would otherwise be written without its quotes.
    internal override bool UpdateFrom(SmartProperty<string> other)
    {
        (ObjectType, EnquoteValue) = (KindOf(other), IsQuoted(other));
        return base.UpdateFrom(other);
    }
}
