/*
 * Follows a rewarded video from the request to its outcome. TryShowVideo starts a show with its
 * own RewardedShow object, OnVideoRewarded marks that object, and EndVideo hands it over for
 * DecideOutcomeLater to judge. Starts and cancels are counted through AddToCounter, which each
 * subclass stores in its own way. Subclasses must end each show with EndVideo or
 * OnVideoShowFailed, as both clear isVideoShowed.
 */
namespace Tembrook.HyperCasual;

internal abstract partial class MediationProvider
{
    protected const string ShowedVideoKey = "vtsdk_showed_video";
    protected const string CanceledVideoKey = "vtsdk_canceled_video";

    /// <summary>The libraries may report a reward after the close, so the outcome waits this long.</summary>
    private const float LateRewardSeconds = 1f;

    /// <summary>
    /// Starts with an object rather than null, so a reward reported before the first show has
    /// something to mark.
    /// </summary>
    private RewardedShow currentShow = new();
    private bool isVideoShowed;
    private string lastRewardedPlacement = "";

    public event Action? VideoSuccessEvent;
    public event Action<string>? VideoFailEvent;
    public event Action? VideoCaneceledEvent, VideoCachedSuccessfulEvent, VideoCachedFailEvent, VideoClickEvent;
    public event Action<string>? VideoDisplayEvent;
    public event Action? GetVideoRequestEvent;

    public abstract bool IsVideoAvailable(string placement);

    public bool IsVideoShowed() => isVideoShowed;

    public abstract void ShowVideo(string placement);

    protected virtual void OnGetVideoRequestEvent() => GetVideoRequestEvent?.Invoke();

    protected virtual void OnVideoCachedSuccessfulEvent() => VideoCachedSuccessfulEvent?.Invoke();

    protected virtual void OnVideoCachedFailEvent() => VideoCachedFailEvent?.Invoke();

    protected virtual void OnVideoClickEvent() => VideoClickEvent?.Invoke();

    protected virtual void OnVideoDisplayEvent() => VideoDisplayEvent?.Invoke(lastRewardedPlacement);

    protected abstract void AddToCounter(string key, int amount);

    protected abstract void PresentVideo(string placement);

    /// <returns>False when there is no video; the failure then follows at the end of the frame.</returns>
    protected bool TryShowVideo(string placement)
    {
        // Stored even when there is no video, because the failure event also names the placement.
        lastRewardedPlacement = placement;
        if (!IsVideoAvailable(placement))
        {
            FailVideoAtEndOfFrame();
            return false;
        }

        isVideoShowed = true;
        OnGetVideoRequestEvent();
        // Replaced before PresentVideo, so the new show's reward lands on the new object and an
        // earlier show still waiting for its outcome keeps its own.
        currentShow = new RewardedShow();
        AddToCounter(ShowedVideoKey, 1);
        PresentVideo(placement);
        return true;
    }

    protected void OnVideoRewarded() => currentShow.wasRewarded = true;

    protected void OnVideoShowFailed()
    {
        isVideoShowed = false;
        FailVideoAtEndOfFrame();
        // Takes back the 1 that TryShowVideo added, so a show that failed does not count as shown.
        AddToCounter(ShowedVideoKey, -1);
    }

    /// <returns>The show that has ended, for <see cref="DecideOutcomeLater"/>.</returns>
    protected RewardedShow EndVideo()
    {
        isVideoShowed = false;
        return currentShow;
    }

    /// <summary>
    /// The reward is read after the wait, not at the close. If a video closes at 10.0 s and its
    /// reward comes at 10.4 s, the check at 11.0 s raises the success event. With no reward by
    /// then, the show counts as canceled.
    /// </summary>
    protected void DecideOutcomeLater(RewardedShow show) => this.RunAfter(Wait.RealSeconds(LateRewardSeconds), () =>
    {
        if (show.wasRewarded)
        {
            VideoSuccessEvent?.Invoke();
        }
        else
        {
            AddToCounter(CanceledVideoKey, 1);
            VideoCaneceledEvent?.Invoke();
        }
    });

    private void FailVideoAtEndOfFrame() => AtEndOfFrame(() => VideoFailEvent?.Invoke(lastRewardedPlacement));

    /// <summary>Each show keeps its own reward, as the next one may start before its outcome is decided.</summary>
    protected sealed class RewardedShow
    {
        public bool wasRewarded;
    }
}
