namespace Morvane.Serialization.Json;

/// <summary>Writes a class that is a sequence as an object with its fields, not as an array.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SerializeToJsonDirectlyAttribute : Attribute;
