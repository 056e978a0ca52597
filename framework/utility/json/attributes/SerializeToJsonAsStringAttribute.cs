namespace Morvane.Serialization.Json;

/// <summary>Writes an enum as its member's name, and a char, bool or number in quotes.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Enum)]
public sealed class SerializeToJsonAsStringAttribute : Attribute;
