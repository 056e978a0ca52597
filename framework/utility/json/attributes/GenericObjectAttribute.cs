namespace Morvane;

/// <summary>Marks a field that may hold a value of any type, which is written together with that type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GenericObjectAttribute : Attribute;
