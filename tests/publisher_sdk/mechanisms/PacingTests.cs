/*
 * Checks how house ads and the provider's share the requests. Watch turns a series of requests
 * into a string with one sign each: H, P, or a dash for no ad. The interval comes from the
 * packaged properties and may be replaced by a remote fetch while the game runs. Fill, local
 * server and provider id are taken away in turn to show which source steps in.
 */
using static Tembrook.HyperCasual.Tests.AdSources;

namespace Tembrook.HyperCasual.Tests;

public sealed class PacingTests
{
    [Fact]
    public void The_game_as_it_ships_makes_every_third_ad_a_house_ad_and_logs_no_warning()
    {
        using var run = SdkRun.Start();

        Assert.Equal("PPHPPH", run.Watch(AdType.rewarded, 6));
        Assert.Equal("PPHP", run.Watch(AdType.interstitial, 4));
        Assert.Empty(run.Console.Warnings);
    }

    /// <summary>
    /// With "2" each second ad is a house ad: PHP. With "0" or "5" house ads also stand in when the
    /// provider has none, but not with -1, an unreadable value or none at all.
    /// </summary>
    [Theory]
    [InlineData("1", true, "HHH")]
    [InlineData("2", true, "PHP")]
    [InlineData("0", true, "PPP")]
    [InlineData("0", false, "HHH")]
    [InlineData("5", false, "HHH")]
    [InlineData("-1", false, "---")]
    [InlineData("often", false, "---")]
    [InlineData(null, false, "---")]
    public void The_interval_and_the_providers_fill_decide_whose_ad_it_is(string? interval, bool hasFill, string ads)
    {
        using var run = SdkRun.Start(
            WithInterval(interval) with { Device = device => device.Mediation.Network.HasFill = hasFill });

        // Readiness differs between the types. For "5" without fill both bring house ads, yet only
        // the interstitial says it is ready, so a rewarded video that is not ready may still be
        // shown on request.
        Assert.Equal(hasFill, IsReady(AdType.rewarded));
        Assert.Equal(ads != "---", IsReady(AdType.interstitial));
        Assert.Equal(ads, run.Watch(AdType.rewarded, 3));
        Assert.Equal(ads, run.Watch(AdType.interstitial, 3));
    }

    [Fact]
    public void A_house_ad_that_is_due_but_not_to_be_had_gives_way_to_the_provider()
    {
        // The interval makes each ad a house ad, but without the local server none can be had.
        using var run = SdkRun.Start(WithInterval("1") with
        {
            Options = options => options with { LocalServer = null },
            Errors = ["[plumo]", "[cp]", "[CP]"],
        });

        Assert.Equal("PP", run.Watch(AdType.rewarded, 2));
        Assert.Equal("PP", run.Watch(AdType.interstitial, 2));
    }

    [Theory]
    [InlineData(AdType.rewarded, "PlumoRewardedInterval")]
    [InlineData(AdType.interstitial, "PlumoInterstitialInterval")]
    public void Each_fetch_may_change_the_interval_and_an_empty_value_keeps_it(AdType type, string key)
    {
        // Without an id there is no provider, so readiness speaks of house ads alone.
        using var run = SdkRun.Launch(new()
        {
            Properties = { [key] = null, ["IronSource_id"] = null },
            Errors = ["IronSource_id"],
        });
        VTSDK.StartVTSDK();
        run.RunFor(1);

        // The order matters: the first empty value finds no interval to keep, the second keeps the
        // 2 set just before it, and -1 ends the house ads.
        foreach (var (value, isReady) in new[] { ("", false), ("2", true), ("", true), ("-1", false) })
        {
            // The new value is written where the next fetch finds it. Pausing and resuming the
            // game sets off that fetch, and the second that follows lets it arrive.
            new SdkSetup { Remote = $$"""{"{{key}}":"{{value}}"}""" }.WriteFiles(run.DataFolder);
            run.Runtime.SetPaused(true);
            run.Runtime.SetPaused(false);
            run.RunFor(1);

            Assert.Equal(isReady, IsReady(type));
        }
    }
}
