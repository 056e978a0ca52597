namespace Morvane.CrossPromo;

/// <summary>Sends the house ads' requests through the engine, and gives up on a server that stays silent.</summary>
internal sealed class AdHttpClient(bool followRedirects = true)
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(100);

    public HttpRequest Get(string url) => HttpRequest.Get(url, Timeout, followRedirects);

    public HttpRequest Post(string url, HttpContent body) => HttpRequest.Post(url, body, Timeout);
}
