/*
 * Brings up one ads provider and hands it to the banner, interstitial and rewarded mechanisms.
 * CheckAndInitProviders calls ScheduleAdsProvider, which goes on to WaitBeforeInitAdsProvider at
 * once or after the first remote configuration fetch. That routine waits as needed for a deep link
 * and for AppsFlyer's conversion data, and InitAds then picks the ids and the provider by the same
 * mediation tag.
 */
using Morvane.Privacy;

namespace Tembrook.HyperCasual;

public sealed partial class VTSDK
{
    private const string MoPubTag = "MP";
    private const string IronSourceTag = "IS";
    private const float DefaultDeepLinkWait = 6f;

    private IAdsProvider? adsProvider;
    private bool adsInitialized;

    private static bool IsHuaweiBuild =>
        AndroidUtils.GetCurrentStorefront() == AndroidUtils.Storefront.HuaweiAppGallery;

    private void ScheduleAdsProvider()
    {
        if (IsSwitchedOn("initialize_after_remote_config") && IsFirstFetchPending)
            StartAdsAfterFirstFetch();
        else
            StartTask(WaitBeforeInitAdsProvider());
    }

    private IEnumerator<Wait> WaitBeforeInitAdsProvider()
    {
        // Set ahead of the waits, so a consent change during them does not schedule a second
        // start.
        adsInitialized = true;
        yield return Wait.EndOfFrame;

        if (ShouldWaitBeforeIS(out var seconds))
            yield return Wait.RealSeconds(seconds);

        if (appsFlyer is { HasConversionData: false })
            appsFlyer.ReceivedConversionData += InitAds;
        else
            InitAds();
    }

    private bool ShouldWaitBeforeIS(out float seconds)
    {
        // A missing or unreadable value gives 6 seconds, while "2.5" gives 2.5.
        seconds = GetSeconds("deepling_wait_time") ?? DefaultDeepLinkWait;
        return isFirstSession && IsSwitchedOn("wait_for_deeplink");
    }

    private void InitAds()
    {
        // Later conversion data must not run this again. Removing a handler that was never added
        // does nothing.
        appsFlyer?.ReceivedConversionData -= InitAds;
        if (wasDestroyed || consentService is null || initializationComplete)
            return;

        var tag = GetParameter("ads_mediation");
        if (GetAdIds(tag) is not { } ids)
            return;

        initializationComplete = true;
        InitializationStartEvent?.Invoke();

        adsProvider = CreateProvider(tag);
        // A player who has not decided counts as refusing, since null == true is false.
        adsProvider.SetConsent(ConsentTo(ConsentType.PrivacyPolicy) == true);
        SetAdEvents(adsProvider);
        if (appsFlyer is not null)
            TagAttribution(tag is "" ? IronSourceTag : tag);
        adsProvider.Initialize(ids, autoInterstitialCaching: !IsSwitchedOn("manual_interstitial_caching"));

        BannerMechanism.Instance?.AdsProvider = adsProvider;
        interstitialMechanism?.AdsProvider = adsProvider;
        rewardedMechanism?.AdsProvider = adsProvider;
    }

    /// <summary>
    /// The Huawei arm comes first, so the tag does not matter there, and its empty array, unlike
    /// null, lets InitAds go on. CreateProvider must keep the same arms, or a provider would get
    /// another's ids.
    /// </summary>
    private static string[]? GetAdIds(string tag) => tag switch
    {
        _ when IsHuaweiBuild => [],
        MoPubTag => Require("the ads provider", "MoPub_rewarded", "MoPub_interstitial", "MoPub_banner"),
        _ => Require("the ads provider", "IronSource_id"),
    };

    private IAdsProvider CreateProvider(string tag) => tag switch
    {
        _ when IsHuaweiBuild => new HuaweiAdsService(),
        MoPubTag => AddPart<MoPubProvider>(),
        _ => AddPart<IronSourceProvider>(),
    };

    private static void TagAttribution(string mediation) =>
        Phone.Get<IAttributionSdk>().SetAdditionalData(new Dictionary<string, string> { ["mediation"] = mediation });
}
