/*
 * Checks what the ad source asks the server for, when it asks, and how much of the answer it
 * takes. Tests shape the configuration, the device settings or the scripted answers, start an
 * AdRun, and then read the queue requests the server recorded and the units that became available.
 * Timing matters in several of them: some act before Settle, while consent is still awaited, and
 * one counts retries over simulated seconds. The two helpers at the end also serve the display
 * event tests.
 */
using System.Text.Json.Nodes;
using Morvane.CrossPromo.Plumo;
using static Morvane.CrossPromo.Tests.ScriptedAdServer;

namespace Morvane.CrossPromo.Tests;

public sealed class QueueExchangeTests
{
    private const string Zero = "00000000-0000-0000-0000-000000000000";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_query_is_sent_with_the_identifier_only_if_tracking_is_on(bool isTracking)
    {
        using var run = AdRun.Start(
            config: $$$"""{"CrossPromo.Plumo":{"serviceUrl":"{{{Origin}}}/v2/ads?key=7"}}""",
            device: Tracking(isTracking));

        var idfa = isTracking ? DeviceIdentifier(run) : Zero;
        var query = Assert.Single(run.Server.RequestsFor(Queue));
        // The body is compared as text, so the order of properties and of the unit names matters
        // as well as their values.
        Assert.Equal(
            $$"""{"idfa":"{{idfa}}","idfv":"","app_id":"{{AdRun.AppId}}","ad_units":"""
            + """["banner","video","interstitial","rewarded"]}""",
            query.Body);
        // The path of the configured address is replaced but its query is kept: /v2/ads?key=7
        // becomes /api/queue?key=7.
        Assert.Equal("/api/queue?key=7", query.Target);
        Assert.StartsWith("application/json", query.ContentType);
    }

    [Fact]
    public void Tracking_that_was_switched_off_since_the_last_run_keeps_the_identifier_back()
    {
        using var run = AdRun.Start();
        // The restarted game gets a server of its own, so that its record holds none of the first
        // run's requests.
        using var server = new ScriptedAdServer();
        // The device settings must be written before Restart for the new run to find tracking off.
        File.WriteAllText(Path.Combine(run.DataFolder, "device.json"), Tracking(false));

        run.Restart(configure: options => options with { LocalServer = server.AsLocalServer });
        // Consent is still granted here, so the zero identifier below comes from the device
        // setting and not from consent.
        Assert.Equal(ConsentStatus.Granted, run.Consent.GetConsentStatus(ConsentType.AdvertisingIdentifier));
        run.Settle();

        Assert.Equal(Zero, (string?)JsonNode.Parse(Assert.Single(server.RequestsFor(Queue)).Body)!["idfa"]);
        Assert.NotNull(run.Service.GetAd(AdUnit.Rewarded));
        // The query is the one request of the second run. The creatives fetched in the first are
        // used again, or their paths would be listed too.
        Assert.Equal([Queue], server.Paths);
    }

    /// <summary>
    /// Launch returns while the source still waits for consent, which leaves room to stop it.
    /// Consent is checked as granted afterwards, so the empty request list is due to the stop and
    /// not to missing consent.
    /// </summary>
    [Fact]
    public void A_source_that_is_stopped_while_it_waits_for_consent_never_asks()
    {
        using var run = AdRun.Launch();

        run.Service.Deinitialize();
        run.Settle();

        Assert.Equal(ConsentStatus.Granted, run.Consent.GetConsentStatus(ConsentType.AdvertisingIdentifier));
        Assert.Empty(run.Server.Paths);
    }

    /// <summary>
    /// With rewarded on, the query names that unit alone. With all four off, an empty list is not
    /// sent: there is no request and a warning instead.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Units_that_are_switched_off_are_neither_asked_for_nor_taken(bool wantsRewarded)
    {
        using var run = AdRun.Start(config: $$$"""
            {"CrossPromo.Plumo":{"queryForBanners":false,"queryForEmbeddedSquare":false,"queryForInterstitials":false,
            "queryForRewarded":{{{(wantsRewarded ? "true" : "false")}}} }}
            """);

        Assert.Equal(
            wantsRewarded ? ["""["rewarded"]"""] : [],
            run.Server.RequestsFor(Queue).Select(query => JsonNode.Parse(query.Body)!["ad_units"]!.ToJsonString()));
        Assert.Equal(wantsRewarded ? [AdUnit.Rewarded] : [], Enum.GetValues<AdUnit>().Where(run.Service.IsAdAvailable));
        Assert.Equal(!wantsRewarded, run.Console.Warnings.Any(line => line.EndsWith("Won't query service for ads.")));
    }

    [Fact]
    public void A_server_that_recovers_is_asked_again_every_three_seconds_even_while_game_time_stands_still()
    {
        // The null at the end stands for the server's normal answer, which is why a banner is
        // available after two failures.
        using var run = AdRun.Start(new ScriptedAdServer().Script(Queue, new Answer(500), new Answer(503), null));
        Clock.Scale = 0f;

        // The first request belongs to the start. At 2.5 seconds there is still one, at 5.5 the
        // retry due at 3 has been made, and at 10.5 the one due at 6 as well. A fourth would have
        // come at about 9, so success ends the retries.
        run.RunFor(2.5);
        Assert.Single(run.Server.RequestsFor(Queue));
        run.RunFor(3);
        Assert.Equal(2, run.Server.RequestsFor(Queue).Count);
        run.RunFor(5);

        Assert.Equal(3, run.Server.RequestsFor(Queue).Count);
        Assert.Single(run.Server.RequestsFor(Queue).Distinct());
        Assert.NotNull(run.Service.GetAd(AdUnit.Banner));
    }

    /// <summary>
    /// A foreign app id and an empty list cost no more than a warning. The interstitial element
    /// without assets raises an exception, after which neither that unit nor the untouched rewarded
    /// list is available, while the banner taken before stays.
    /// </summary>
    [Fact]
    public void An_answer_is_used_as_far_as_it_goes()
    {
        var server = new ScriptedAdServer();
        server.Units["video"] = new JsonArray();
        server.Units["interstitial"]![1]!.AsObject().Remove("assets");
        using var run = AdRun.Start(
            server, device: """{"applicationId":"com.example.other"}""", errors: ["Exception during communication"]);

        Assert.Equal([AdUnit.Banner], Enum.GetValues<AdUnit>().Where(run.Service.IsAdAvailable));
        Assert.Single(run.Console.Errors);
        Assert.Equal(
            [
                "[plumo] Queue response has a different app id than queried!. "
                + $"Queried: `com.example.other` Got: `{AdRun.AppId}`",
                "[plumo] Response for embedded squares was successful, but the queue is empty!",
            ],
            run.Console.Warnings.Where(line => line.StartsWith("[plumo]")));
    }

    [Fact]
    public void Only_the_former_default_address_is_upgraded()
    {
        var current = new PlumoConfigNode().serviceUrl;
        var former = new PlumoConfigNode { serviceUrl = current.Replace("https:", "http:") };
        var own = new PlumoConfigNode { serviceUrl = "http://example.com/" };

        // Tuple items are evaluated from left to right, so the address is read after
        // UpgradeVersion has had its chance to change it. The result tells whether it did.
        Assert.Equal((true, current), (former.UpgradeVersion(), former.serviceUrl));
        Assert.Equal((false, "http://example.com/"), (own.UpgradeVersion(), own.serviceUrl));
    }

    internal static string Tracking(bool isOn) => new JsonObject { ["trackingEnabled"] = isOn }.ToJsonString();

    /// <summary>
    /// The identifier arrives in a callback, so the request is made inside run.Do and the answer
    /// read afterwards. It stays an empty string if the callback has not run by then.
    /// </summary>
    internal static string DeviceIdentifier(AdRun run)
    {
        var answer = "";
        run.Do(() => Phone.Get<IAdvertisingIdentifier>().Request((identifier, _, _) => answer = identifier));
        return answer;
    }
}
