/*
 * Puts IronSource's library behind the abstract calls of MediationProvider, which decides when to
 * load, show and hide. StartSdk sends the segment, subscribes the handlers and passes the consent
 * on before it initializes the library. From then on the base class calls the Request and Present
 * methods, and the callbacks report the results back to it. The banner's visibility is also
 * tracked here, since both the library and the base class change it.
 */
namespace Tembrook.HyperCasual;

/// <summary>
/// Ads through IronSource, the default provider. The library loads rewarded videos by itself; a failed interstitial
/// load is only repeated when an interstitial is next asked for.
/// </summary>
internal sealed partial class IronSourceProvider : MediationProvider
{
    public const string AdMediationName = "IronSource";

    public bool isBannerVisible { get; private set; }

    protected override string MediationName => AdMediationName;

    protected override bool HasInterstitial => Sdk.IsInterstitialReady();

    private static IIronSourceSdk Sdk => Phone.Get<IIronSourceSdk>();

    /// <summary>
    /// A loaded video is not enough: a placement that has reached its cap counts as having none, so
    /// TryShowVideo reports a failure for it.
    /// </summary>
    public override bool IsVideoAvailable(string placement) =>
        Sdk.IsRewardedAvailable() && !Sdk.IsRewardedCapped(placement);

    public override void ShowVideo(string placement)
    {
        Trace($"ShowVideoForCoin :: {placement}");
        Trace(TryShowVideo(placement) ? "showRewardedVideo OK" : "showRewardedVideo FAIL");
    }

    protected override void OnPause(bool isPaused) => Sdk.ReportPause(isPaused);

    protected override void StartSdk(string[] ids, bool autoInterstitialCaching)
    {
        SetSegment();
        Sdk.EnableClientSideRewards();
        SubscribeToAds();
        isBannerVisible = bannerShowed = isBannerCaching = false;
        // The base SetConsent only stores the choice, so it reaches the library here, ahead of
        // Initialize. A later SetConsent call changes the field alone.
        ChangeConsent(consent);
        // Only the first id is used, and an empty array throws here, after the handlers have been
        // added.
        Sdk.Initialize(ids[0]);
        if (autoInterstitialCaching)
            AtEndOfFrame(LoadInterstitial);
    }

    protected override void AddToCounter(string key, int amount) =>
        PlayerPrefs.SetInt(key, PlayerPrefs.GetInt(key, 0) + amount);

    protected override void PresentVideo(string placement) => Sdk.ShowRewarded(placement);

    protected override bool IsInterstitialCapped(string placement) => Sdk.IsInterstitialCapped(placement);

    protected override void LoadInterstitial()
    {
        // The base method does nothing while a load is running, so the log shows only calls that
        // can lead to a request.
        if (!whileCachingInterstitial)
            Trace(nameof(LoadInterstitial));
        base.LoadInterstitial();
    }

    protected override void RequestInterstitial() => Sdk.LoadInterstitial();

    protected override void PresentInterstitial(string placement) => Sdk.ShowInterstitial(placement);

    protected override void RequestBanner() => Sdk.LoadBanner(BannerSize.Smart, BannerPosition.BottomCenter);

    protected override void SetBannerVisible(bool isVisible)
    {
        // Together with the load callback and DestroyBanner, this keeps isBannerVisible in step
        // with what the library was last told or reported.
        isBannerVisible = isVisible;
        if (isVisible)
            Sdk.DisplayBanner();
        else
            Sdk.HideBanner();
    }

    protected override void DestroyBanner()
    {
        Sdk.DestroyBanner();
        isBannerVisible = false;
    }

    protected override void OnBannerHide()
    {
        DevConsole.Info("IronSourceProvider OnBannerHide");
        base.OnBannerHide();
    }

    private static void Trace(string text) => DevConsole.Info($"IronSourceProvider :: {text}");

    private void ChangeConsent(bool hasConsent)
    {
        if (hasConsent)
            AudienceNetwork.AllowDataProcessing();
        consent = hasConsent;
        Sdk.SetConsent(hasConsent);
        // The flag is the opposite of consent: a player who has agreed gets "false".
        Sdk.SetMetadata("do_not_sell", hasConsent ? "false" : "true");
    }
}
