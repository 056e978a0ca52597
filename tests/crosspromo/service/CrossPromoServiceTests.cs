/*
 * Runs the cross-promotion service against a scripted ad server and checks what it hands out
 * before, during and after its working life. Tests drive an AdRun, whose service, console, server
 * requests and recorded views the assertions then read. Launch returns while the ads are still to
 * be downloaded and Settle brings them in; tests that begin with Start go straight on to Show an
 * ad. Impressions, clicks and shutdown go through Do, so their effects can be checked once it
 * returns.
 */
using static Morvane.CrossPromo.Tests.ScriptedAdServer;

namespace Morvane.CrossPromo.Tests;

public sealed class CrossPromoServiceTests
{
    [Theory]
    [InlineData("", "The waterfall source is not set!")]
    [InlineData("No.Such.Source", "The waterfall source instance type is not assignable to IWaterfallsSource!")]
    [InlineData("Morvane.CrossPromo.LocalAdFilter", "is not assignable to IWaterfallsSource!")]
    public void Without_a_usable_source_the_framework_starts_and_there_are_no_ads(string source, string error)
    {
        // With three dollar signs only triple braces are replaced, so the single and double braces
        // stay part of the JSON.
        using var run = AdRun.Start(
            config: $$$"""{"CrossPromo":{"waterfallsSource":"{{{source}}}"}}""", errors: [error, "CrossPromoService"]);

        // Matched by its end, since the third row gives only the tail of its message.
        Assert.Contains(run.Console.Errors, line => line.EndsWith(error));
        Assert.True(Core.IsInitialized);
        Assert.False(run.Service.IsInitialized);
        Assert.All(Enum.GetValues<AdUnit>(), unit => Assert.Null(run.Service.GetAd(unit)));
        // An unusable source is found out before anything is requested.
        Assert.Empty(run.Server.Paths);
    }

    [Fact]
    public void Ads_are_to_be_had_by_unit_class_and_placement_once_they_are_downloaded()
    {
        using var run = AdRun.Launch(
            config: """{"CrossPromo":{"bannerConfiguration":{"defaultPlacementIdentifier":"shop"}}}""");
        // Asking too early gives null and false, not an exception.
        Assert.Null(run.Service.GetAd(AdUnit.Rewarded));
        Assert.False(run.Service.IsAdAvailable<Rewarded>());

        run.Settle();

        Assert.True(run.Service.IsAdAvailable<Rewarded>());
        Assert.IsType<EmbeddedSquare>(run.Service.GetAd(AdUnit.EmbeddedSquare));
        Assert.NotNull(run.Service.GetAd<Banner>("default"));
        // The configuration makes "shop" the placement for a banner asked for without one, while
        // the downloaded banner is found under "default".
        Assert.Null(run.Service.GetAd<Banner>());
        Assert.Null(run.Service.GetAd(AdUnit.Interstitial, ""));
        Assert.False(run.Service.IsAdAvailable(AdUnit.Interstitial, null));
        // IAd satisfies the compiler as a type argument, so it can only be turned down at run
        // time.
        Assert.Equal(
            "Unsupported ad type: Morvane.CrossPromo.IAd",
            Assert.Throws<ArgumentException>(() => run.Service.GetAd<IAd>()).Message);
        // C# casts any number to an enum, so the range has to be checked by the service.
        Assert.Throws<ArgumentOutOfRangeException>("adUnit", () => run.Service.IsAdAvailable((AdUnit)4, "default"));
    }

    [Fact]
    public void A_target_that_fails_does_not_keep_the_next_from_its_turn()
    {
        using var run = AdRun.Start(types: [typeof(FailingTarget)]);
        var ad = run.Show<Interstitial>();
        var events = AdRun.EventsOf(ad);

        run.Do(ad.Impress);
        run.Do(ad.Click);

        Assert.Single(run.Server.RequestsFor("/impression/a"));
        Assert.Equal([$"{Origin}/click/a"], run.Views.Opened);
        Assert.Equal(["clicked"], events);
        // The warnings are found by the exception's message but compared by their first line
        // alone, as the exception's text follows below it.
        Assert.Equal(
            ["[cp] Error when processing impression.", "[cp] Error when processing click."],
            run.Console.Warnings.Where(line => line.Contains("Out of order")).Select(line => line.Split('\n')[0]));
    }

    [Fact]
    public void A_stopped_service_serves_nothing_starts_no_download_and_takes_no_reports()
    {
        var server = new ScriptedAdServer("rewarded").Script("/b.mp4", new Answer(404));
        using var run = AdRun.Start(server, errors: ["Could not download asset", "the controller is not set!"]);
        var service = run.Service;
        var ad = run.Show<Rewarded>();
        var events = AdRun.EventsOf(ad);

        // One Do holds all three steps, so the service stops right after the impression, and the
        // view's "hidden" event arrives when no controller is left to take it.
        run.Do(() =>
        {
            ad.Impress();
            service.Deinitialize();
            run.Views.Last.Listener!.Invoke("OnAdEventReceived", run.Views.Last.Id, "hidden", "true");
        });

        Assert.Null(service.GetAd(AdUnit.Rewarded));
        Assert.Empty(events);
        Assert.Contains("[CP] Rewarded event received, but the controller is not set!", run.Console.Errors);
        Assert.Contains($"[CP] Could not download asset {Origin}/b.mp4", run.Console.Errors);
        // The failure of b.mp4 is still reported, but the queue does not go on to c.mp4.
        Assert.DoesNotContain("/c.mp4", server.Paths);
        // Null only if both lookups find nothing.
        Assert.Null(World.FindNamed("core_CrossPromo_banners") ?? World.FindNamed("core_CrossPromo_Interstitials"));
    }

    private sealed class FailingTarget : IImpressionTarget, IClickTarget
    {
        public int Priority => 100;

        public void Initialize() { }

        public void Deinitialize() { }

        /// <summary>
        /// Throws before there is a task, whereas ExecuteClick hands back a task that has already
        /// failed; the caller has to survive both.
        /// </summary>
        public Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo) =>
            throw new InvalidOperationException("Out of order");

        public Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo) =>
            Task.FromException<bool>(new InvalidOperationException("Out of order"));
    }
}
