/*
 * Answers the game's request for house ads, and the impression, click and event reports that
 * follow. Queue gives each requested unit a list of all the promoted apps, with addresses built on
 * the host name that the request used. The impression and click addresses in it lead back to the
 * routes here, carrying the app's id. Checks work by throwing, and Routes turns the exception into
 * a refusal.
 */
using System.Text.Json.Nodes;

namespace Pierside.Server;

/// <summary>Lists the house ads, and takes the reports of their showing. Reports are checked, and not kept.</summary>
internal static class HouseAdApi
{
    private const string ImpressionPath = "/api/impression";
    private const string ClickPath = "/api/click";

    /// <summary>
    /// The order matters: a unit's index decides which app its list begins with.
    /// </summary>
    private static readonly string[] Units = ["banner", "interstitial", "rewarded", "video"];

    public static void AddTo(Routes routes)
    {
        routes.Post("/api/queue", Queue);
        routes.Post("/api/event", (_, body) => Event(body));
        routes.Get(ImpressionPath, Impression);
        // An unknown id throws in NamedIn, so only a promoted app gets a redirect.
        routes.Get(ClickPath, request =>
            Reply.Redirect($"{Origin(request)}{HouseAdFiles.StorePath}?id={PromotedApp.NamedIn(request).Id}"));
    }

    private static Reply Queue(HttpRequest request, JsonBody body)
    {
        // Called for its check alone; the identifier is not used.
        body.Identifier("idfa");
        var appId = body.Text("app_id");
        var units = new JsonObject();
        foreach (var unit in body.SomeOf("ad_units", Units))
        {
            // Each unit begins with another app, so that a player does not meet the same one everywhere at once.
            var first = Array.IndexOf(Units, unit) % PromotedApp.All.Length;
            // Rotates the list. With three apps, "rewarded" (index 2) begins with the third, then
            // the first and second; "video" (index 3) wraps round to the first, as "banner" does.
            PromotedApp[] apps = [.. PromotedApp.All[first..], .. PromotedApp.All[..first]];
            units[unit] = new JsonArray([.. apps.Select(app => Element(app, unit, Origin(request)))]);
        }

        return Reply.Json(new JsonObject { ["app"] = appId, ["ad_units"] = units });
    }

    private static JsonObject Element(PromotedApp app, string unit, string origin) => new()
    {
        ["app_id"] = app.Id,
        ["app_name"] = app.Name,
        ["click_url"] = $"{origin}{ClickPath}?id={app.Id}",
        ["impression_url"] = app.HasImpressionUrl ? $"{origin}{ImpressionPath}?id={app.Id}" : "",
        ["app_type"] = "game",
        ["assets"] = unit switch
        {
            "banner" => new JsonObject
            {
                ["standard"] = origin + app.BannerPath,
                ["ipad"] = origin + app.TabletBannerPath,
            },
            "video" => new JsonObject { ["video"] = origin + app.VideoPath },
            _ => new JsonObject { ["html"] = origin + app.PagePath, ["video"] = origin + app.VideoPath },
        },
    };

    /// <summary>
    /// The values are dropped: each call is there to throw when its member is missing or wrong.
    /// </summary>
    private static Reply Event(JsonBody body)
    {
        body.Text("app_id");
        body.OneOf("event_type", "display");
        body.OneOf("placement_name", "banner", "interstitial", "rewarded", "default");
        body.OneOf("promoted_app_id", [.. PromotedApp.All.Select(app => app.Id)]);
        return Reply.NoContent;
    }

    private static Reply Impression(HttpRequest request)
    {
        PromotedApp.NamedIn(request);
        return Reply.NoContent;
    }

    /// <summary>As the client named this server: the game leaves the port out, and a browser does not.</summary>
    private static string Origin(HttpRequest request) => $"{request.Scheme}://{request.Host}";
}
