/*
 * Checks whose banner is on screen and when. Remote values set how often a house banner takes its
 * turn and how long each banner stays. OnScreen gives the evidence, one letter for each ad in
 * view. A second test lets full-screen ads interrupt the banner and expects it back until
 * HideBanner is called.
 */
namespace Tembrook.HyperCasual.Tests;

public sealed class BannerTests
{
    /// <summary>
    /// With "3" a house banner opens each round of three: HPPHP. A refresh time of "0" or "soon"
    /// means 20 seconds, and an interval that is empty or no number leaves the provider's banners
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("3", "2.5", 2.5, "HPPHP", null)]
    [InlineData("2", "0", 20, "HPH", null)]
    [InlineData("2", "soon", 20, "HPH", "plumo banner time refresh parse error: ")]
    [InlineData("", "2.5", 2.5, "PPP", null)]
    [InlineData("often", "2.5", 2.5, "PPP", "plumo banner config parse error: ")]
    public void Banners_take_turns_at_the_remote_pace_in_any_culture(
        string interval, string refreshTime, double seconds, string turns, string? warning)
    {
        using var run = SdkRun.Start(new()
        {
            Remote = $$"""{"PlumoBannerInterval":"{{interval}}","BannerRefreshTime":"{{refreshTime}}"}""",
            Culture = "de-DE",
        });

        VTSDK.ShowBanner();
        // Half a turn's offset puts each look in the middle of a turn, at 1.25, 3.75 and 6.25
        // seconds for 2.5, and so away from the moment of change.
        run.RunFor(seconds / 2);
        foreach (var turn in turns)
        {
            Assert.Equal($"{turn}", run.OnScreen());
            run.RunFor(seconds);
        }

        // Without an expected text the prefix matches any line, so those rows demand that there be
        // no warning at all.
        Assert.Equal(warning is not null, run.Console.Warnings.Any(line => line.StartsWith(warning ?? "")));
    }

    [Theory]
    [InlineData("1", "H")]
    [InlineData("0", "P")]
    public void A_banner_makes_way_for_a_full_screen_ad_and_returns_only_while_it_is_wanted(
        string interval, string banner)
    {
        using var run = SdkRun.Start(
            AdSources.WithInterval("-1") with { Remote = $$"""{"PlumoBannerInterval":{{interval}}}""" });
        var events = new AdEvents();
        VTSDK.ShowBanner();
        run.RunFor(1);
        Assert.StartsWith("banner", events.Take());

        foreach (var type in new[] { AdType.rewarded, AdType.interstitial })
        {
            Assert.Equal("P", run.Watch(type, 1));
            Assert.Equal(banner, run.OnScreen());
        }

        VTSDK.HideBanner();
        run.Watch(AdType.rewarded, 1);
        Assert.Equal("", run.OnScreen());
    }
}
