namespace Morvane.Serialization.Json;

/// <summary>Writes and reads a field that would be left out, such as a private one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAttribute : Attribute;
