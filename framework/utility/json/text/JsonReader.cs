/*
 * Parses JSON text into nested property trees, advancing one position through the input.
 * ReadDocument starts at an object or array, ReadContainer reads its members, and ReadValue calls
 * ReadContainer again for nested ones. Position and depth live in the instance, so a reader serves
 * one parse. Malformed text surfaces as an InvalidJsonFormatException with a snippet from around
 * the position.
 */
using System.Globalization;

namespace Morvane.Serialization.Json;

/// <summary>One pass over one document, by recursive descent.</summary>
internal sealed partial class JsonReader(string json, int position)
{
    /// <summary>Far beyond any real document, and far short of what would overflow a thread's stack.</summary>
    internal const int MaxDepth = 256;

    private int depth;

    private char Current => position < json.Length ? json[position] : throw CutOff();

    public PropertyTree ReadDocument(out int end)
    {
        var tree = NextSignificant() is '{' or '[' ? ReadContainer() : throw Unexpected();
        end = position - 1;
        return tree;
    }

    private PropertyTree ReadContainer()
    {
        if (++depth > MaxDepth)
            throw Error($"Objects and arrays are nested more than {MaxDepth} deep.");

        var isArray = json[position++] == '[';
        var closer = isArray ? ']' : '}';
        var tree = new PropertyTree { HasSequentialLayout = isArray };
        // An array's keys are its indexes as text, "0", "1" and so on, which is how the
        // deserializer finds them. After a comma the loop test sees the closer, so [1,] ends
        // normally, while [,] fails in ReadValue.
        for (var index = 0; NextSignificant() != closer; index++)
        {
            ReadValue(tree, isArray ? index.ToString(CultureInfo.InvariantCulture) : ReadKey());
            if (NextSignificant() == ',')
                position++;
            else if (Current != closer)
                throw Unexpected();
        }

        position++;
        // Depth counts the containers still open, so siblings do not add up.
        depth--;
        return tree;
    }

    private string ReadKey()
    {
        var key = Current == '"' ? ReadString(isKey: true) : throw Unexpected();
        // An empty key is rejected along with a missing colon.
        if (NextSignificant() != ':' || key.Length == 0)
            throw Unexpected();

        position++;
        return key;
    }

    private void ReadValue(PropertyTree parent, string key)
    {
        _ = NextSignificant() switch
        {
            '{' or '[' => parent.AddPropertyTree(key, ReadContainer()),
            '"' => parent.AddProperty(key, new JsonProperty(ReadString(isKey: false))),
            ',' or ':' or '}' or ']' => throw Unexpected(),
            _ => parent.AddProperty(key, ReadBareWord()),
        };
    }

    private char NextSignificant()
    {
        while (char.IsWhiteSpace(Current))
            position++;
        return json[position];
    }

    private InvalidJsonFormatException Unexpected() => Error(Current == ':'
        ? "Read a ':' character, but there is no key before it."
        : $"Read a '{Current}' character, but because currently not parsing neither key, nor value, "
            + "this is not allowed.");

    private InvalidJsonFormatException CutOff()
    {
        // Moves back onto the last character, so that the snippet shows the tail of the text.
        position = json.Length - 1;
        return Error("The text ends before the document does.");
    }

    private InvalidJsonFormatException Error(string problem)
    {
        // The snippet starts up to 10 characters before position and is clamped to what the text
        // holds.
        var start = Math.Max(0, position - 10);
        var snippet = json.Substring(start, Math.Min(30, json.Length - start));
        return new InvalidJsonFormatException($"JSON error at '{position}' '{snippet}': {problem}");
    }
}
