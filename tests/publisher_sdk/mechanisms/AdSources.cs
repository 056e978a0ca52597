namespace Tembrook.HyperCasual.Tests;

/// <summary>Tells whose ads are on screen: H for a house ad, P for the provider's.</summary>
internal static class AdSources
{
    public static string OnScreen(this SdkRun run) => string.Concat(
        run.Runtime.SystemLayer.Views.Select(view => view.GetType().Name switch
        {
            "FullScreenPage" or "BannerView" => "H",
            "BalloonAd" or "BalloonBanner" => "P",
            _ => "",
        }));

    /// <summary>Asks that many times, and watches what comes. A request that brings no ad is a dash.</summary>
    public static string Watch(this SdkRun run, AdType type, int times) =>
        string.Concat(Enumerable.Range(0, times).Select(_ =>
        {
            Request(type);
            run.Step(5);
            if (run.OnScreen() is not [var source])
                return '-';

            run.WatchAd();
            return source;
        }));

    public static void Request(AdType type)
    {
        if (type == AdType.rewarded)
            VTSDK.ShowRewarded("pier");
        else
            VTSDK.ShowInterstitial("pier");
    }

    public static bool IsReady(AdType type) =>
        type == AdType.rewarded ? VTSDK.IsRewardedReady("pier") : VTSDK.IsInterstitialReady("pier");

    public static SdkSetup WithInterval(string? interval) => new()
    {
        Properties = { ["PlumoRewardedInterval"] = interval, ["PlumoInterstitialInterval"] = interval },
    };
}
