/// <summary>Asks an inspector to show a field without letting it be changed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InspectorReadOnlyAttribute : Attribute;
