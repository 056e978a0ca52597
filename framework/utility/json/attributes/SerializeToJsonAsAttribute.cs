namespace Morvane.Serialization.Json;

/// <summary>Writes a field under another key. It is read from that key and from its own name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAsAttribute(string alias) : Attribute
{
    public string Alias => alias;
}
