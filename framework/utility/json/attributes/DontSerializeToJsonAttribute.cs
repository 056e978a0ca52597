namespace Morvane.Serialization.Json;

/// <summary>Keeps a field from being written or read.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DontSerializeToJsonAttribute : Attribute;
