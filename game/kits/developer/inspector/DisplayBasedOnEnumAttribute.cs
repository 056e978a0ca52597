/// <summary>Has an inspector show or hide a field by the value of the enum field of that name beside it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisplayBasedOnEnumAttribute(string boolName, int enumIndex, bool show) : Attribute
{
    public readonly string enumName = boolName;
    public readonly int enumIndex = enumIndex;
    public readonly bool show = show;
}
