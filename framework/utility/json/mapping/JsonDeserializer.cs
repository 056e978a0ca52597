/*
 * Builds an object graph from a property tree by reflection. DeserializeFromPropertyTree settles
 * the actual type, letting an accepted tag override the requested one, and Read creates the
 * instance and picks how to fill it. The fillers come back through ReadElement or
 * DeserializeFromPropertyTree for nested values, so a nested tree's own tag is looked at too.
 * Scalars are left to ScalarReader. The args travel along unchanged and map keys to fields.
 */
using System.Collections;
using System.Runtime.Serialization;

namespace Morvane.Serialization.Json;

/// <summary>Fills new objects from a tree. What the tree does not name stays as the constructor left it.</summary>
public static partial class JsonDeserializer
{
    /// <summary>Ample for any real type, and a bound on how deep a tag's generic arguments can nest.</summary>
    private const int LongestTypeTag = 1024;

    public static object? DeserializeFromPropertyTree(Type? type, PropertyTree? propertyTree, DeserializationArgs args)
    {
        if (propertyTree is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(propertyTree), "Property tree cannot be null"));
            return null;
        }

        // The caller gets the same tree instance, not a copy.
        if (type == typeof(PropertyTree))
            return propertyTree;

        // With no requested type a tag does not count either, since IsAssignableTo(null) is false,
        // so a null type ends here even for a tagged tree.
        if ((TaggedType(propertyTree, type) ?? type) is not { } actualType)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(type), "Type cannot be null when deserializing object"));
            return null;
        }

        return Read(actualType, propertyTree, args);
    }

    /// <summary>
    /// The class that the tree's tag names. Tags come from outside, so one counts only if it names a type that is
    /// already loaded and fits what was asked for.
    /// </summary>
    private static Type? TaggedType(PropertyTree tree, Type? requested) =>
        tree.Properties.GetValueOrDefault(JsonSerializer.EncodedTypeKey)?.Value is { Length: <= LongestTypeTag } tag
        && ReflectionUtility.GetTypeIncludingFormerNames(tag) is { IsAbstract: false } tagged
        && !tagged.ContainsGenericParameters
        && tagged.IsAssignableTo(requested)
            ? tagged
            : null;

    private static object? Read(Type type, PropertyTree tree, DeserializationArgs args)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // An untyped value takes its shape from the tree: [1,"a"] becomes an object[] and {"a":1}
        // a dictionary. Non-null scalars inside them stay text, as ScalarReader has no conversion
        // for object.
        if (type == typeof(object))
            type = tree.HasSequentialLayout ? typeof(object[]) : typeof(Dictionary<string, object>);
        if (type.IsArray)
            return ReadArray(type, tree, args);

        var result = ReflectionUtility.CreateInstance(type)!;
        if (ReflectionUtility.IsListOrArray(type))
            FillList((IList)result, tree, args);
        else if (result is ICustomJsonSerialization custom)
            custom.Deserialize(tree);
        else if (ReflectionUtility.IsDictionary(type))
            FillDictionary((IDictionary)result, tree, args);
        else
            FillFields(result, tree, args);

        (result as IDeserializationCallback)?.OnDeserialization(null);
        return result;
    }

    /// <summary>
    /// A struct target arrives boxed, and SetValue changes that box, so Read can return it filled.
    /// </summary>
    private static void FillFields(object target, PropertyTree tree, DeserializationArgs args)
    {
        foreach (var (key, scalar, child) in tree.Entries)
        {
            if (args.FindField(target.GetType(), key) is not { } field)
                continue;

            var type = field.FieldType;
            // A null scalar means that the entry holds a child tree. The text null is caught
            // before conversion, so an int field gets its default instead of a parse error in the
            // log.
            field.SetValue(target, scalar switch
            {
                null when field.Has<GenericObjectAttribute>() => ReadGeneric(type, child!, args),
                null => DeserializeFromPropertyTree(type, child, args),
                { Value: "null" } => ReflectionUtility.GetDefaultValue(type),
                _ => ScalarReader.GetSerializedValue(
                    type, scalar, field.Name, quotesNumbers: field.Has<SerializeToJsonAsStringAttribute>()),
            });
        }
    }

    /// <summary>
    /// Unwraps what WriteGeneric wrote: the tag gives the type and the value key the content, which
    /// may be a scalar such as 5 that has no room for a tag of its own. A tree without the value
    /// key is read like an ordinary field.
    /// </summary>
    private static object? ReadGeneric(Type fieldType, PropertyTree tree, DeserializationArgs args) =>
        EntryAt(tree, JsonSerializer.EncodedValueKey) is { } value
            ? ReadElement(TaggedType(tree, fieldType) ?? fieldType, value, value.Key, args)
            : DeserializeFromPropertyTree(fieldType, tree, args);

    /// <summary>
    /// Looks in both maps, because a key may lead to a scalar or a tree, and gives null when
    /// neither has it.
    /// </summary>
    private static TreeEntry? EntryAt(PropertyTree tree, string key) =>
        new TreeEntry(key, tree.Properties.GetValueOrDefault(key), tree.PropertyTrees.GetValueOrDefault(key))
            is var entry and not { Property: null, Tree: null }
            ? entry
            : null;

    private static object? ReadElement(Type type, TreeEntry entry, string fieldName, DeserializationArgs args) =>
        entry.Property is { } scalar
            ? ScalarReader.GetSerializedValue(type, scalar, fieldName)
            : DeserializeFromPropertyTree(type, entry.Tree, args);
}
