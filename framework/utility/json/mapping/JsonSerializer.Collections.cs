/*
 * Writes sequences, arrays and dictionaries as JSON lists and objects. Each item goes back through
 * Write with the path extended by its index or key, so that generic values inside get their own
 * place in the top-level object's side tree.
 */
using System.Collections;
using System.Text;

namespace Morvane.Serialization.Json;

public static partial class JsonSerializer
{
    private static StringBuilder WriteSequence(JsonSerializationArgs args, IEnumerable items) =>
        args.Output.AppendList(
            "[]", items.Cast<object?>().Index(), item => Write(args.GoDeeper(item.Index), item.Item));

    /// <summary>
    /// Nests one list per dimension, so a 2 by 2 array becomes [[1,2],[3,4]]. The recursion shares
    /// the indices buffer.
    /// </summary>
    private static StringBuilder WriteArray(JsonSerializationArgs args, Array array, int[] indices, int dimension) =>
        args.Output.AppendList("[]", Enumerable.Range(0, array.GetLength(dimension)), index =>
        {
            indices[dimension] = index;
            if (dimension + 1 < array.Rank)
                WriteArray(args.GoDeeper(index), array, indices, dimension + 1);
            else
                Write(args.GoDeeper(index), array.GetValue(indices));
        });

    private static StringBuilder WriteDictionary(JsonSerializationArgs args, IDictionary dictionary)
    {
        // Looks at the runtime type's own arguments, so a non-generic subclass of Dictionary is
        // refused and written as null.
        var problem = dictionary.GetType().GenericTypeArguments switch
        {
            [] => "Can't serialize non-generic dictionary",
            not [_, _] => "Can't serialize dictionary of different number of args than 2!",
            [var keyType, _] when !JsonUtility.IsKeyType(keyType) =>
                $"Type {keyType.FullName} can't be used as a key in serialized dictionary!",
            _ => null,
        };
        if (problem is not null)
        {
            Log.Error(problem);
            return args.Output.Append(Null);
        }

        return args.Output.AppendList("{}", dictionary.Keys.Cast<object>(), key =>
        {
            // TextOf keeps number keys independent of culture and turns the char 'A' into "65",
            // which ReadKey takes as a code.
            var keyText = TextOf(key) ?? $"{key}";
            args.Output.AppendQuoted(keyText).Append(':');
            Write(args.GoDeeper(keyText), dictionary[key]);
        });
    }
}
