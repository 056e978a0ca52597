namespace Pierside.Device.Simulated;

/// <summary>A library's place for its banner. Everything is reported later, on the main thread.</summary>
/// <param name="showsOnLoad">The banner appears as soon as it has loaded, without being asked to.</param>
internal sealed class BannerSlot(TestAdNetwork network, bool showsOnLoad)
{
    private BalloonBanner? view;
    private bool isLoading;
    private bool wasSeen;

    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action? Clicked;

    /// <summary>Once for each load, when its banner has been on screen for a frame.</summary>
    public event Action? Seen;

    public bool IsLoaded { get; private set; }

    public bool IsVisible => view is not null;

    public void Load()
    {
        if (isLoading)
            return;

        isLoading = true;
        network.Request(AdFormat.Banner, isFilled =>
        {
            Hide();
            (isLoading, IsLoaded, wasSeen) = (false, isFilled, false);
            if (showsOnLoad)
                Show();
            (isFilled ? Loaded : LoadFailed)?.Invoke();
        });
    }

    public void Show()
    {
        if (!IsLoaded || IsVisible)
            return;

        view = new BalloonBanner(() => network.Post(() => Clicked?.Invoke()));
        network.Post(CountSight);
    }

    public void Hide()
    {
        view?.Close();
        view = null;
    }

    public void Destroy()
    {
        Hide();
        IsLoaded = false;
    }

    private void CountSight()
    {
        if (!IsVisible || wasSeen)
            return;

        wasSeen = true;
        Seen?.Invoke();
    }
}
