namespace Pierside.Device.Simulated;

/// <summary>
/// A library's place for one interstitial or rewarded ad, from its load to its close. Everything is reported later,
/// on the main thread, while the game is running.
/// </summary>
internal sealed class FullScreenSlot
{
    private readonly TestAdNetwork network;
    private readonly AdFormat format;

    public FullScreenSlot(TestAdNetwork network, AdFormat format)
    {
        (this.network, this.format) = (network, format);
        network.Expiring += Expire;
    }

    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action? Expired;
    public event Action? Opened;
    public event Action? ShowFailed;
    public event Action? Clicked;
    public event Action? Rewarded;

    /// <summary>Told whether the ad was watched to its end.</summary>
    public event Action<bool>? Closed;

    public bool IsLoading { get; private set; }

    public bool IsLoaded { get; private set; }

    public bool IsShowing { get; private set; }

    public void Load()
    {
        if (IsLoading)
            return;

        IsLoading = true;
        network.Request(format, isFilled =>
        {
            (IsLoading, IsLoaded) = (false, IsLoaded || isFilled);
            (IsLoaded ? Loaded : LoadFailed)?.Invoke();
        });
    }

    /// <summary>Uses the ad up, whether or not it can be shown.</summary>
    public void Show()
    {
        var hadAd = IsLoaded;
        IsLoaded = false;
        network.Post(() =>
        {
            if (!hadAd || network.FailsToShow || !network.Turns.IsFree)
            {
                ShowFailed?.Invoke();
                return;
            }

            IsShowing = true;
            network.Turns.Take(() => new BalloonAd(
                format == AdFormat.Rewarded,
                clicked: () => network.Post(() => Clicked?.Invoke()),
                closed: ReportClose));
            Opened?.Invoke();
        });
    }

    private void ReportClose(bool wasWatched)
    {
        if (wasWatched && format == AdFormat.Rewarded)
            Later.Answer(network.RewardDelay, () => Rewarded?.Invoke());
        network.Post(() =>
        {
            IsShowing = false;
            Closed?.Invoke(wasWatched);
        });
    }

    private void Expire()
    {
        if (!IsLoaded)
            return;

        IsLoaded = false;
        Expired?.Invoke();
    }
}
