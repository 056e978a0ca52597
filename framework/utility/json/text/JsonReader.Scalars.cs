/*
 * Reads strings, keys and bare words at the reader's current position and leaves it just past what
 * was read. Strings are taken in runs between escapes, so text without a backslash is copied in
 * one piece. Bare words become booleans, nulls or numbers, or failing that strings. Text that ends
 * too early raises the cut-off error.
 */
using System.Globalization;
using System.Text;

namespace Morvane.Serialization.Json;

internal sealed partial class JsonReader
{
    // Records of one kind repeat their keys; sharing them leaves the collector much less to move.
    private readonly string?[] recentKeys = new string?[64];

    /// <summary>
    /// Expects position on the opening quote. ReadPlainRun stops on a quote or a backslash, so the
    /// character after a run tells whether the string ends or an escape follows: a\nb is the run a,
    /// a line break and the run b. A key with an escape is built anew and not shared.
    /// </summary>
    private string ReadString(bool isKey)
    {
        position++;
        var run = ReadPlainRun();
        if (json[position++] == '"')
            return isKey ? SharedKey(run) : run.ToString();

        var text = new StringBuilder().Append(run);
        do
            text.Append(ReadEscape()).Append(ReadPlainRun());
        while (json[position++] != '"');
        return text.ToString();
    }

    /// <summary>Reads up to the next quote or backslash.</summary>
    private ReadOnlySpan<char> ReadPlainRun()
    {
        var rest = json.AsSpan(position);
        var length = rest.IndexOfAny('"', '\\');
        position += length >= 0 ? length : throw CutOff();
        return rest[..length];
    }

    private string SharedKey(ReadOnlySpan<char> key)
    {
        // The mask gives a valid slot even for a negative hash, but needs a length that is a power
        // of two. The hash merely chooses the slot; the comparison decides, and a different key
        // replaces what was there.
        ref var recent = ref recentKeys[string.GetHashCode(key) & (recentKeys.Length - 1)];
        return recent is not null && key.SequenceEqual(recent) ? recent : recent = key.ToString();
    }

    private char ReadEscape()
    {
        var escaped = Current;
        position++;
        return escaped switch
        {
            '"' or '\\' or '/' => escaped,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => ReadCodeUnit(),
            _ => throw new InvalidJsonFormatException(
                $"The incoming character '{escaped}' ({(int)escaped}) is not a valid escaped character!"),
        };
    }

    private char ReadCodeUnit()
    {
        const int Digits = 4;
        var digits = position + Digits <= json.Length ? json.AsSpan(position, Digits) : throw CutOff();
        position += Digits;
        return ushort.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var code)
            ? (char)code
            : throw new InvalidJsonFormatException(
                $"The incoming unicode sequence '0x{digits}' can not be parsed to an integer!");
    }

    /// <summary>
    /// The word ends at the first white space; what stands between that and the next separator is skipped.
    /// </summary>
    private JsonProperty ReadBareWord()
    {
        var (start, length) = (position, 0);
        for (; Current is not (',' or '}' or ']'); position++)
        {
            if (json[position] == '"')
                throw Error("Read a '\"' character, but currently parsing unenquoted value, this is not allowed!");
            // Grows while the word is unbroken. In "12 x," the blank stops the length at 2, and
            // the x no longer lines up with start + length.
            if (start + length == position && !char.IsWhiteSpace(json[position]))
                length++;
        }

        return json.AsSpan(start, length) switch
        {
            "true" => new JsonProperty("true", JsonObjectType.Boolean),
            "false" => new JsonProperty("false", JsonObjectType.Boolean),
            "null" => JsonProperty.NewNull(),
            var word when JsonUtility.IsValidJsonNumber(word) =>
                new JsonProperty(word.ToString(), JsonObjectType.Number),
            var word => AsString(word.ToString()),
        };
    }

    /// <summary>
    /// The property's default kind is String, so the word gets quotes when it is written back.
    /// </summary>
    private static JsonProperty AsString(string word)
    {
        Log.ErrorFormat(
            "The value {0} is not a proper unescaped value in JSON. This will throw exceptions in future updates",
            word);
        return new JsonProperty(word);
    }
}
