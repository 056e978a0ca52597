namespace Tembrook.HyperCasual;

public sealed partial class VTSDK
{
    private const string NoAdsKey = "VTSDK_NO_ADS";

    private InterstitialMechanism? interstitialMechanism;
    private RewardedMechanism? rewardedMechanism;
    private bool noAds;

    /// <summary>The facade, unless interstitials and banners are switched off.</summary>
    private static VTSDK? WithAds => Instance is { noAds: false } sdk ? sdk : null;

    public static bool IsRewardedReady(string placement) =>
        Instance?.rewardedMechanism?.IsRewardedReady(placement) ?? false;

    public static bool IsInterstitialReady(string placement) =>
        Instance?.interstitialMechanism?.IsInterstitialReady(placement) ?? false;

    /// <summary>The provider has a video on screen.</summary>
    public static bool IsRewardedShowed() => Instance?.rewardedMechanism?.IsRewardedShowed() ?? false;

    /// <summary>
    /// Ends in one of <see cref="VideoSuccessEvent"/>, <see cref="VideoCancelEvent"/> and <see cref="VideoFailEvent"/>.
    /// The player has asked for the video, so it is shown even with ads switched off.
    /// </summary>
    public static void ShowRewarded(string placement)
    {
        if (Instance?.rewardedMechanism is not { } rewarded)
            return;

        HideBannerIf(() => rewarded.IsRewardedReady(placement));
        rewarded.ShowRewarded(placement);
    }

    /// <summary>
    /// Ends in <see cref="InterstitialCloseEvent"/> or <see cref="InterstitialFailEvent"/>. Does nothing with ads
    /// switched off.
    /// </summary>
    public static void ShowInterstitial(string placement)
    {
        if (WithAds?.interstitialMechanism is not { } interstitial)
            return;

        HideBannerIf(() => interstitial.IsInterstitialReady(placement));
        interstitial.ShowInterstitial(placement);
    }

    public static void ShowBanner()
    {
        if (WithAds is not null)
            BannerMechanism.Instance?.ShowBanner();
    }

    public static void HideBanner()
    {
        if (WithAds is not null)
            BannerMechanism.Instance?.HideBanner(userAction: true);
    }

    public static void StartCachingInterstitial() => WithAds?.adsProvider?.StartCachingInterstitial();

    /// <summary>Switches interstitials and banners off.</summary>
    /// <param name="pernament">For later runs too.</param>
    public static void DisableAds(bool pernament)
    {
        Instance?.noAds = true;
        if (pernament)
            PlayerPrefs.SetInt(NoAdsKey, 1);
    }

    private static void HideBannerIf(Func<bool> isAdReady) => Attempt(() =>
    {
        if (isAdReady())
            BannerMechanism.Instance?.FullscreenAdShowed();
    });
}
