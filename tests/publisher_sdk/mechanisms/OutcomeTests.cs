/*
 * Checks that an ad request ends in the right callbacks, whatever goes wrong on the way. Requests
 * go through AdSources, WatchAd plays the ad on screen, and AdEvents returns the outcomes in the
 * order they were heard. The interval decides whether the provider or a house ad answers, so the
 * same expectations can be held against both. Faults are brought in through the simulated network,
 * the data folder, the Java classes or a proxy that takes the provider's place.
 */
using System.Reflection;
using Pierside.Device;
using Pierside.Device.Simulated;
using static Tembrook.HyperCasual.Tests.AdSources;

namespace Tembrook.HyperCasual.Tests;

public sealed class OutcomeTests
{
    /// <summary>
    /// Values for the house ad interval. With -1 no house ad comes even if the provider has none,
    /// while 1 makes each ad a house ad.
    /// </summary>
    private const string ProviderOnly = "-1", HouseOnly = "1";

    /// <summary>
    /// A rewarded video pays after 7 seconds and is cancelled after 1. It is logged as both ad and
    /// ad_video, an interstitial as ad alone.
    /// </summary>
    [Theory]
    [InlineData(ProviderOnly, AdType.rewarded, 7, "display success", "ad ad_video")]
    [InlineData(ProviderOnly, AdType.rewarded, 1, "display cancel", "ad ad_video")]
    [InlineData(ProviderOnly, AdType.interstitial, 4, "break break-close", "ad")]
    [InlineData(HouseOnly, AdType.rewarded, 7, "display success", "ad ad_video")]
    [InlineData(HouseOnly, AdType.rewarded, 1, "display cancel", "ad ad_video")]
    [InlineData(HouseOnly, AdType.interstitial, 4, "break break-close", "ad")]
    public void An_ad_is_displayed_counted_and_ended_once(
        string interval, AdType type, int seconds, string heard, string counted)
    {
        using var run = SdkRun.Start(WithInterval(interval));
        var events = new AdEvents();

        Request(type);
        run.WatchAd(seconds);
        run.RunFor(3);

        Assert.Equal(heard, events.Take());
        Assert.Equal(counted, EventsAtThePier(run));
    }

    [Fact]
    public void A_house_video_watched_before_the_provider_has_started_pays_and_a_cancelled_one_counts_as_a_fill()
    {
        // A delay of 600 seconds keeps the provider from starting during the test, so both videos
        // are house ads.
        using var run = SdkRun.Launch(new()
        {
            Properties = { ["delay_for_remote_config"] = "600", ["initialize_after_remote_config"] = "TRUE" },
        });
        var events = new AdEvents();

        Assert.True(IsReady(AdType.rewarded));
        foreach (var seconds in new[] { 7, 1 })
        {
            Request(AdType.rewarded);
            run.WatchAd(seconds);
        }

        Assert.False(VTSDK.InitializationComplete);
        Assert.Equal("display success display cancel", events.Take());
        // Two videos were shown but one ad_fill may be logged. This line does not tell which video
        // it belongs to.
        Assert.Single(run.Journal("analytics", "logEvent"), record => (string?)record["name"] == "ad_fill");
    }

    [Fact]
    public void With_nothing_to_show_a_request_fails_at_the_end_of_its_frame_even_if_analytics_fail_too()
    {
        using var run = SdkRun.Start(
            WithInterval(ProviderOnly) with { Device = device => device.Mediation.Network.HasFill = false });
        var events = new AdEvents();

        // Posting puts both requests inside one frame. The empty Take in the same callback shows
        // that no outcome is raised from within the request itself; it comes once the frame has
        // ended.
        run.Runtime.MainThread.Post(() =>
        {
            RequestBoth();
            Assert.Equal("", events.Take());
        });
        run.Step();
        Assert.Equal("fail break-fail", events.Take());
        // Two requests have failed, yet a single ad_fail is logged.
        Assert.Equal("ad_fail", EventsAtThePier(run));

        run.Console.ExpectError("logEvent");
        // A plain object in place of the analytics class makes logEvent fail. The game must hear
        // of both failures all the same.
        run.Device.Java.Register(AnalyticsClass.Name, new object());
        RequestBoth();
        run.RunFor(1);
        Assert.Equal("fail break-fail", events.Take());
    }

    [Theory]
    [InlineData(ProviderOnly)]
    [InlineData(HouseOnly)]
    public void An_ad_that_fails_to_show_ends_its_request_and_does_not_block_the_next(string interval)
    {
        using var run = SdkRun.Start(WithInterval(interval));
        var events = new AdEvents();
        // House ads fail while the Temp folder is moved away, and the provider's fail through
        // FailsToShow. Both are broken in both rows, so that neither source can stand in for the
        // other. The folder is moved after the start and put back before the second round.
        var (cache, aside) = (Path.Combine(run.DataFolder, "Temp"), Path.Combine(run.DataFolder, "aside"));
        run.Device.Mediation.Network.FailsToShow = true;
        Directory.Move(cache, aside);

        run.Watch(AdType.rewarded, 1);
        run.Watch(AdType.interstitial, 1);
        // Leaves time for a late or repeated outcome to appear before the events are compared.
        run.RunFor(30);
        Assert.Equal("fail break-fail", events.Take());

        run.Device.Mediation.Network.FailsToShow = false;
        Directory.Move(aside, cache);
        run.Watch(AdType.rewarded, 1);
        run.Watch(AdType.interstitial, 1);
        Assert.Equal("display success break break-close", events.Take());
    }

    [Theory]
    [InlineData(AdType.rewarded, "fail display success")]
    [InlineData(AdType.interstitial, "break-fail break break-close")]
    public void A_second_request_does_not_cost_the_house_ad_on_screen_its_outcome(AdType type, string heard)
    {
        using var run = StartWithoutFill();
        var events = new AdEvents();

        // Both requests fall into one frame. The second fails first, and the ad of the first still
        // reports its own outcome afterwards.
        run.Runtime.MainThread.Post(() =>
        {
            Request(type);
            Request(type);
        });
        run.WatchAd();

        Assert.Equal(heard, events.Take());
    }

    [Fact]
    public void The_next_house_video_may_be_asked_for_from_the_handler_of_the_last()
    {
        using var run = StartWithoutFill();
        var events = new AdEvents();
        // The new request is made while the cancellation is still being reported, so the finished
        // video must no longer block by then. The second video is watched to its end, since
        // another cancellation would ask for yet another one.
        VTSDK.VideoCancelEvent += () => Request(AdType.rewarded);

        Request(AdType.rewarded);
        run.WatchAd(1);
        run.WatchAd();

        Assert.Equal("display cancel display success", events.Take());
    }

    /// <summary>
    /// "Is" breaks the questions about readiness, "Show" the showing itself. With an interval of 0
    /// a house ad steps in, with -1 the request fails.
    /// </summary>
    [Theory]
    [InlineData("Is", ProviderOnly, "fail break-fail")]
    [InlineData("Show", ProviderOnly, "fail break-fail")]
    [InlineData("Show", "0", "display success break break-close")]
    public void A_provider_that_throws_counts_as_one_without_an_ad(string brokenCalls, string interval, string heard)
    {
        using var run = SdkRun.Launch(WithInterval(interval) with { Errors = [BrokenProvider.Complaint] });
        // The object made here both implements IAdsProvider and derives from BrokenProvider, which
        // is why it can be cast to set BrokenCalls. DispatchProxy needs that base class to be
        // neither sealed nor abstract.
        var provider = DispatchProxy.Create<IAdsProvider, BrokenProvider>();
        ((BrokenProvider)provider).BrokenCalls = brokenCalls;
        VTSDK.StartVTSDK();
        // The proxy goes in after StartVTSDK and before StartSdk, so the requests below meet it
        // and not the real provider.
        World.Find<RewardedMechanism>()!.AdsProvider = provider;
        World.Find<InterstitialMechanism>()!.AdsProvider = provider;
        run.StartSdk();
        var events = new AdEvents();

        run.Watch(AdType.rewarded, 1);
        run.Watch(AdType.interstitial, 1);

        Assert.Equal(heard, events.Take());
    }

    private static SdkRun StartWithoutFill() =>
        SdkRun.Start(new() { Device = device => device.Mediation.Network.HasFill = false });

    private static void RequestBoth()
    {
        Request(AdType.rewarded);
        Request(AdType.interstitial);
    }

    /// <summary>
    /// Joins the event names in the order of the journal, for example "ad ad_video". Events without
    /// the location "pier", such as those of the start, are left out.
    /// </summary>
    private static string EventsAtThePier(SdkRun run) => string.Join(' ', run.Journal("analytics", "logEvent")
        .Where(record => (string?)record["parameters"]?["ad_location"] == "pier")
        .Select(record => (string?)record["name"]));

    /// <summary>Says yes to everything, except in the calls whose names begin as it is told.</summary>
    public class BrokenProvider : DispatchProxy
    {
        public const string Complaint = "The ad library has crashed.";

        public string BrokenCalls { get; set; } = "";

        /// <summary>
        /// A boxed true suits members that return bool and is ignored for void ones. A call to a
        /// member of another type, say string, would fail on the cast.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod!.Name.StartsWith(BrokenCalls) ? throw new JavaException(Complaint) : true;
    }
}
