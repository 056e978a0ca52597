/// <summary>Has an inspector leave a gap above a button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InspectorSpaceAttribute(int pixels) : Attribute
{
    public readonly int pixels = pixels;
}
