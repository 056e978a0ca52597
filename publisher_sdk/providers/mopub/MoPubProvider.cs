/*
 * Puts MoPub behind the abstract calls of MediationProvider, with one ad unit id per format.
 * StartSdk subscribes the handlers and starts the library, and loading begins only when
 * OnSdkInitialized is called. Rewarded videos have their own caching flag here, while those for
 * interstitials and banners are in the base class. LoadAdAfterFail spaces out the retries by the
 * number of failures in a row.
 */
namespace Tembrook.HyperCasual;

/// <summary>Ads through MoPub. It loads every format itself, and waits longer after each failed load.</summary>
internal sealed partial class MoPubProvider : MediationProvider
{
    public const string AdMediationName = "MoPub";

    private const float RetrySecondsPerFailure = 2f;

    private bool autoInterstitialCaching;
    private bool whileVideoCaching;
    private int videoFailCount;
    private int interstitialFailCoint;
    private string rewardedId = "";
    private string interstitialId = "";
    private string bannerId = "";

    protected override string MediationName => AdMediationName;

    protected override bool IsSdkReady => Sdk.IsInitialized;

    protected override bool HasInterstitial => Sdk.IsInterstitialReady(interstitialId);

    private static IMoPubSdk Sdk => Phone.Get<IMoPubSdk>();

    public override bool IsVideoAvailable(string placement)
    {
        if (IsSdkReady && Sdk.HasRewarded(rewardedId))
            return true;

        // Asking is enough to start a load, so a false answer may turn true later. LoadRewarded
        // ignores the call while the library is not ready or a load is running.
        LoadRewarded();
        return false;
    }

    public override void ShowVideo(string placement)
    {
        // Before the library is ready the call is dropped, and no failure event follows.
        if (IsSdkReady)
            TryShowVideo(placement);
    }

    /// <summary>
    /// The ids must come in the order rewarded, interstitial, banner. With fewer than three this
    /// throws before anything is subscribed.
    /// </summary>
    protected override void StartSdk(string[] ids, bool autoInterstitialCaching)
    {
        (rewardedId, interstitialId, bannerId) = (ids[0], ids[1], ids[2]);
        // Kept for OnSdkInitialized, because an interstitial requested now would be refused by the
        // IsSdkReady check.
        this.autoInterstitialCaching = autoInterstitialCaching;
        SubscribeToAds();
        if (consent)
            AudienceNetwork.AllowDataProcessing();
        // Added before Initialize, so the callback that starts the loading cannot be missed.
        Sdk.Initialized += _ => OnSdkInitialized();
        Phone.Get<IAttributionSdk>().StartAdRevenue(AdMediationName);
        Sdk.LoadAdapters(bannerId, interstitialId, rewardedId);
        Sdk.Initialize(MoPubConfigurator.GetConfiguration(rewardedId));
    }

    protected override void AddToCounter(string key, int amount) =>
        Preferences.SetInt(key, Preferences.GetInt(key) + amount);

    /// <summary>
    /// MoPub gets the ad unit id; the placement is used only in the events of the base class.
    /// </summary>
    protected override void PresentVideo(string placement) => Sdk.ShowRewarded(rewardedId);

    protected override void RequestInterstitial() =>
        Sdk.RequestInterstitial(interstitialId, keywords: "", userDataKeywords: "");

    protected override void PresentInterstitial(string placement) => Sdk.ShowInterstitial(interstitialId);

    protected override void RequestBanner() => Sdk.RequestBanner(
        bannerId, BannerPosition.BottomCenter, BannerSize.Width320Height50, keywords: "", userDataKeywords: "");

    protected override void SetBannerVisible(bool isVisible) => Sdk.ShowBanner(bannerId, isVisible);

    protected override void DestroyBanner() => Sdk.DestroyBanner(bannerId);

    private void LoadRewarded()
    {
        if (!IsSdkReady || whileVideoCaching)
            return;

        whileVideoCaching = true;
        Sdk.RequestRewarded(rewardedId, IMoPubSdk.NoLocation, IMoPubSdk.NoLocation);
    }

    private void LoadAdAfterFail(AdType format)
    {
        var failCount = format == AdType.rewarded ? videoFailCount : interstitialFailCoint;
        // The count is read before it is raised, so the first failure is retried after 0 s, the
        // second after 2 s and the third after 4 s. A successful load sets it back to 0.
        this.RunAfter(Wait.RealSeconds(failCount * RetrySecondsPerFailure), () =>
        {
            if (format == AdType.rewarded)
            {
                videoFailCount++;
                LoadRewarded();
            }
            else
            {
                interstitialFailCoint++;
                LoadInterstitial();
            }
        });
    }
}
