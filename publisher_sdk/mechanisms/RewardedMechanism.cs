/*
 * Picks the source for a rewarded video: a house video when one is due, otherwise the provider,
 * with a house video as the fallback and a failure when neither can show. Provider events and
 * house-ad endings meet in the same protected virtual handlers, so an override sees both. A
 * provider's ending is passed on as it arrives, while that of a house video waits for the end of
 * the frame. The counter, interval and last placement are shared with the house-ad half of the
 * class.
 */
namespace Tembrook.HyperCasual;

/// <summary>
/// Serves each request for a rewarded video from the ads provider or with a house ad, and ends it in one of success,
/// cancel and failure.
/// </summary>
public partial class RewardedMechanism : Component
{
    /// <summary>
    /// Counts provider videos since the last house video: after three provider shows it is 3, and
    /// the next house video sets it to 0.
    /// </summary>
    private int normalAdsCounter;
    private int cpRewardedInterval = HouseAds.Off;
    /// <summary>
    /// House videos report their display and failure under this placement, as their own events
    /// carry none.
    /// </summary>
    private string lastPlacement = "";
    private IAdsProvider? adsProvider;

    public event Action? VideoCachedSuccessfulEvent;

    public event Action<string>? VideoDisplayEvent;

    public event Action? VideoSuccessEvent;

    public event Action<string>? VideoFailEvent;

    public event Action? VideoCanceledEvent;

    public event Action? VideoClickEvent;

    /// <summary>The first provider stays; a later one is ignored.</summary>
    public IAdsProvider AdsProvider
    {
        set
        {
            if (adsProvider is not null)
                return;

            adsProvider = value;
            value.VideoCachedSuccessfulEvent += OnVideoCachedSuccessfulEvent;
            value.VideoDisplayEvent += OnVideoDisplayEvent;
            value.VideoSuccessEvent += OnVideoSuccessEvent;
            value.VideoFailEvent += OnVideoFailEvent;
            value.VideoCaneceledEvent += OnVideoCanceledEvent;
            value.VideoClickEvent += OnVideoClickEvent;
        }
    }

    public void Initialize()
    {
        GetConfiguration();
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += GetConfiguration;
    }

    /// <summary>House ads count only until there is a provider.</summary>
    public bool IsRewardedReady(string placement) => adsProvider?.IsVideoAvailable(placement) ?? IsCpRewardedReady();

    /// <summary>
    /// Without a provider the answer is false.
    /// </summary>
    public bool IsRewardedShowed() => adsProvider?.IsVideoShowed() ?? false;

    /// <summary>With nothing to show, the failure comes at the end of the frame.</summary>
    public void ShowRewarded(string placement)
    {
        lastPlacement = placement;
        if (HouseAds.IsDue(cpRewardedInterval, normalAdsCounter) && TryShowCpRewarded())
            return;

        // The lambda keeps this request's own placement, so a later request that changes
        // lastPlacement does not alter the one reported here.
        if (!TryShowProviderVideo(placement) && !TryShowCpRewarded())
            this.RunAfter(Wait.EndOfFrame, () => OnVideoFailEvent(placement));
    }

    /// <summary>
    /// The event would otherwise keep a reference to the destroyed component and go on calling it.
    /// </summary>
    protected override void OnDestroy() =>
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent -= GetConfiguration;

    protected virtual void OnVideoCachedSuccessfulEvent() => VideoCachedSuccessfulEvent?.Invoke();

    protected virtual void OnVideoDisplayEvent(string placement) => VideoDisplayEvent?.Invoke(placement);

    protected virtual void OnVideoSuccessEvent() => VideoSuccessEvent?.Invoke();

    protected virtual void OnVideoFailEvent(string placement) => VideoFailEvent?.Invoke(placement);

    protected virtual void OnVideoCanceledEvent() => VideoCanceledEvent?.Invoke();

    protected virtual void OnVideoClickEvent() => VideoClickEvent?.Invoke();

    private void GetConfiguration()
    {
        if (HouseAds.ReadInterval("PlumoRewardedInterval") is not { } interval)
            return;

        cpRewardedInterval = interval;
        // A positive interval fetches a house video ahead of its turn. At 0 the fetch waits until
        // a request or a readiness check needs one.
        if (interval > 0)
            LoadCpRewarded();
    }

    private bool TryShowProviderVideo(string placement)
    {
        try
        {
            if (adsProvider?.IsVideoAvailable(placement) != true)
                return false;

            normalAdsCounter++;
            adsProvider.ShowVideo(placement);
            return true;
        }
        catch (JavaException error)
        {
            // A Java error is logged and turned into false, so the request goes on to a house
            // video or to the failure at the end of the frame.
            DevConsole.Error(error, this);
            return false;
        }
    }
}
