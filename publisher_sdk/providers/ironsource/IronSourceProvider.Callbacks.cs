/*
 * Connects IronSource's callbacks to the shared state and events of MediationProvider. StartSdk
 * calls SubscribeToAds before it initializes the library, so the handlers are in place when the
 * first callback comes. A reward only marks the current show; the close then ends that show and
 * has its outcome decided after a delay. Interstitial and banner callbacks go to the base methods
 * that keep the loading and showing flags.
 */
namespace Tembrook.HyperCasual;

internal sealed partial class IronSourceProvider
{
    /// <summary>
    /// The text is fixed at subscription and logged on each call before the handler runs, so the
    /// log entry is there even if the handler throws.
    /// </summary>
    private static Action Traced(string text, Action handler) => () =>
    {
        Trace(text);
        handler();
    };

    private void SubscribeToAds()
    {
        Sdk.ImpressionSucceeded += OnImpressionSucceeded;

        Sdk.RewardedOpened += Traced("RewardedVideoAdOpenedEvent", OnVideoDisplayEvent);
        Sdk.Rewarded += OnRewarded;
        // EndVideo runs at the close itself, so the show to be judged is fixed before the delay,
        // even if another one starts meanwhile.
        Sdk.RewardedClosed += Traced("RewardedVideoAdClosedEvent", () => DecideOutcomeLater(EndVideo()));
        Sdk.RewardedAvailabilityChanged += OnRewardedAvailabilityChanged;
        Sdk.RewardedStarted += () => Trace("VideoStartEvent");
        Sdk.RewardedEnded += () => Trace("VideoEndEvent");
        Sdk.RewardedShowFailed += OnRewardedShowFailed;

        Sdk.InterstitialReady += OnInterstitialLoaded;
        Sdk.InterstitialClosed += Traced("OnInterstitialAdClosed", () => EndInterstitial(hasFailed: false));
        Sdk.InterstitialOpened += OnInterstitialOpened;
        Sdk.InterstitialClicked += Traced("OnInterstitialAdClicked", OnInterstitialClicked);
        Sdk.InterstitialShowFailed += _ => EndInterstitial(hasFailed: true);
        Sdk.InterstitialLoadFailed += _ => OnInterstitialLoadFailed();
        Sdk.InterstitialShowSucceeded += () => Trace("OnInterstitialAdShowSucceeded");

        Sdk.BannerLoaded += () =>
        {
            // Set before OnBannerLoaded, which hides an unwanted banner and so sets this back to
            // false. In the other order a hidden banner would count as visible.
            isBannerVisible = true;
            OnBannerLoaded();
        };
        Sdk.BannerLoadFailed += _ => OnBannerLoadFailed();
        Sdk.BannerClicked += OnBannerClicked;
        Sdk.BannerScreenPresented += static () => { };
        Sdk.BannerScreenDismissed += static () => { };
        Sdk.BannerLeftApplication += static () => { };
    }

    private void OnImpressionSucceeded(IronSourceImpression impression)
    {
        // Only the exact text "TRUE" turns off the tracker's record. The Firebase event below is
        // logged in either case.
        if (VTSDK.GetParameter("VTSDK_DISABLE_SENDING_IMPRESSION_DATA_IS") != "TRUE")
            TrackImpression(impression.AllData, impression.Revenue);
        LogImpression(
            "ironSource", impression.Network, impression.AdUnit, impression.InstanceName, "USD", impression.Revenue);
    }

    private void OnRewarded(string rewardName)
    {
        Trace($"RewardedVideoAdRewardedEvent :: {rewardName}");
        OnVideoRewarded();
    }

    private void OnRewardedAvailabilityChanged(bool isAvailable)
    {
        Trace($"VideoAvailabilityChangedEvent :: {isAvailable}");
        if (isAvailable)
            OnVideoCachedSuccessfulEvent();
        else
            OnVideoCachedFailEvent();
    }

    private void OnRewardedShowFailed(string error)
    {
        Trace(nameof(VideoFailEvent));
        OnVideoShowFailed();
    }
}
