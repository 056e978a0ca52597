namespace Pierside.Device;

/// <summary>
/// The IronSource mediation library. It loads rewarded videos by itself. Main thread only; its events come there too,
/// never inside a call. Those of failures carry an error text.
/// </summary>
public interface IIronSourceSdk
{
    event Action<IronSourceImpression>? ImpressionSucceeded;

    event Action? RewardedOpened;

    /// <summary>Carries the reward's name. It may come a moment after <see cref="RewardedClosed"/>.</summary>
    event Action<string>? Rewarded;

    event Action? RewardedClosed;
    event Action<bool>? RewardedAvailabilityChanged;
    event Action? RewardedStarted;
    event Action? RewardedEnded;
    event Action<string>? RewardedShowFailed;

    event Action? InterstitialReady;
    event Action? InterstitialClosed;
    event Action? InterstitialOpened;
    event Action? InterstitialClicked;
    event Action<string>? InterstitialShowFailed;
    event Action<string>? InterstitialLoadFailed;
    event Action? InterstitialShowSucceeded;

    /// <summary>The banner is on screen by then.</summary>
    event Action? BannerLoaded;

    event Action<string>? BannerLoadFailed;
    event Action? BannerClicked;
    event Action? BannerScreenPresented;
    event Action? BannerScreenDismissed;
    event Action? BannerLeftApplication;

    /// <summary>Carries the name of the segment that the player has been put in.</summary>
    event Action<string>? SegmentReceived;

    void Initialize(string appKey);

    /// <summary>Without this, <see cref="Rewarded"/> is never raised.</summary>
    void EnableClientSideRewards();

    void SetSegment(IReadOnlyDictionary<string, string> customProperties);

    void SetConsent(bool hasConsent);

    void SetMetadata(string key, string value);

    void ReportPause(bool isPaused);

    void LoadInterstitial();

    bool IsInterstitialReady();

    bool IsInterstitialCapped(string placement);

    void ShowInterstitial(string placement);

    bool IsRewardedAvailable();

    bool IsRewardedCapped(string placement);

    void ShowRewarded(string placement);

    void LoadBanner(BannerSize size, BannerPosition position);

    void DisplayBanner();

    void HideBanner();

    void DestroyBanner();
}
