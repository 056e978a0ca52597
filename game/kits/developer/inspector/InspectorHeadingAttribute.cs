/// <summary>Has an inspector begin a group of fields, under a heading, with this one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InspectorHeadingAttribute(string text) : Attribute
{
    public readonly string text = text;
}
