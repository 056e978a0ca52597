namespace Pierside.Device.Simulated;

/// <summary>Opens the pages of the interstitial and the rewarded plug-in, one at a time.</summary>
internal sealed class FullScreenPages(FullScreenTurns turns)
{
    private readonly MainThread mainThread = Runtime.Current.MainThread;

    /// <summary>The three reports come later, on the main thread, while the game is running.</summary>
    /// <param name="shown">Told false, and nothing follows, when the page is unreadable or another ad is up.</param>
    /// <param name="closed">Told whether the countdown was over.</param>
    public void Show(
        string? path, string? content, bool isRewarded, Action<bool> shown, Action clicked, Action<bool> closed) =>
        mainThread.Post(() =>
        {
            var page = turns.IsFree ? PageLoader.Load(path, content) : null;
            shown(page is not null);
            if (page is null)
                return;

            turns.Take(() => new FullScreenPage(
                page, isRewarded, () => mainThread.Post(clicked), isOver => mainThread.Post(() => closed(isOver))));
        });
}
