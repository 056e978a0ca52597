/*
 * Runs one download from its start to its one Complete call. StartDownload checks the destination,
 * then has Transfer fetch the file while a timer calls CountSilence; ReportProgress sets the
 * silence counter back whenever bytes arrive. CancelDownload and CountSilence both go through
 * Stop, which records a reason and cancels the token that Transfer hands to the client. Transfer
 * turns the exception that follows into a DownloadFailure, or returns null for success.
 */
namespace Morvane.Web;

// Once the transfer has started, only it reports an outcome: a timeout or a cancel just stops it and says why.
public sealed partial class FileDownloadRequest
{
    private const int WatchMilliseconds = 500;

    private readonly CancellationTokenSource stop = new();
    private DownloadFailure? reasonToStop;
    private CancellationToken runEnded;
    private bool isStarted;
    private int silence;

    /// <summary>A destination that is taken, or whose folder cannot be made, fails the request at once.</summary>
    public void StartDownload()
    {
        if (Interlocked.Exchange(ref isStarted, true))
            return;

        if (PrepareDestination() is { } failure)
        {
            Complete(failure);
            return;
        }

        var (traffic, period) = (Runtime.Current.Http, TimeSpan.FromMilliseconds(WatchMilliseconds));
        var watch = Clock.Source.CreateTimer(_ => CountSilence(), null, period, period);
        traffic.StartExchange(async runEnded =>
        {
            this.runEnded = runEnded;
            using (watch)
                Complete(await Transfer(traffic));
        });
    }

    public void CancelDownload()
    {
        if (isStarted)
            Stop(DownloadFailure.Cancelled);
    }

    private DownloadFailure? PrepareDestination()
    {
        if (!OverwriteIfExists && File.Exists(destinationPath))
            return DownloadFailure.FileExists(destinationPath);

        try
        {
            FileUtility.WithFolder(destinationPath);
            return null;
        }
        catch (Exception error)
        {
            return DownloadFailure.InSaving(error);
        }
    }

    private async Task<DownloadFailure?> Transfer(HttpTraffic traffic)
    {
        using var cancel = CancellationTokenSource.CreateLinkedTokenSource(stop.Token, runEnded);
        // CreateNew also refuses a file that has appeared since the check in PrepareDestination.
        var mode = OverwriteIfExists ? FileMode.Create : FileMode.CreateNew;
        try
        {
            await Client.DownloadFile(traffic, fileUrl, destinationPath, mode, ReportProgress, cancel.Token);
            return null;
        }
        catch (Exception) when (cancel.IsCancellationRequested)
        {
            // With no reason recorded, it was the run that ended, which counts as a cancel.
            return reasonToStop ?? DownloadFailure.Cancelled;
        }
        catch (HttpRequestException error)
        {
            return DownloadFailure.InTransport(error, Client.StatusCode);
        }
        catch (Exception error)
        {
            return DownloadFailure.InSaving(error);
        }
    }

    private void CountSilence()
    {
        // Counts timer ticks without bytes: at the default 60000 ms the limit is 120, so the 121st
        // silent tick, after about 60.5 seconds, stops the transfer.
        if (Interlocked.Increment(ref silence) > Client.Timeout / WatchMilliseconds)
            Stop(DownloadFailure.TimedOut);
    }

    // Cancelling in place could run the rest of the transfer, events and all, inside the caller.
    private void Stop(DownloadFailure reason)
    {
        // The first reason wins, and it is stored before the cancel so that Transfer finds it
        // there.
        if (Interlocked.CompareExchange(ref reasonToStop, reason, null) is null)
            _ = stop.CancelAsync();
    }
}
