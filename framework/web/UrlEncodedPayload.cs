using System.Net.Mime;

namespace Morvane.Web;

/// <summary>A query, which goes at the end of a request's address.</summary>
public sealed class UrlEncodedPayload(string query) : IWebRequestPayload
{
    public string Payload => query;

    public string ContentType => MediaTypeNames.Application.FormUrlEncoded;

    public string DefaultMethod => "GET";

    public bool AttachToUri => true;

    public byte[]? BinaryData => null;

    /// <summary>Escapes the values, and takes the keys as they are.</summary>
    public static UrlEncodedPayload CreateFromDictionary(IReadOnlyDictionary<string, string> parameters) => new(
        string.Concat(parameters.Select((pair, i) =>
            $"{(i == 0 ? '?' : '&')}{pair.Key}={Uri.EscapeDataString(pair.Value)}")));
}
