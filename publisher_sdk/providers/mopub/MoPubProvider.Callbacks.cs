/*
 * Passes MoPub's callbacks to MediationProvider and adds what the base class leaves out: reloading
 * rewarded videos, replacing expired ads and retrying failed loads. OnSdkInitialized starts the
 * first loads, since nothing may be requested earlier. After that each close, expiry or failure
 * leads to the next request, and a successful load resets that format's failure count.
 */
namespace Tembrook.HyperCasual;

internal sealed partial class MoPubProvider
{
    private void SubscribeToAds()
    {
        Sdk.ImpressionTracked += (_, impression) => OnImpressionTracked(impression);

        Sdk.RewardedShown += _ => OnVideoDisplayEvent();
        Sdk.RewardReceived += _ => OnVideoRewarded();
        Sdk.RewardedClosed += _ => OnRewardedClosed();
        Sdk.RewardedExpired += _ => LoadRewarded();
        Sdk.RewardedLoaded += _ => OnRewardedLoaded();
        Sdk.RewardedFailedToLoad += _ => OnRewardedFailedToLoad();
        Sdk.RewardedFailedToPlay += _ => OnVideoShowFailed();

        Sdk.InterstitialLoaded += _ =>
        {
            // A fresh row of failures starts from zero, so its first retry comes without a wait.
            interstitialFailCoint = 0;
            OnInterstitialLoaded();
        };
        Sdk.InterstitialDismissed += _ => OnInterstitialDismissed();
        Sdk.InterstitialShown += _ => OnInterstitialOpened();
        Sdk.InterstitialClicked += _ => OnInterstitialClicked();
        Sdk.InterstitialFailed += _ => OnInterstitialFailed();
        Sdk.InterstitialExpired += _ => LoadInterstitial();

        Sdk.BannerLoaded += _ => OnBannerLoaded();
        Sdk.BannerFailed += _ => OnBannerLoadFailed();
        Sdk.BannerClicked += _ => OnBannerClicked();
    }

    private void OnSdkInitialized()
    {
        // The consent was stored before the library was ready and is handed to it now, ahead of
        // the first ad requests.
        if (consent)
            Sdk.GrantPartnerConsent();
        else
            Sdk.RevokePartnerConsent();

        if (autoInterstitialCaching)
            AtEndOfFrame(LoadInterstitial);
        LoadRewarded();
    }

    private void OnImpressionTracked(MoPubImpression impression)
    {
        TrackImpression(impression.AllData, impression.PublisherRevenue);
        LogImpression(
            AdMediationName,
            impression.NetworkName,
            impression.AdUnitFormat,
            impression.AdUnitName,
            impression.Currency,
            impression.PublisherRevenue);
    }

    private void OnRewardedLoaded()
    {
        (whileVideoCaching, videoFailCount) = (false, 0);
        OnVideoCachedSuccessfulEvent();
    }

    private void OnRewardedFailedToLoad()
    {
        // Must be cleared before the retry, as LoadRewarded returns at once while it is true.
        whileVideoCaching = false;
        OnVideoCachedFailEvent();
        LoadAdAfterFail(AdType.rewarded);
    }

    private void OnRewardedClosed()
    {
        // Taken at the close and not at the end of the frame, when a new show could already have
        // replaced the current one.
        var show = EndVideo();
        AtEndOfFrame(() =>
        {
            DecideOutcomeLater(show);
            LoadRewarded();
        });
    }

    private void OnInterstitialDismissed()
    {
        // When no interstitial was being shown, the dismissal is treated as a failed load, which
        // clears the caching flag.
        if (!EndInterstitial(hasFailed: false))
            OnInterstitialLoadFailed();
    }

    private void OnInterstitialFailed()
    {
        // The same callback reports a failed show and a failed load. If an interstitial was being
        // shown, EndInterstitial raises the event and loads the next one itself; otherwise the
        // load has failed and is retried after the wait.
        if (EndInterstitial(hasFailed: true))
            return;

        OnInterstitialLoadFailed();
        LoadAdAfterFail(AdType.interstitial);
    }
}
