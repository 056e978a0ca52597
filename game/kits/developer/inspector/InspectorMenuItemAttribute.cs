/// <summary>Marks an operation that an inspector offers in its component's context menu.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InspectorMenuItemAttribute(string caption) : Attribute
{
    public string Caption { get; } = caption;
}
