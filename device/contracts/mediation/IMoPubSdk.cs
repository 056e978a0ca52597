namespace Pierside.Device;

/// <summary>
/// The MoPub mediation library. Main thread only; its events come there too, never inside a call. Each carries the id
/// of the ad unit that it is about.
/// </summary>
public interface IMoPubSdk
{
    /// <summary>The latitude and longitude that stand for no location.</summary>
    const double NoLocation = 99999;

    event Action<string, MoPubImpression>? ImpressionTracked;

    event Action<string>? RewardedShown;

    /// <summary>It may come a moment after <see cref="RewardedClosed"/>.</summary>
    event Action<string>? RewardReceived;

    event Action<string>? RewardedClosed;
    event Action<string>? RewardedExpired;
    event Action<string>? RewardedLoaded;
    event Action<string>? RewardedFailedToLoad;
    event Action<string>? RewardedFailedToPlay;

    event Action<string>? InterstitialLoaded;
    event Action<string>? InterstitialDismissed;
    event Action<string>? InterstitialShown;
    event Action<string>? InterstitialClicked;

    /// <summary>Either a load or a show has failed.</summary>
    event Action<string>? InterstitialFailed;

    event Action<string>? InterstitialExpired;

    /// <summary>The banner is on screen by then.</summary>
    event Action<string>? BannerLoaded;

    event Action<string>? BannerFailed;
    event Action<string>? BannerClicked;

    event Action<string>? Initialized;

    bool IsInitialized { get; }

    /// <summary>An ad unit can only be requested once its adapters are loaded.</summary>
    void LoadAdapters(string bannerId, string interstitialId, string rewardedId);

    void Initialize(MoPubConfiguration configuration);

    void GrantPartnerConsent();

    void RevokePartnerConsent();

    void RequestInterstitial(string adUnitId, string keywords, string userDataKeywords);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId);

    void RequestRewarded(string adUnitId, double latitude, double longitude);

    bool HasRewarded(string adUnitId);

    void ShowRewarded(string adUnitId);

    void RequestBanner(
        string adUnitId, BannerPosition position, BannerSize maximumSize, string keywords, string userDataKeywords);

    void ShowBanner(string adUnitId, bool isVisible);

    void DestroyBanner(string adUnitId);
}
