/*
 * Appends trees, lists and quoted strings to a StringBuilder as JSON without white space between
 * the parts. AppendTree recurses through AppendList, which the object writer uses as well. The
 * callbacks given to AppendList do their own writing, so they must write to the same builder as
 * the list.
 */
using System.Text;

namespace Morvane.Serialization.Json;

/// <summary>Appends the pieces of compact JSON to a text.</summary>
internal static class JsonWriting
{
    public static StringBuilder AppendTree(this StringBuilder json, PropertyTree tree)
    {
        var isArray = tree.HasSequentialLayout;
        return json.AppendList(isArray ? "[]" : "{}", isArray ? tree.Elements : tree.Entries, entry =>
        {
            if (!isArray)
                json.AppendQuoted(entry.Key).Append(':');

            // An unquoted scalar, such as a number or true, goes out as its stored text without
            // escaping.
            if (entry.Property is not { } scalar)
                json.AppendTree(entry.Tree!);
            else if (JsonProperty.IsQuoted(scalar))
                json.AppendQuoted(scalar.Value);
            else
                json.Append(scalar.Value);
        });
    }

    /// <param name="brackets">The opening and the closing one.</param>
    public static StringBuilder AppendList<T>(
        this StringBuilder json, string brackets, IEnumerable<T> items, Action<T> append)
    {
        json.Append(brackets[0]);
        // Empty for the first item, so [1,2] gets one comma and an empty list stays [].
        var separator = "";
        foreach (var item in items)
        {
            json.Append(separator);
            append(item);
            separator = ",";
        }

        return json.Append(brackets[1]);
    }

    /// <summary>
    /// A null text becomes an empty span and is written as a bare pair of quotes.
    /// </summary>
    public static StringBuilder AppendQuoted(this StringBuilder json, string? text) =>
        json.Append('"').AppendEscaped(text).Append('"');

    public static StringBuilder AppendEscaped(this StringBuilder json, ReadOnlySpan<char> text)
    {
        foreach (var character in text)
        {
            _ = character switch
            {
                '\b' => json.Append(@"\b"),
                '\t' => json.Append(@"\t"),
                '\n' => json.Append(@"\n"),
                '\f' => json.Append(@"\f"),
                '\r' => json.Append(@"\r"),
                '"' or '\\' => json.Append('\\').Append(character),
                _ when IsInvisible(character) => json.Append($@"\u{(int)character:x4}"),
                _ => json.Append(character),
            };
        }

        return json;
    }

    /// <summary>Control and format characters, which some readers drop or take for a line break.</summary>
    private static bool IsInvisible(int code) => code is < 32 or (>= 127 and <= 159) or 173 or (>= 1536 and <= 1540)
        or 1807 or 6068 or 6069 or (>= 8204 and <= 8207) or (>= 8232 and <= 8239) or (>= 8288 and <= 8303)
        or 65279 or >= 65520;
}
