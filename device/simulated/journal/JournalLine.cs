using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pierside.Device.Simulated;

/// <summary>Lays out one record of the journal as UTF-8 JSON, with its line end.</summary>
internal static class JournalLine
{
    private const int LongestLine = 64 << 10;

    private static readonly JsonWriterOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Of(
        DateTimeOffset time, string source, string call, ReadOnlySpan<(string Name, object? Value)> details)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, since that flushes its last
        // bytes. It does not indent, and it escapes line breaks inside texts, so a record stays on
        // one line.
        using (var json = new Utf8JsonWriter(line, Readable))
        {
            json.WriteStartObject();
            // The member names come from the parameter names, so renaming a parameter changes the
            // file's format.
            json.WriteString(nameof(time), time.UtcDateTime);
            json.WriteString(nameof(source), source);
            json.WriteString(nameof(call), call);
            foreach (var (name, value) in details)
                WriteMember(json, name, value);
            json.WriteEndObject();
        }

        // The limit leaves out the line end. A record of 70,000 bytes is replaced by one with the
        // same time, source and call, and "omittedBytes":70000.
        return line.WrittenCount <= LongestLine
            ? [.. line.WrittenSpan, (byte)'\n']
            : Of(time, source, call, [("omittedBytes", line.WrittenCount)]);
    }

    private static void WriteMember(Utf8JsonWriter json, string name, object? value)
    {
        json.WritePropertyName(name);
        WriteValue(json, value);
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            // NaN and the infinities have no JSON number, so they fail these patterns and end as
            // texts in the default case, as do number types not listed, such as decimal.
            case int or long or (float and > float.NegativeInfinity and < float.PositiveInfinity)
                or (double and > double.NegativeInfinity and < double.PositiveInfinity):
                json.WriteRawValue(TextOf(value));
                break;
            // Must come before the IEnumerable case, which a dictionary would also match and which
            // would write it as an array.
            case IDictionary members:
                json.WriteStartObject();
                foreach (DictionaryEntry member in members)
                    WriteMember(json, TextOf(member.Key), member.Value);
                json.WriteEndObject();
                break;
            case IEnumerable items and not string:
                json.WriteStartArray();
                foreach (var item in items)
                    WriteValue(json, item);
                json.WriteEndArray();
                break;
            default:
                json.WriteStringValue(TextOf(value));
                break;
        }
    }

    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
