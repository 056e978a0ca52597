/// <summary>Marks an operation that an inspector offers as a button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InspectorButtonAttribute : Attribute;
