using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tembrook.HyperCasual;

/// <summary>JSON as dictionaries, lists, texts, booleans, <see cref="long"/>s and <see cref="double"/>s.</summary>
internal static class PlainJson
{
    private static readonly JsonSerializerOptions Format =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static object? Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        try
        {
            return ValueOf(document.RootElement);
        }
        catch (InvalidOperationException notUnicode)
        {
            throw new JsonException(notUnicode.Message, notUnicode);
        }
    }

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, object?> ParseObject(string json) =>
        Parse(json) as Dictionary<string, object?> ?? throw new JsonException("The text is not a JSON object.");

    public static string Write(object value) => JsonSerializer.Serialize(value, Format);

    /// <summary>The same in every culture. Null is the empty text; an object or a list is its JSON.</summary>
    public static string TextOf(object? value) => value switch
    {
        null => "",
        IConvertible plain => plain.ToString(CultureInfo.InvariantCulture),
        _ => Write(value),
    };

    private static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => MembersOf(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ValueOf).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static Dictionary<string, object?> MembersOf(JsonElement element)
    {
        Dictionary<string, object?> members = [];
        foreach (var member in element.EnumerateObject())
            members[member.Name] = ValueOf(member.Value);
        return members;
    }
}
