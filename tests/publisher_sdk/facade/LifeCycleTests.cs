/*
 * Follows the SDK through the switches and events of its life: ads switched off, manual caching,
 * destruction, restart and review mode. A restart within the same run keeps what was stored, so a
 * test can tell a lasting choice from one that ends with the session. AdEvents collects the
 * callbacks, and Take hands over those heard since the last call.
 */
using Morvane.Privacy;

namespace Tembrook.HyperCasual.Tests;

public sealed class LifeCycleTests
{
    [Theory]
    [InlineData(true, "-")]
    [InlineData(false, "P")]
    public void Switching_ads_off_spares_the_videos_and_lasts_only_if_asked_to(bool forGood, string afterRestart)
    {
        using var run = SdkRun.Start();
        var events = new AdEvents();

        VTSDK.DisableAds(forGood);
        VTSDK.ShowBanner();

        Assert.True(VTSDK.IsInterstitialReady("pier"));
        Assert.Equal("-", run.Watch(AdType.interstitial, 1));
        Assert.Equal("P", run.Watch(AdType.rewarded, 1));
        // Only the rewarded video has an outcome here. The refused interstitial is silent,
        // although it still reads as ready.
        Assert.Equal("display success", events.Take());

        run.Restart();
        run.StartSdk();
        Assert.Equal(afterRestart, run.Watch(AdType.interstitial, 1));
    }

    [Fact]
    public void Interstitials_can_be_left_unloaded_until_the_game_asks()
    {
        // The interval of -1 keeps house ads out, so readiness can only come from the provider.
        var setup = AdSources.WithInterval("-1");
        setup.Properties["manual_interstitial_caching"] = "TRUE";
        using var run = SdkRun.Start(setup);
        Assert.False(VTSDK.IsInterstitialReady("pier"));

        VTSDK.StartCachingInterstitial();
        run.RunFor(2);

        Assert.True(VTSDK.IsInterstitialReady("pier"));
    }

    [Fact]
    public void A_destroyed_SDK_stays_down_whatever_arrives_later_until_the_next_run()
    {
        using var run = SdkRun.Launch(new() { Consent = ConsentStatus.Unknown });
        var events = new AdEvents();
        // The SDK goes down while the consent question is still open, so the click on AcceptTerms
        // below reaches an SDK that no longer exists.
        VTSDK.Instance!.Owner.DestroyNow();

        run.Click("AcceptTerms");
        VTSDK.StartVTSDK();
        VTSDK.ShowRewarded("pier");
        VTSDK.ShowInterstitial("pier");
        VTSDK.ShowBanner();
        run.RunFor(15);

        Assert.Null(VTSDK.Instance);
        Assert.False(VTSDK.IsRewardedReady("pier"));
        Assert.Equal("", VTSDK.GetAppId() + events.Take());
        Assert.Empty(run.Journal("attribution"));

        run.Restart();
        run.StartSdk();
        Assert.Equal("P", run.Watch(AdType.rewarded, 1));
        Assert.Equal("", events.Take());
    }

    [Theory]
    [InlineData(true, null, 1)]
    [InlineData(true, "false", 0)]
    [InlineData(false, null, 0)]
    public void Review_mode_asks_once_for_the_advertising_identifier_unless_told_not_to(
        bool isInReview, string? showsPopUp, int asks)
    {
        using var run = SdkRun.Start(new() { Properties = { ["VTSDK_SHOW_IDFA_POPUP"] = showsPopUp } });
        // Drops the lines logged during start-up, so that only those caused by the two calls below
        // are counted. Two calls in review mode must still give one request.
        run.Console.Clear();

        VTSDK.SetReviewMode(isInReview);
        VTSDK.SetReviewMode(isInReview);
        run.RunFor(1);

        Assert.Equal(asks, run.Console.Infos.Count(line => line.Contains("using view AdvertisingIdentifier")
            && line.Contains("Result is")));
    }
}
