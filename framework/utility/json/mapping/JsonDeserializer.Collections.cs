/*
 * Fills lists, dictionaries and arrays from a property tree. Read creates the lists and
 * dictionaries and passes them in, while an array is created here, because its lengths have to be
 * worked out from the tree first. Elements go back through ReadElement, so nested containers
 * recurse into the main reader with the same args.
 */
using System.Collections;

namespace Morvane.Serialization.Json;

public static partial class JsonDeserializer
{
    private static void FillList(IList list, PropertyTree tree, DeserializationArgs args)
    {
        var elementType = ReflectionUtility.GetArrayTypeElementType(list.GetType());
        foreach (var (index, entry) in tree.Elements.Index())
            list.Add(ReadElement(elementType, entry, ElementName(index), args));
    }

    private static void FillDictionary(IDictionary dictionary, PropertyTree tree, DeserializationArgs args)
    {
        var keyType = dictionary.GetType().GenericTypeArguments[0];
        var value = ReflectionUtility.GetDictionaryValueFieldInfo(dictionary.GetType());
        foreach (var entry in tree.Entries)
        {
            // Keys stand in the tree as text, so "5" becomes the int 5 for an int key before it is
            // added.
            var key = ScalarReader.ReadKey(keyType, entry.Key);
            dictionary.Add(key, ReadElement(value.FieldType, entry, value.Name, args));
        }
    }

    private static Array? ReadArray(Type type, PropertyTree tree, DeserializationArgs args)
    {
        if (type.GetElementType() is not { } elementType)
        {
            Log.WarningFormat("Could not fetch array element type from array of type {0}", type.FullName);
            return null;
        }

        // The first row of each level gives the length of the next dimension.
        var lengths = new int[type.GetArrayRank()];
        // For [[1,2],[3,4,5]] and rank 2 this gives lengths 2 and 2, so the 5 is not looked up
        // later. An empty outer array stops the walk and leaves the remaining lengths at 0.
        var level = tree;
        for (var dimension = 0; dimension < lengths.Length && level is not null; dimension++)
        {
            lengths[dimension] = level.Count;
            level = level.PropertyTrees.Values.FirstOrDefault();
        }

        var array = Array.CreateInstance(elementType, lengths);
        FillArray(array, tree, new int[array.Rank], dimension: 0, args);
        return array;
    }

    /// <summary>
    /// Handles one dimension per call. The recursion shares one indices buffer, whose earlier slots
    /// the callers have set.
    /// </summary>
    private static void FillArray(
        Array array, PropertyTree tree, int[] indices, int dimension, DeserializationArgs args)
    {
        var elementType = array.GetType().GetElementType()!;
        for (var index = 0; index < array.GetLength(dimension); index++)
        {
            // A short row leaves the elements it lacks at their default.
            if (EntryAt(tree, $"{index}") is not { } entry)
                continue;

            indices[dimension] = index;
            if (dimension + 1 == array.Rank)
                array.SetValue(ReadElement(elementType, entry, ElementName(index), args), indices);
            else if (entry.Tree is { } row)
                FillArray(array, row, indices, dimension + 1, args);
        }
    }

    private static string ElementName(int index) => $"array[{index}]";
}
