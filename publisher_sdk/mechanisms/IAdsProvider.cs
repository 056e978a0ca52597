namespace Tembrook.HyperCasual;

/// <summary>
/// An ad-mediation network as the SDK sees it. Events are raised on the main thread; those with a text carry the
/// placement unless they say otherwise.
/// </summary>
public interface IAdsProvider
{
    /// <summary>An interstitial that was to be shown was not.</summary>
    event Action? AdFailEvent;

    /// <summary>An interstitial has closed.</summary>
    event Action? EndOfAdEvent;

    event Action? InterstitialCachedSuccessfulEvent;

    event Action? InterstitialCachedFailEvent;

    event Action<string>? InterstitialDisplayEvent;

    event Action? InterstitialClickedEvent;

    /// <summary>An interstitial starts loading.</summary>
    event Action? GetInterstitialRequestEvent;

    event Action? VideoCachedSuccessfulEvent;

    event Action? VideoCachedFailEvent;

    event Action<string>? VideoDisplayEvent;

    /// <summary>A video has closed with its reward earned.</summary>
    event Action? VideoSuccessEvent;

    event Action<string>? VideoFailEvent;

    /// <summary>A video has closed without its reward.</summary>
    event Action? VideoCaneceledEvent;

    event Action? VideoClickEvent;

    /// <summary>A video starts loading.</summary>
    event Action? GetVideoRequestEvent;

    event Action? BannerShowEvent;

    event Action? BannerHideEvent;

    event Action? BannerIsNotShownEvent;

    /// <summary>Carries the network's own text for the banner.</summary>
    event Action<string>? ClickOnBannerEvent;

    /// <summary>Called once, after <see cref="SetConsent"/>.</summary>
    void Initialize(string[] ids, bool autoInterstitialCaching);

    /// <param name="hasConsent">The privacy policy has been accepted.</param>
    void SetConsent(bool hasConsent);

    void StartCachingInterstitial();

    bool IsInterstitialReady(string placement);

    /// <summary>Must end in <see cref="EndOfAdEvent"/> or <see cref="AdFailEvent"/>.</summary>
    void ShowAdWithLocation(string placement);

    bool IsVideoAvailable(string placement);

    /// <summary>A video is on screen.</summary>
    bool IsVideoShowed();

    /// <summary>
    /// Must end in exactly one of <see cref="VideoSuccessEvent"/>, <see cref="VideoCaneceledEvent"/> and
    /// <see cref="VideoFailEvent"/>.
    /// </summary>
    void ShowVideo(string placement);

    void ShowBanner();

    void HideBanner();
}
