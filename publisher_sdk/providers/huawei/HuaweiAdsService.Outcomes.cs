/*
 * Turns the plug-in's reports, relayed by the component, into the events of the provider
 * interface, and decides when the next ad is loaded. Interstitials load again by themselves only
 * if that was asked for at initialization, videos in any case. Both keep a delay that grows with
 * failures and falls back after a success.
 */
namespace Tembrook.HyperCasual;

internal sealed partial class HuaweiAdsService
{
    public event Action? AdFailEvent, EndOfAdEvent, InterstitialCachedSuccessfulEvent, InterstitialCachedFailEvent;
    public event Action<string>? InterstitialDisplayEvent;
    public event Action? InterstitialClickedEvent, VideoCachedSuccessfulEvent, VideoCachedFailEvent;
    public event Action<string>? VideoDisplayEvent, VideoFailEvent;
    public event Action? VideoSuccessEvent, VideoCaneceledEvent, VideoClickEvent;
    public event Action? BannerShowEvent, BannerHideEvent, BannerIsNotShownEvent;
    public event Action<string>? ClickOnBannerEvent;

    /// <summary>Never raised: the plug-in does not tell of its requests.</summary>
    public event Action? GetInterstitialRequestEvent { add { } remove { } }

    /// <inheritdoc cref="GetInterstitialRequestEvent"/>
    public event Action? GetVideoRequestEvent { add { } remove { } }

    public void OnInterstitialLoadSucceeded()
    {
        InterstitialCachedSuccessfulEvent?.Invoke();
        // Back to 0.5 seconds, so an earlier run of failures does not slow the next load.
        interstitialLoadDelay = STARTING_INTERSTITIAL_LOAD_DELAY;
    }

    public void OnInterstitialLoadFailed()
    {
        InterstitialCachedFailEvent?.Invoke();
        // Doubled before the next load is scheduled: from 0.5, the first failure waits 1 second,
        // the second 2, the third 4.
        interstitialLoadDelay *= 2f;
        if (shouldAutoloadInterstitials)
            StartLoadingNextInterstitial();
    }

    public void OnInterstitialOpened() => InterstitialDisplayEvent?.Invoke(interstitialId);

    public void OnInterstitialClicked() => InterstitialClickedEvent?.Invoke();

    public void OnInterstitialClosed()
    {
        // Listeners hear of the close before the next load is scheduled.
        EndOfAdEvent?.Invoke();
        if (shouldAutoloadInterstitials)
            StartLoadingNextInterstitial();
    }

    public void OnInterstitialFailed() => AdFailEvent?.Invoke();

    public void OnVideoLoadSucceeded()
    {
        VideoCachedSuccessfulEvent?.Invoke();
        videoLoadDelay = STARTING_VIDEO_LOAD_DELAY;
    }

    public void OnVideoLoadFailed()
    {
        VideoCachedFailEvent?.Invoke();
        videoLoadDelay *= 2f;
        StartLoadingNextVideo();
    }

    public void OnVideoOpened() => VideoDisplayEvent?.Invoke(videoId);

    public void OnVideoClicked() => VideoClickEvent?.Invoke();

    /// <summary>
    /// Closing is no outcome in itself. It only makes room for the next video, while reward and
    /// cancel arrive as messages of their own.
    /// </summary>
    public void OnVideoClosed() => StartLoadingNextVideo();

    public void OnVideoCancelled() => VideoCaneceledEvent?.Invoke();

    public void OnVideoRewarded() => VideoSuccessEvent?.Invoke();

    /// <summary>
    /// Also called directly by ShowVideo when no video is loaded.
    /// </summary>
    public void OnVideoFailed() => VideoFailEvent?.Invoke(videoId);

    public void OnBannerLoadSucceeded()
    {
        // Completes a ShowBanner that found nothing loaded: the second call finds the banner and
        // shows it. If HideBanner came in between, the flag is false and the banner stays hidden.
        if (isBannerWanted)
            ShowBanner();
    }

    public void OnBannerOpened() => BannerShowEvent?.Invoke();

    public void OnBannerClicked() => ClickOnBannerEvent?.Invoke(bannerId);

    public void OnBannerClosed() => BannerHideEvent?.Invoke();

    public void OnBannerFailed() => BannerIsNotShownEvent?.Invoke();
}
