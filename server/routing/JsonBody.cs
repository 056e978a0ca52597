/*
 * Reads a request's body as a JSON object and hands out its members already checked. ReadAsync is
 * the way in from a request; handlers then call Text, Identifier, OneOf or SomeOf. Any failure
 * throws a BadHttpRequestException naming the problem, which Routes sends to the client, so
 * handlers need no error paths of their own.
 */
using System.Text.Json;

namespace Pierside.Server;

/// <summary>The JSON object of a request. Asking for a member that is missing or wrong refuses the request.</summary>
internal sealed class JsonBody(JsonElement root)
{
    public static async Task<JsonBody> ReadAsync(HttpRequest request)
    {
        if (!request.HasJsonContentType())
            throw new BadHttpRequestException("The content type must be application/json.");

        try
        {
            // The document is disposed on return, so the root must be cloned to outlive it.
            using var document = await JsonDocument.ParseAsync(request.Body);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? new JsonBody(document.RootElement.Clone())
                : throw new BadHttpRequestException("The body must be a JSON object.");
        }
        catch (JsonException error)
        {
            throw new BadHttpRequestException($"The body is not JSON: {error.Message}");
        }
    }

    /// <summary>A text that is not empty.</summary>
    public string Text(string key) =>
        TextOf(Member(key)) is { Length: > 0 } text ? text : throw Wrong(key, "a text that is not empty");

    /// <summary>
    /// Only the hyphenated form passes: no braces, and not 32 bare digits.
    /// </summary>
    public Guid Identifier(string key) => Guid.TryParseExact(TextOf(Member(key)), "D", out var identifier)
        ? identifier
        : throw Wrong(key, "an identifier of 8-4-4-4-12 hexadecimal digits");

    public string OneOf(string key, params string[] choices) => Choose(key, Member(key), choices);

    /// <summary>A list that is not empty, without its repeats.</summary>
    public string[] SomeOf(string key, params string[] choices) =>
        Member(key) is { ValueKind: JsonValueKind.Array } list && list.GetArrayLength() > 0
            ? [.. list.EnumerateArray().Select(item => Choose(key, item, choices)).Distinct()]
            : throw Wrong(key, "a list that is not empty");

    /// <summary>
    /// Matches exactly, case included. In SomeOf one unknown item refuses the whole list, while
    /// ["banner", "banner", "video"] gives "banner" and "video".
    /// </summary>
    private static string Choose(string key, JsonElement value, string[] choices) =>
        TextOf(value) is { } text && choices.Contains(text)
            ? text
            : throw Wrong(key, $"among: {string.Join(", ", choices)}");

    private static string? TextOf(JsonElement value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            // Another kind of value, or a text that is not valid Unicode.
            return null;
        }
    }

    private static BadHttpRequestException Wrong(string key, string expected) => new($"\"{key}\" must be {expected}.");

    /// <summary>
    /// A member set to null counts as present here; TextOf then gives null, and the caller reports
    /// it as wrong.
    /// </summary>
    private JsonElement Member(string key) =>
        root.TryGetProperty(key, out var value) ? value : throw new BadHttpRequestException($"\"{key}\" is missing.");
}
