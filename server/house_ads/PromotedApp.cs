namespace Pierside.Server;

/// <summary>An invented app to advertise. Its files are made by <c>scripts/house_ads</c>.</summary>
/// <param name="HasImpressionUrl">Without one, the game reports each showing as a display event.</param>
internal sealed record PromotedApp(string Id, string Name, string FileStem, bool HasImpressionUrl)
{
    public static readonly PromotedApp[] All =
    [
        new("com.tembrook.kitecourier", "Kite Courier", "kite-courier", HasImpressionUrl: true),
        new("com.tembrook.orbitorchard", "Orbit Orchard", "orbit-orchard", HasImpressionUrl: true),
        new("com.tembrook.pancakepeak", "Pancake Peak", "pancake-peak", HasImpressionUrl: false),
    ];

    public string BannerPath => PathOf("banner.png");

    public string TabletBannerPath => PathOf("tablet.png");

    public string PagePath => PathOf("page.html");

    public string VideoPath => PathOf("video.mp4");

    /// <summary>The app that the request's "id" parameter names.</summary>
    public static PromotedApp NamedIn(HttpRequest request) => Array.Find(All, app => app.Id == request.Query["id"])
        ?? throw new BadHttpRequestException("\"id\" must name an app that is promoted here.");

    private string PathOf(string ending) => $"/creatives/{FileStem}-{ending}";
}
