/*
 * Runs the cycle of an interstitial: load, show, end, load the next. Two flags guard it:
 * whileCachingInterstitial allows one request at a time, and isAdShow allows one show at a time.
 * Subclasses make the library's calls and report back through the On methods and EndInterstitial,
 * which clear the flags.
 */
namespace Tembrook.HyperCasual;

internal abstract partial class MediationProvider
{
    protected bool whileCachingInterstitial;

    /// <summary>
    /// True from just before PresentInterstitial until EndInterstitial. If a subclass does not
    /// report the end, ShowAdWithLocation ignores later calls.
    /// </summary>
    private bool isAdShow;
    private string lastInterstitialPlacement = "";

    public event Action? InterstitialCachedSuccessfulEvent, InterstitialCachedFailEvent, InterstitialClickedEvent;
    public event Action<string>? InterstitialDisplayEvent;
    public event Action? GetInterstitialRequestEvent, AdFailEvent, EndOfAdEvent;

    protected abstract bool HasInterstitial { get; }

    public void StartCachingInterstitial()
    {
        if (IsSdkReady && !HasInterstitial)
            LoadInterstitial();
    }

    public bool IsInterstitialReady(string placement)
    {
        if (CanShowInterstitial(placement))
            return true;

        // A miss starts a load, so asking again later can succeed. Nothing is requested when an
        // interstitial is loaded but its placement is capped.
        StartCachingInterstitial();
        return false;
    }

    public void ShowAdWithLocation(string placement)
    {
        if (isAdShow)
            return;

        if (CanShowInterstitial(placement))
        {
            (lastInterstitialPlacement, isAdShow) = (placement, true);
            // The placement and flag are set first, as OnInterstitialOpened and EndInterstitial
            // need them even if the library calls back at once.
            PresentInterstitial(placement);
        }
        else
        {
            LoadInterstitial();
        }
    }

    protected virtual bool IsInterstitialCapped(string placement) => false;

    protected abstract void RequestInterstitial();

    protected abstract void PresentInterstitial(string placement);

    protected virtual void LoadInterstitial()
    {
        if (!IsSdkReady || whileCachingInterstitial)
            return;

        GetInterstitialRequestEvent?.Invoke();
        // Set before the request, so a callback made during it clears the flag for good instead of
        // having it set again afterwards.
        whileCachingInterstitial = true;
        RequestInterstitial();
    }

    protected void OnInterstitialLoaded()
    {
        whileCachingInterstitial = false;
        InterstitialCachedSuccessfulEvent?.Invoke();
    }

    protected void OnInterstitialLoadFailed()
    {
        whileCachingInterstitial = false;
        InterstitialCachedFailEvent?.Invoke();
    }

    protected void OnInterstitialOpened() => InterstitialDisplayEvent?.Invoke(lastInterstitialPlacement);

    protected void OnInterstitialClicked() => InterstitialClickedEvent?.Invoke();

    /// <returns>False, and nothing is done, when no interstitial was being shown.</returns>
    protected bool EndInterstitial(bool hasFailed)
    {
        if (!isAdShow)
            return false;

        // Cleared before the event, so a handler may already ask for another interstitial.
        isAdShow = false;
        (hasFailed ? AdFailEvent : EndOfAdEvent)?.Invoke();
        LoadInterstitial();
        return true;
    }

    private bool CanShowInterstitial(string placement) =>
        IsSdkReady && !IsInterstitialCapped(placement) && HasInterstitial;
}
