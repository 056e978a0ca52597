namespace Pierside.Device.Simulated;

/// <summary>Lets one full-screen ad open at a time, whichever library it comes from.</summary>
internal sealed class FullScreenTurns
{
    private readonly MainThread mainThread = Runtime.Current.MainThread;
    private bool isOpening;

    public bool IsFree => !isOpening && !FullScreenTestAd.IsAnyOpen;

    /// <summary>
    /// Opens the ad a frame later, or the game would be paused before it had heard of the showing and counted it.
    /// </summary>
    public void Take(Func<FullScreenTestAd> open)
    {
        isOpening = true;
        mainThread.Post(() =>
        {
            isOpening = false;
            open();
        });
    }
}
