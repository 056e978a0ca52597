namespace Pierside.Engine;

/// <summary>
/// A request that is under way on other threads, for a task to <see cref="Wait.For"/>. It changes only on the main
/// thread, at the start of a frame, and is never done if its run ends first.
/// </summary>
public sealed class HttpRequest : IPending
{
    private Dictionary<string, string>? headers;

    internal HttpRequest()
    {
    }

    public bool IsDone { get; private set; }

    /// <summary>No response came. A response with an error status is not a network error.</summary>
    public bool IsNetworkError => IsDone && headers is null;

    /// <summary>Sends a GET without a timeout, and is done when the response's headers are in.</summary>
    public static HttpRequest Get(string url) => Runtime.Current.Http.Get(url);

    /// <summary>The response's header of that name, in any case, as it was sent; null when there is none.</summary>
    public string? GetResponseHeader(string name) => headers?.GetValueOrDefault(name);

    internal void Finish(Dictionary<string, string>? responseHeaders) => (headers, IsDone) = (responseHeaders, true);
}
