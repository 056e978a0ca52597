/// <summary>Has an inspector show a switch as one of two texts.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DescriptiveToggleAttribute(string on, string off) : Attribute
{
    public readonly string onString = on;
    public readonly string offString = off;

    public string GetString(bool isOn) => isOn ? onString : offString;

    /// <summary>The text for off, then the text for on.</summary>
    public string[] GetStrings() => [offString, onString];
}
