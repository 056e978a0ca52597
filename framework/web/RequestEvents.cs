/*
 * Drops an event once its run has ended; otherwise hands it to the main thread or raises it in
 * place.
 */
namespace Morvane.Web;

/// <summary>Delivers the events of requests.</summary>
internal static class RequestEvents
{
    public static void Raise(Action raise, bool inMainThread, CancellationToken runEnded)
    {
        if (runEnded.IsCancellationRequested)
            return;

        if (inMainThread)
            ThreadUtility.ExecuteOnMainThread(raise);
        else
            raise();
    }
}
