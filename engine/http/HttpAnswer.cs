using System.Text;

namespace Pierside.Engine;

/// <summary>What came of a request: a response, or the error that took its place.</summary>
public sealed record HttpAnswer
{
    /// <summary>The most bytes that are read of a reply's body.</summary>
    public const int LargestBody = 16 << 20;

    private Dictionary<string, string>? headers;

    /// <summary>0 without a response.</summary>
    public int StatusCode { get; private init; }

    public string Text { get; private init; } = "";

    /// <summary>Null when a response came, whatever its status.</summary>
    public Exception? Error { get; init; }

    /// <summary>The status and the headers, without the body.</summary>
    public static HttpAnswer FromHead(HttpResponseMessage response) => new()
    {
        StatusCode = (int)response.StatusCode,
        headers = response.Headers.NonValidated
            .Concat(response.Content.Headers.NonValidated)
            .DistinctBy(header => header.Key, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase),
    };

    /// <summary>With the body as UTF-8 text. One too large to be a reply is an error.</summary>
    /// <exception cref="HttpRequestException">The body is larger than <see cref="LargestBody"/>, or did not come.
    /// </exception>
    public static async Task<HttpAnswer> ReadAsync(HttpResponseMessage response, CancellationToken cancel)
    {
        try
        {
            await response.Content.LoadIntoBufferAsync(LargestBody, cancel);
        }
        catch (HttpRequestException error) when (error.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded)
        {
            throw new HttpRequestException(
                error.HttpRequestError,
                $"The answer was larger than {LargestBody >> 20} MiB, the most that is read of a reply.",
                error);
        }

        var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(cancel));
        return FromHead(response) with { Text = text.TrimStart('\uFEFF') };
    }

    /// <summary>The header of that name, in any case, as it was sent; null when there is none.</summary>
    public string? GetHeader(string name) => headers?.GetValueOrDefault(name);
}
