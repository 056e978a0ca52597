/*
 * Drives videos and interstitials through a provider on a simulated device and compares the events
 * it raises with those expected. Each test builds a ProviderRun, mostly with both ads loaded, lets
 * simulated time pass and plays the user's part. TakeEvents empties the list it reads, so an
 * assertion covers only what has happened since the previous one. The switches on Network change
 * the outcome of later loads and shows, and must therefore be set before the step they are meant
 * for.
 */
using Pierside.Device.Simulated;
using static Tembrook.HyperCasual.Tests.ProviderRun;

namespace Tembrook.HyperCasual.Tests;

public sealed class FullScreenAdTests
{
    [Theory, MemberData(nameof(All), MemberType = typeof(ProviderRun))]
    public void Each_video_request_ends_in_one_outcome_and_the_next_video_follows(string provider)
    {
        using var ads = Loaded(provider);
        void Request()
        {
            // The previous show has used up its video, so this wait is also the check that a
            // replacement arrives in time.
            ads.Run.RunUntil(() => ads.Provider.IsVideoAvailable("purse"), withinSeconds: 3);
            ads.Provider.ShowVideo("purse");
        }

        Request();
        ads.Run.RunFor(0.5);
        Assert.True(ads.Run.Runtime.IsPaused && ads.Provider.IsVideoShowed());
        ads.Run.WatchAd();
        Assert.Equal("VideoDisplay VideoSuccess", ads.TakeEvents());

        Request();
        // Leaving after two seconds earns no reward, so the video ends as cancelled.
        ads.Run.WatchAd(seconds: 2);
        Assert.Equal("VideoDisplay VideoCaneceled", ads.TakeEvents());

        ads.Network.FailsToShow = true;
        Request();
        ads.Run.RunFor(2);
        Assert.Equal("VideoFail", ads.TakeEvents());
        Assert.False(ads.Run.Runtime.IsPaused || ads.Provider.IsVideoShowed());

        ads.Network.FailsToShow = false;
        Request();
        // This request comes while the first video is still open. It fails on its own and must not
        // cost the open video its success. The names are sorted below, which leaves the moment of
        // the failure open.
        ads.Provider.ShowVideo("again");
        ads.Run.WatchAd();
        Assert.Equal(["VideoDisplay", "VideoFail", "VideoSuccess"], ads.TakeEvents().Split(' ').Order());

        // Three videos opened, two rewarded and one cancelled. The two failed requests count in
        // neither number, and Huawei's provider keeps no such counters.
        var counters = (Preferences.GetInt("vtsdk_showed_video"), Preferences.GetInt("vtsdk_canceled_video"));
        Assert.Equal(provider == Huawei ? (0, 0) : (3, 1), counters);
    }

    /// <summary>
    /// The two delays lie on either side of the one second that a provider waits for a reward: at
    /// 0.9 it still gives a success, at 1.2 the video has already been settled as cancelled.
    /// </summary>
    [Theory]
    [InlineData(IronSource, 0.9, "VideoSuccess")]
    [InlineData(IronSource, 1.2, "VideoCaneceled")]
    [InlineData(MoPub, 0.9, "VideoSuccess")]
    [InlineData(MoPub, 1.2, "VideoCaneceled")]
    public void A_reward_counts_for_a_second_after_the_close(string provider, double delay, string outcome)
    {
        using var ads = Loaded(provider);
        ads.Network.RewardDelay = TimeSpan.FromSeconds(delay);

        ads.Provider.ShowVideo("purse");
        ads.Run.WatchAd();

        Assert.Equal($"VideoDisplay {outcome}", ads.TakeEvents());
    }

    [Theory, MemberData(nameof(Mediated), MemberType = typeof(ProviderRun))]
    public void A_video_started_before_the_last_ones_outcome_does_not_take_its_reward(string provider)
    {
        using var ads = Loaded(provider);
        ads.Provider.ShowVideo("first");
        ads.Run.RunFor(7);
        ads.Run.Click("Close");
        // The limit is below the second for which a closed video waits for its reward, so the next
        // video opens while the first is undecided.
        ads.Run.RunUntil(() => ads.Provider.IsVideoAvailable("second"), withinSeconds: 0.8);

        ads.Provider.ShowVideo("second");
        ads.Run.WatchAd(seconds: 2);

        // The success belongs to the first video, which ran for seven seconds, and the
        // cancellation to the second, left after two.
        Assert.Equal("VideoDisplay VideoDisplay VideoSuccess VideoCaneceled", ads.TakeEvents());
    }

    [Theory, MemberData(nameof(All), MemberType = typeof(ProviderRun))]
    public void An_interstitial_ends_in_a_close_or_a_failure_and_is_replaced(string provider)
    {
        using var ads = Loaded(provider);

        ads.Provider.ShowAdWithLocation("tiles");
        ads.Run.RunFor(1);
        // One second in, this click does not end the ad: InterstitialClicked still comes before
        // the single EndOfAd.
        ads.Run.Click("Close");
        ads.Run.Click("Link");
        ads.Run.WatchAd(seconds: 3);
        Assert.Equal("InterstitialDisplay InterstitialClicked EndOfAd", ads.TakeEvents());

        ads.Network.FailsToShow = true;
        ads.Provider.ShowAdWithLocation("tiles");
        ads.Run.RunFor(1);
        Assert.Equal("AdFail", ads.TakeEvents());
        // The failed ad has been replaced within the same second, with no further call.
        Assert.True(ads.Provider.IsInterstitialReady("tiles"));
    }

    [Theory, MemberData(nameof(All), MemberType = typeof(ProviderRun))]
    public void Without_automatic_caching_refused_shows_are_silent_and_start_one_load(string provider)
    {
        using var ads = Loaded(provider, new() { Properties = { ["manual_interstitial_caching"] = "TRUE" } });
        Assert.Equal(0, ads.RequestsFor(AdFormat.Interstitial));

        ads.Provider.ShowAdWithLocation("tiles");
        // Comes while the load started by the first refusal is under way, and must not start
        // another.
        ads.Provider.ShowAdWithLocation("tiles");
        ads.Run.RunFor(1);

        Assert.Equal(("", 1), (ads.TakeEvents(), ads.RequestsFor(AdFormat.Interstitial)));
        Assert.True(ads.Provider.IsInterstitialReady("tiles"));
    }

    /// <summary>
    /// Seconds between one failed request and the next. MoPub's waits grow by two, beginning with
    /// an immediate repeat, while Huawei's double from one.
    /// </summary>
    [Theory]
    [InlineData(MoPub, AdFormat.Rewarded, new[] { 0, 2, 4, 6 })]
    [InlineData(MoPub, AdFormat.Interstitial, new[] { 0, 2, 4, 6 })]
    [InlineData(Huawei, AdFormat.Rewarded, new[] { 1, 2, 4, 8 })]
    [InlineData(Huawei, AdFormat.Interstitial, new[] { 1, 2, 4, 8 })]
    public void Failed_loads_are_repeated_ever_later_until_one_succeeds(string provider, AdFormat format, int[] waits)
    {
        using var ads = Loaded(provider);
        // With no latency, the time between two requests is the provider's own wait and nothing
        // else.
        ads.Network.Latency = TimeSpan.Zero;
        int SecondsToNextRequest()
        {
            var (count, start) = (ads.RequestsFor(format), Clock.RealTime);
            ads.Run.RunUntil(() => ads.RequestsFor(format) > count);
            return (int)Math.Round(Clock.RealTime - start);
        }

        // The second outage shows that a successful load sets the waits back to the beginning.
        for (var outage = 0; outage < 2; outage++)
        {
            ads.Network.HasFill = false;
            ads.Network.ExpireLoadedAds();
            // Skips the request that answers the expiry itself; the waits are counted from there.
            SecondsToNextRequest();
            Assert.Equal(waits, waits.Select(_ => SecondsToNextRequest()).ToArray());
            ads.Network.HasFill = true;
            ads.Run.RunFor(1);
        }
    }

    [Theory, MemberData(nameof(All), MemberType = typeof(ProviderRun))]
    public void Before_anything_has_loaded_nothing_is_ready_or_shown(string provider)
    {
        using var ads = new ProviderRun(provider);

        Assert.False(ads.Provider.IsVideoAvailable("purse") || ads.Provider.IsInterstitialReady("tiles"));
        ads.Provider.ShowAdWithLocation("tiles");
        ads.Provider.ShowVideo("purse");
        // Huawei's provider reports the missing video at once, IronSource's only within the next
        // two seconds and MoPub's not at all. The missing interstitial raises no event with any of
        // them.
        Assert.Equal(provider == Huawei ? "VideoFail" : "", ads.TakeEvents());
        ads.Run.RunFor(2);
        Assert.Equal(provider == IronSource ? "VideoFail" : "", ads.TakeEvents());
    }

    [Fact]
    public void A_capped_placement_gets_no_ads_from_IronSource_while_others_do()
    {
        using var ads = Loaded(IronSource);
        ads.Libraries.IronSource.CappedPlacements.Add("capped");

        ads.Provider.ShowVideo("capped");
        ads.Provider.ShowAdWithLocation("capped");
        ads.Run.RunFor(1);

        // Only the video reports its refusal; the interstitial is refused silently.
        Assert.Equal("VideoFail", ads.TakeEvents());
        Assert.False(ads.Provider.IsInterstitialReady("capped"));
        Assert.True(ads.Provider.IsInterstitialReady("other") && ads.Provider.IsVideoAvailable("other"));
    }
}
