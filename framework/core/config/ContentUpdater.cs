/*
 * Walks a patch tree alongside a live object. Update chooses a route for a sequence, a dictionary
 * or plain fields, and each route hands its entries to Patched, which reads scalars, builds
 * objects that are missing and calls Update again on those that exist, so nested objects keep
 * their identity. A collection that cannot take its patch is logged and left as it was while the
 * rest goes on, but an unreadable index throws to the caller.
 */
using System.Collections;
using Morvane.Serialization.Json;

namespace Morvane;

/// <summary>
/// Writes a patch into a live typed object, so that whoever holds it or a part of it sees the new values.
/// </summary>
internal static class ContentUpdater
{
    private const string ArrayTooShort =
        "Dynamic expansion of arrays is not supported through reflection. Array will not be updated!";

    public static void Update(object target, PropertyTree patch)
    {
        // A tree that a node holds is part of the configuration, and has been merged already.
        if (target is IExternalUpdateController { WantsExternalUpdates: false } or ValueType or string or PropertyTree)
            return;

        // A type without a generic dictionary interface gives null here, which the two-item
        // pattern does not match, so its fields are updated instead.
        var isUpdated = ReflectionUtility.IsListOrArray(target.GetType())
            ? TryUpdateSequence((IList)target, patch)
            : DictionaryArguments(target.GetType()) is [var keyType, var valueType]
                ? TryUpdateDictionary(target, keyType, valueType, patch)
                : UpdateFields(target, patch);
        if (isUpdated)
            (target as IExternalUpdateNotifier)?.UpdatedExternally();
    }

    private static bool UpdateFields(object target, PropertyTree patch)
    {
        // A patch carrying the encoded type key leaves the fields alone, yet counts as an update,
        // so the notifier is still called.
        if (patch.Properties.ContainsKey(JsonSerializer.EncodedTypeKey))
            return true;

        var fields = ReflectionUtility.GetAllFieldsForType(target.GetType());
        foreach (var entry in TreesFirst(patch))
        {
            if (fields.Find(field => field.Name == entry.Key) is { } field)
                field.SetValue(target, Patched(field.GetValue(target), field.FieldType, entry));
            else
                ConfigLog.Error($"Could not find field `{entry.Key}` for object of type <{target.GetType().FullName}>");
        }

        return true;
    }

    private static bool TryUpdateSequence(IList target, PropertyTree patch)
    {
        var elementType = ReflectionUtility.GetArrayTypeElementType(target.GetType());
        // The length the patch needs: keys 0 and 4 give 5, and an empty patch gives 0. Every key
        // is parsed here, so a bad one throws before the target changes.
        var length = patch.Entries.Select(entry => IndexOf(entry) + 1).DefaultIfEmpty().Max();
        if (target is Array { Rank: > 1 })
            return Refuse("Can't parse target sequential object to Array!");
        if (target is Array && target.Count < length)
            return Refuse(ArrayTooShort);
        if (target.IsReadOnly)
            return Refuse("Can't parse target sequential object to IList!");

        // Grows a list of 3 to 5 when the patch reaches index 4. An array does not enter this
        // loop, because one that is too short was refused above.
        while (target.Count < length)
            target.Add(ReflectionUtility.GetDefaultValue(elementType));
        foreach (var entry in TreesFirst(patch))
            target[IndexOf(entry)] = Patched(target[IndexOf(entry)], elementType, entry);
        return true;
    }

    private static bool TryUpdateDictionary(object target, Type keyType, Type valueType, PropertyTree patch)
    {
        if (!JsonUtility.IsKeyType(keyType))
        {
            return Refuse(
                $"Can't update contents in dictionary of type <{target.GetType()}>. "
                + "The key needs to be a string, enum, or a primitive");
        }

        if (target is not IDictionary dictionary)
            return Refuse($"Couldn't cast the object of type <{target.GetType()}> to dictionary");

        foreach (var entry in TreesFirst(patch))
        {
            var key = ScalarReader.ReadKey(keyType, entry.Key);
            // Read through the non-generic interface, a Dictionary answers null for an absent key
            // instead of throwing, and Patched then builds the value from the entry.
            dictionary[key] = Patched(dictionary[key], valueType, entry);
        }

        return true;
    }

    /// <summary>What a field, element or dictionary value holds after the patch's entry for it.</summary>
    private static object? Patched(object? current, Type type, TreeEntry entry)
    {
        // For a reference type, strings included, the text "null" in any letter case clears the
        // value. An int or a nullable int goes to ScalarReader instead.
        if (entry.Property is { } property)
        {
            return !type.IsValueType && "null".Equals(property.Value, StringComparison.OrdinalIgnoreCase)
                ? null
                : ScalarReader.GetSerializedValue(type, property, entry.Key);
        }

        if (current is null)
            return Json.DeserializeFromPropertyTree(type, entry.Tree);

        Update(current, entry.Tree!);
        return current;
    }

    /// <summary>
    /// False sorts before true, so entries with a subtree come first. The sort is stable, so each
    /// group keeps the patch's order.
    /// </summary>
    private static IEnumerable<TreeEntry> TreesFirst(PropertyTree patch) =>
        patch.Entries.OrderBy(entry => entry.Tree is null);

    private static int IndexOf(TreeEntry entry) =>
        PropertyTree.IndexOf(entry.Key) ?? throw new FormatException($"\"{entry.Key}\" is not an index.");

    private static Type[]? DictionaryArguments(Type type) => type.GetInterfaces()
        .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IDictionary<,>))
        ?.GenericTypeArguments;

    private static bool Refuse(string error)
    {
        ConfigLog.Error(error);
        return false;
    }
}
