using System.Net;

namespace Morvane.CrossPromo;

/// <summary>
/// Calls the click URL and opens where it leads. A page of the store's web site is opened in the store app instead.
/// </summary>
internal sealed class RedirectAndOpenStoreClickTarget : IClickTarget
{
    private const string StoreHost = "play.google.com";
    private const string StoreAppPage = "market://details";

    private AdHttpClient? client;

    public int Priority => 80;

    public void Initialize() => client = new AdHttpClient(followRedirects: false);

    public void Deinitialize() { }

    public async Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        if (client is null || AsAbsolute(adInfo.clickTrackingUrl) is not { } clickUrl)
            return false;

        var request = await client.Get(clickUrl.AbsoluteUri);
        var destination = request.StatusCode == (int)HttpStatusCode.Found
            ? AsAbsolute(request.GetResponseHeader("Location"))
            : clickUrl;
        if (request.IsNetworkError || destination is null)
            return false;

        Phone.Get<IUrlOpener>().Open(
            destination.Host.Contains(StoreHost) ? StoreAppPage + destination.Query : destination.AbsoluteUri);
        return true;
    }

    // Asked for an absolute URL outright, Unix would take "/page" for the path of a local file.
    private static Uri? AsAbsolute(string? text) =>
        Uri.TryCreate(text, UriKind.RelativeOrAbsolute, out var url) && url.IsAbsoluteUri ? url : null;
}
