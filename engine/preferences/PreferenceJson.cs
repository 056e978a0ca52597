/*
 * Converts the preferences to and from JSON, with one section for each kind of value, so that a
 * number comes back as the kind it was stored as. Read reports malformed content as
 * InvalidDataException, on which PreferenceFile marks the file unreadable and turns to its good
 * copy.
 */
using System.Globalization;
using System.Text.Json;

namespace Pierside.Engine;

/// <summary>The stored form of the preferences: <c>{"ints":{},"floats":{},"texts":{}}</c>.</summary>
internal static class PreferenceJson
{
    public static void Write(Stream stream, IReadOnlyDictionary<string, Preference> values)
    {
        // Disposal writes out what is buffered but leaves the stream open, so the caller can still
        // flush it to disk.
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteSection("ints", value => value.Int is not null);
        WriteSection("floats", value => value.Float is not null);
        WriteSection("texts", value => value.Text is not null);
        json.WriteEndObject();

        // Writes the section even when it is empty, because Read refuses a store that lacks one.
        void WriteSection(string name, Func<Preference, bool> belongs)
        {
            json.WriteStartObject(name);
            var section = values.Where(entry => belongs(entry.Value));
            // Sorted by ordinal so that equal preferences give equal files, whatever the
            // dictionary's order or the culture.
            foreach (var (key, value) in section.OrderBy(entry => entry.Key, StringComparer.Ordinal))
                WriteValue(json, key, value);
            json.WriteEndObject();
        }
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole, well-formed store.</exception>
    public static Dictionary<string, Preference> Read(Stream stream)
    {
        try
        {
            using var document = JsonDocument.Parse(stream);
            Dictionary<string, Preference> values = [];
            // A number such as 1.5 or one beyond 32 bits throws here, which rejects the whole
            // store and not just the entry. A key found in two sections keeps the later one's
            // value.
            foreach (var entry in document.RootElement.GetProperty("ints").EnumerateObject())
                values[entry.Name] = new Preference(Int: entry.Value.GetInt32());
            foreach (var entry in document.RootElement.GetProperty("floats").EnumerateObject())
                values[entry.Name] = new Preference(Float: ReadFloat(entry.Value));
            foreach (var entry in document.RootElement.GetProperty("texts").EnumerateObject())
                values[entry.Name] = new Preference(Text: entry.Value.GetString() ?? "");
            return values;
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            // A missing section, a value of the wrong kind and a bad number each throw their own
            // type; the caller has to know only this one.
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static void WriteValue(Utf8JsonWriter json, string key, Preference value)
    {
        if (value.Int is { } whole)
            json.WriteNumber(key, whole);
        else if (value.Float is { } number && float.IsFinite(number))
            json.WriteNumber(key, number);
        else // JSON has no number for infinity or NaN, so those go as texts too.
            json.WriteString(key, value.Text ?? value.Float?.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Infinity and NaN come back from their texts here; the invariant culture has to match the one
    /// used in WriteValue.
    /// </summary>
    private static float ReadFloat(JsonElement value) => value.ValueKind == JsonValueKind.String
        ? float.Parse(value.GetString()!, CultureInfo.InvariantCulture)
        : value.GetSingle();
}
