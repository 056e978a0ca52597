namespace Morvane.Serialization.Json;

/// <summary>An object that is written as a tree of its own making, in place of its fields.</summary>
public interface ICustomJsonSerialization
{
    PropertyTree Serialize();

    void Deserialize(PropertyTree propertyTree);
}
