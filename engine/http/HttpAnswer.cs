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

    /// <summary>Null when a whole response came, whatever its status. A body that could not be read keeps the status.
    /// </summary>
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

    /// <summary>
    /// With the body as UTF-8 text. A body too large to be a reply, or one that broke off, leaves the status and the
    /// headers, with that as the error.
    /// </summary>
    public static async Task<HttpAnswer> ReadAsync(HttpResponseMessage response, CancellationToken cancel)
    {
        var head = FromHead(response);
        try
        {
            await response.Content.LoadIntoBufferAsync(LargestBody, cancel);
        }
        catch (HttpRequestException error) when (error.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded)
        {
            var message = $"The answer, with status {head.StatusCode}, was larger than {LargestBody >> 20} MiB, "
                + "the most that is read of a reply.";
            return head with { Error = new HttpRequestException(error.HttpRequestError, message, error) };
        }
        catch (HttpRequestException error) when (!cancel.IsCancellationRequested)
        {
            return head with { Error = error };
        }

        var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(cancel));
        return head with { Text = text.TrimStart('\uFEFF') };
    }

    /// <summary>The header of that name, in any case, as it was sent; null when there is none.</summary>
    public string? GetHeader(string name) => headers?.GetValueOrDefault(name);
}
