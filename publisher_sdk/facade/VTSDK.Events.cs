namespace Tembrook.HyperCasual;

// Handlers may be added and removed on any thread, and are called on the main thread.
public sealed partial class VTSDK
{
    /// <summary>A rewarded video has closed with its reward earned.</summary>
    public static event Action? VideoSuccessEvent;

    /// <summary>A rewarded video could not be shown.</summary>
    public static event Action? VideoFailEvent;

    /// <summary>A rewarded video has closed without its reward.</summary>
    public static event Action? VideoCancelEvent;

    public static event Action? VideoDisplayEvent;

    public static event Action? VideoClickEvent;

    public static event Action? InterstitialCloseEvent;

    public static event Action? InterstitialDisplayEvent;

    public static event Action? InterstitialClickEvent;

    public static event Action? InterstitialFailEvent;

    /// <summary>The ads provider is about to start.</summary>
    public static event Action? InitializationStartEvent;

    public static event Action? BannerDisplayEvent;

    public static event Action? BackFromBackgroundEvent;

    /// <summary>This platform has no game centre, so its three events never come and keep no handlers.</summary>
    public static event Action? LoginInGCSuccessfullEvent { add { } remove { } }

    public static event Action? LoginInGCFailEvent { add { } remove { } }

    public static event Action? LoggedOutGC { add { } remove { } }

    /// <summary>The social SDK has finished starting.</summary>
    public static event Action? FbInitComplete;

    private static void ForgetHandlers()
    {
        VideoSuccessEvent = VideoFailEvent = VideoCancelEvent = VideoDisplayEvent = VideoClickEvent = null;
        InterstitialCloseEvent = InterstitialDisplayEvent = InterstitialClickEvent = InterstitialFailEvent = null;
        InitializationStartEvent = BannerDisplayEvent = BackFromBackgroundEvent = FbInitComplete = null;
    }

    /// <summary>Done at start-up, since house ads can be watched before there is a provider.</summary>
    private void SetAdEvents(InterstitialMechanism interstitial, RewardedMechanism rewarded)
    {
        interstitial.InterstitialCloseEvent += () => InterstitialCloseEvent?.Invoke();
        interstitial.InterstitialDisplayEvent += placement =>
        {
            Attempt(() => analyticsTracker.TrackDisplay(AdType.interstitial, placement));
            InterstitialDisplayEvent?.Invoke();
        };
        interstitial.InterstitialClickEvent += () => InterstitialClickEvent?.Invoke();
        interstitial.InterstitialFailEvent += () => InterstitialFailEvent?.Invoke();

        rewarded.VideoCachedSuccessfulEvent += () => Attempt(() => analyticsTracker.TrackFill(AdType.rewarded));
        rewarded.VideoCanceledEvent += () =>
        {
            VideoCancelEvent?.Invoke();
            Attempt(() => analyticsTracker.TrackFill(AdType.rewarded));
        };
        rewarded.VideoClickEvent += () => VideoClickEvent?.Invoke();
        rewarded.VideoSuccessEvent += () => VideoSuccessEvent?.Invoke();
        rewarded.VideoFailEvent += placement =>
        {
            Attempt(() => analyticsTracker.TrackAdFail(AdType.rewarded, placement));
            VideoFailEvent?.Invoke();
        };
        rewarded.VideoDisplayEvent += placement =>
        {
            Attempt(() => analyticsTracker.TrackDisplay(AdType.rewarded, placement));
            VideoDisplayEvent?.Invoke();
        };
    }

    private void SetAdEvents(IAdsProvider provider) => provider.BannerShowEvent += () =>
    {
        Attempt(() => analyticsTracker.TrackDisplay(AdType.banner, ""));
        BannerDisplayEvent?.Invoke();
    };

    /// <summary>For a step on the way to an ad's outcome, which the game must hear even if the step fails.</summary>
    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (JavaException error)
        {
            DevConsole.Error(error, nameof(VTSDK));
        }
    }
}
