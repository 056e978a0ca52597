/// <summary>Has an inspector show or hide a field by the switch of that name beside it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisplayBasedOnBoolAttribute(string boolName, bool show) : Attribute
{
    public readonly string boolName = boolName;
    public readonly bool show = show;
}
