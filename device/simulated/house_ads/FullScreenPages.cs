namespace Pierside.Device.Simulated;

/// <summary>Opens the pages of the interstitial and the rewarded plug-in, one at a time.</summary>
internal sealed class FullScreenPages
{
    private readonly MainThread mainThread = Runtime.Current.MainThread;
    private bool isOpening;

    /// <summary>The three reports come later, on the main thread, while the game is running.</summary>
    /// <param name="shown">Told false, and nothing follows, when the page is unreadable or another ad is up.</param>
    /// <param name="closed">Told whether the countdown was over.</param>
    public void Show(
        string? path, string? content, bool isRewarded, Action<bool> shown, Action clicked, Action<bool> closed) =>
        mainThread.Post(() =>
        {
            var page = isOpening || FullScreenTestAd.IsAnyOpen ? null : PageLoader.Load(path, content);
            shown(page is not null);
            if (page is null)
                return;

            // A frame later, or the game would be paused before it had heard of the showing and counted it.
            isOpening = true;
            mainThread.Post(() =>
            {
                isOpening = false;
                _ = new FullScreenPage(
                    page, isRewarded, () => mainThread.Post(clicked), isOver => mainThread.Post(() => closed(isOver)));
            });
        });
}
