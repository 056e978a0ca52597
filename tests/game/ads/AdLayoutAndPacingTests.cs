/*
 * Tests how interstitial ads are spaced in game time and how a banner changes the panels' height.
 * Each test builds its component on a fresh GameRun and drives it by direct calls, with no ad
 * shown.
 */
namespace Pierside.Tests;

public class AdLayoutAndPacingTests
{
    [Fact]
    public void The_timer_waits_the_start_delay_then_the_interval_and_stands_still_until_an_ad_is_shown()
    {
        using var run = new GameRun();
        var data = MainData.Instance;
        (data.interStartDelay, data.interIntervalDelay, data.afterRewardDelay) = (10f, 4f, 2f);
        var pacer = new SceneObject("timer").Add<AdsTimer>();
        Assert.Equal(10, SecondsToRequest());

        run.RunFor(20);
        // The log line comes once although 20 more seconds pass, so a standing request is not
        // repeated.
        Assert.Single(run.Console.Infos, line => line.StartsWith("isRequestedInterstitialAd = "));

        pacer.InterstitialAdShowed();
        Assert.Equal(4, SecondsToRequest());

        // A reward ad brings back the 10 s wait, and the wait after the next interstitial is then
        // 2 s instead of 4.
        pacer.RewardAdShowed();
        Assert.Equal(10, SecondsToRequest());
        pacer.InterstitialAdShowed();
        Assert.Equal(2, SecondsToRequest());

        double SecondsToRequest()
        {
            var start = Clock.GameTime;
            run.RunUntil(() => pacer.isRequestedInterstitialAd);
            // Rounding to a tenth absorbs the length of a frame.
            return Math.Round(Clock.GameTime - start, 1);
        }
    }

    [Fact]
    public void A_banner_lifts_the_lower_edge_of_the_panels_once()
    {
        using var run = new GameRun();
        Screen.Resize(1080, 1920);
        (Screen.Dpi, Screen.SafeBottom) = (320f, 20f);
        var canvas = UIManager.Instance.canvas;
        var panel = canvas.AddChild("panel")
            .Add(new UiRect { AnchorMin = default, AnchorMax = Vector2.One, SizeDelta = default });
        var banner = canvas.Add(new BannerManager { mainCanvas = canvas.Require<UiRect>(), panelsToMove = [panel] });
        List<float> heights = [];
        banner.OnActivateEvent.Add(() => heights.Add(panel.Size.Y));
        banner.OnDeactivateEvent.Add(() => heights.Add(panel.Size.Y));

        banner.Deactivate();
        banner.Activate(50f);
        banner.Activate(90f);
        banner.Deactivate();

        // The full 960 units stand for 1920 pixels, two to a unit. The 60 units lost are the
        // banner's 50 and the 20 pixels of safe area. Two entries mean that the first Deactivate
        // and the second Activate raised nothing.
        Assert.Equal([900f, 960f], heights);
    }
}
