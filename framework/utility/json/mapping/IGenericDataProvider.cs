namespace Morvane.Serialization.Json;

/// <summary>
/// An object that keeps the values of its <see cref="GenericObjectAttribute"/> fields in a side tree.
/// </summary>
public interface IGenericDataProvider
{
    PropertyTree GenericData { get; }

    PropertyTree? GetGenericData(string path);

    /// <summary>Null only when a value stands in the path's way.</summary>
    PropertyTree? GetOrCreateGenericData(string path);

    void MarkDirty();

    void UpdateIfDirty();
}
