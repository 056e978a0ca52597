namespace Morvane.Serialization.Json;

/// <summary>Writes an object with a tag that names its class, so that it is read back as that class.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class EncodeInstanceTypeToJsonAttribute : Attribute;
