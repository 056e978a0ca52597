using System.Text.Json;

namespace Pierside.Device.Simulated;

/// <summary>Reads a JSON object for stand-ins whose values are all texts.</summary>
internal static class JsonTexts
{
    /// <summary>A member that is null is left out; any other that is not a text is kept as it was written.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, string> Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        Dictionary<string, string> texts = [];
        try
        {
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value is { ValueKind: not JsonValueKind.Null } value)
                    texts[member.Name] = value.ValueKind == JsonValueKind.String ? $"{value}" : value.GetRawText();
            }
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException("It is not a JSON object of readable texts.", error);
        }

        return texts;
    }
}
