/*
 * Registers a GET route for each file of each promoted app, for the shared banner page, and for
 * the store page that HouseAdApi's click route redirects to.
 */
namespace Pierside.Server;

/// <summary>Serves the creatives, the page that holds every banner, and the store page where a click ends.</summary>
internal static class HouseAdFiles
{
    public const string StorePath = "/store/details";

    public static void AddTo(Routes routes)
    {
        var creatives = PromotedApp.All.SelectMany(
            app => new[] { app.BannerPath, app.TabletBannerPath, app.PagePath, app.VideoPath });
        // The last part of the path doubles as the name of the embedded resource, so
        // "/creatives/kite-courier-banner.png" reads "kite-courier-banner.png". Routes refuses a
        // path added twice, so the apps' file stems must differ.
        foreach (var path in creatives.Append("/banner.html"))
            routes.Get(path, _ => Reply.File(Path.GetFileName(path)));
        routes.Get(StorePath, request => StorePage(PromotedApp.NamedIn(request)));
    }

    /// <summary>
    /// The video's path has no host, so the browser fetches it from the server that gave it this
    /// page.
    /// </summary>
    private static Reply StorePage(PromotedApp app) => Reply.Html($$"""
        <!DOCTYPE html>
        <html lang="en">
        <head>
          <meta charset="utf-8">
          <meta name="viewport" content="width=device-width, initial-scale=1">
          <title>{{app.Name}}</title>
          <style>
            body { max-width: 30rem; margin: 2rem auto; padding: 0 1rem; font: 1.1rem/1.5 sans-serif; }
            video { width: 100%; border-radius: 1.5rem; }
          </style>
        </head>
        <body>
          <h1>{{app.Name}}</h1>
          <video src="{{app.VideoPath}}" autoplay loop muted></video>
          <p>You followed a test ad. {{app.Name}} is invented, so there is nothing to install.</p>
          <p>This page stands in for an app store. It comes from Pierside, running on your own computer.</p>
        </body>
        </html>
        """);
}
