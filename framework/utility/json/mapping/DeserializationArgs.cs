using System.Reflection;

namespace Morvane.Serialization.Json;

/// <summary>What one call that reads an object learns about the types it meets.</summary>
public sealed class DeserializationArgs
{
    private readonly Dictionary<Type, List<(FieldInfo Field, string? Alias)>> fieldCache = [];

    /// <summary>A field answers to its name and to its alias; one field's name wins over another's alias.</summary>
    internal FieldInfo? FindField(Type type, string key)
    {
        if (!fieldCache.TryGetValue(type, out var fields))
        {
            fields = JsonUtility.GetSerializableFields(type).ConvertAll(field => (field, JsonUtility.AliasOf(field)));
            fieldCache[type] = fields;
        }

        return fields.Find(known => known.Field.Name == key).Field ?? fields.Find(known => known.Alias == key).Field;
    }
}
