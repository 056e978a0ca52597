/*
 * Checks the display event that is posted to the ad server when an ad has no impression address of
 * its own. WithoutImpressionUrls blanks those addresses in the scripted answer, AdRun starts the
 * game against that server, and an ad is then impressed or watched. The tests compare the posted
 * JSON, withdraw consent step by step, and make the event request fail in three ways. The server
 * has to be prepared before AdRun.Start, because the ads are queried during the start.
 */
using System.Text.Json.Nodes;
using static Morvane.CrossPromo.Tests.ScriptedAdServer;

namespace Morvane.CrossPromo.Tests;

public sealed class DisplayEventTests
{
    private const string NoTarget = "[cp] Could not find suitable target for impression!";
    private const string Unsent = "[plumo] Failed to send impression event.\nException:";

    /// <summary>
    /// The embedded square is the odd row, as its placement is called "default". In the rewarded
    /// row tracking is off, so the empty Guid is expected in place of the device's identifier.
    /// </summary>
    [Theory]
    [InlineData(AdUnit.Banner, "banner", "a.png", true)]
    [InlineData(AdUnit.EmbeddedSquare, "default", "a.mp4", true)]
    [InlineData(AdUnit.Interstitial, "interstitial", "a.mp4", true)]
    [InlineData(AdUnit.Rewarded, "rewarded", "a.mp4", false)]
    public void An_ad_without_an_impression_url_is_reported_to_the_server(
        AdUnit unit, string placement, string file, bool isTracking)
    {
        using var run = AdRun.Start(WithoutImpressionUrls(), device: QueueExchangeTests.Tracking(isTracking));
        // The square's automatic impression is switched off next, so that the explicit Impress
        // below is the one cause of the single event expected. For the other units the cast gives
        // null and nothing is set.
        var ad = run.Service.GetAd(unit)!;
        (ad as EmbeddedSquare)?.AutoExecuteImpression = false;

        run.Do(ad.Impress);

        var expected = new JsonObject
        {
            ["tracking_idfa"] = isTracking ? QueueExchangeTests.DeviceIdentifier(run) : Guid.Empty.ToString(),
            ["tracking_idfv"] = "",
            ["app_id"] = AdRun.AppId,
            ["event_type"] = "display",
            ["placement_name"] = placement,
            ["promoted_app_name"] = "A",
            ["promoted_app_id"] = "com.example.a",
            ["promoted_app_type"] = "game",
            ["url"] = $"{Origin}/click/a",
            ["asset"] = $"{Origin}/{file}",
        };
        var sent = Assert.Single(run.Server.RequestsFor(Event)).Body;
        // DeepEquals ignores the order of properties but fails on a missing or extra one. The body
        // is passed along as the message so that a failure shows what was sent.
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(sent)), sent);
    }

    /// <summary>
    /// Two ads are watched but one event is sent. The first goes out with an empty identifier after
    /// that consent is denied; with analytics denied too, the second finds no target and leaves a
    /// warning.
    /// </summary>
    [Fact]
    public void Withdrawn_consent_takes_first_the_identifier_and_then_the_event_away()
    {
        using var run = AdRun.Start(WithoutImpressionUrls());

        Preferences.SetInt("consent_status_AdvertisingIdentifier", (int)ConsentStatus.Denied);
        run.Watch(AdUnit.Rewarded);
        run.Consent.SetConsentStatus(ConsentType.Analytics, ConsentStatus.Denied);
        run.Watch(AdUnit.Rewarded);

        var sent = JsonNode.Parse(Assert.Single(run.Server.RequestsFor(Event)).Body)!;
        Assert.Equal(Guid.Empty.ToString(), (string?)sent["tracking_idfa"]);
        Assert.Single(run.Console.Warnings, NoTarget);
    }

    [Theory]
    [InlineData(500, "[plumo] Impression event failed server-side.\nHttp code:500\nMessage:\nNot now")]
    [InlineData(0, Unsent + "System.Net.Http\nMessage:\n")]
    [InlineData(-1, Unsent + "Pierside.Engine\nMessage:\nThe request timed out.")]
    public void An_event_that_does_not_get_through_is_logged_and_given_up(int status, string line)
    {
        // Attribute arguments must be constants, so 0 and -1 stand for a server that hangs up and
        // one that never replies. Other numbers are used as real HTTP status codes.
        var answer = status switch { 0 => HangUp, -1 => Silence, _ => new Answer(status, "Not now") };
        var server = WithoutImpressionUrls().Script(Event, answer);

        // Downloads that begin meanwhile outlast the time that the silent server is waited for.
        using var run = AdRun.Start(server, config: """{"CoreAssets":{"timeout":600000}}""", errors: ["server-side"]);
        // In the silent case no reply is coming, so the run must not wait for one.
        run.WaitsForAnswers = answer != Silence;

        run.Watch(AdUnit.Rewarded);
        // The request has to be at the server before the clock jumps by the whole timeout, or the
        // jump would not run out its waiting time.
        run.AwaitBackground(() => server.RequestsFor(Event).Count > 0);
        run.Time.Advance(AdHttpClient.Timeout);
        run.AwaitBackground(() => run.Console.Warnings.Concat(run.Console.Errors).Any(text => text.StartsWith(line)));

        // One request in each case shows that a lost event is not repeated. A refusal by the
        // server is logged as an error, a request without an answer as a warning.
        Assert.Single(server.RequestsFor(Event));
        Assert.Single(status == 500 ? run.Console.Errors : run.Console.Warnings, text => text.StartsWith(line));
        // A failed delivery still counts as a target found, which keeps this warning apart from
        // the one for withdrawn consent.
        Assert.DoesNotContain(NoTarget, run.Console.Warnings);
    }

    private static ScriptedAdServer WithoutImpressionUrls()
    {
        var server = new ScriptedAdServer();
        foreach (var element in server.Units.SelectMany(unit => unit.Value!.AsArray()))
            element!["impression_url"] = "";
        return server;
    }
}
