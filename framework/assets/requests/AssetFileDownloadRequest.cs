/*
 * Fetches one URL into a randomly named file under the cache directory, then hands the whole file
 * to Cache.Store, which moves it to its place and writes its sidecar. StartDownload ties both
 * events of the inner download to End, which cleans up after a failure, records the outcome
 * through Finalized and then calls the matching callback. Until Store succeeds, relativeSavePath
 * is the entry's path without an extension; afterwards it is the path of the stored file.
 */
using Morvane.Web;

namespace Morvane.Assets;

/// <summary>
/// Downloads a file beside the cache and moves it in only when it is whole, so that a failure harms no entry, and
/// downloads of the same URL do not meet.
/// </summary>
public sealed class AssetFileDownloadRequest : IAssetFileDownloadRequest
{
    /// <summary>In <see cref="TargetDirectory.Cache"/>.</summary>
    internal const string IncomingFolder = "downloads";

    private readonly FileDownloadRequest download;
    private readonly uint version;
    private string relativeSavePath;
    private Action<IAssetFileDownloadRequest>? succeeded;
    private Action<IAssetFileDownloadRequest>? failed;
    private bool isStarted;
    private bool isCancelled;

    public AssetFileDownloadRequest(string url, string relativeSavePath, uint version, int timeout)
    {
        (this.relativeSavePath, this.version) = (relativeSavePath, version);
        var incoming = Path.Combine(IncomingFolder, Path.GetRandomFileName());
        download = new FileDownloadRequest(url, incoming, TargetDirectory.Cache, timeout)
        {
            DispatchEventsInMainThread = true,
            OverwriteIfExists = true,
        };
    }

    public bool IsDone { get; private set; }

    public bool IsSuccessful { get; private set; }

    public int StatusCode { get; set; }

    public string? Error { get; private set; }

    public string DestinationPath => Cache.Resolve(relativeSavePath);

    public string FileUrl => download.FileUrl;

    internal string RelativeSavePath => relativeSavePath;

    public void StartDownload() => StartDownload(null, null, null);

    public void StartDownload(
        Action<float>? downloadProgressChangedTo,
        Action<IAssetFileDownloadRequest>? downloadSucceeded,
        Action<IAssetFileDownloadRequest>? downloadFailed)
    {
        // IsDone is tested as well, because Finalized can settle a request that was never started.
        // The callbacks of a refused call are dropped.
        if (IsDone || isStarted)
        {
            Log.Error(IsDone
                ? "The download process has already been finalized."
                : "The download process has already been started");
            return;
        }

        (isStarted, succeeded, failed) = (true, downloadSucceeded, downloadFailed);
        download.DownloadProgressChangedTo += downloadProgressChangedTo;
        // The file may be complete by the time a cancel arrives. The flag then turns this success
        // into a failure, so End deletes the file and it does not reach the cache.
        download.Succeded += () => End(isCancelled ? DownloadFailure.Cancelled : Store());
        download.Failed += () => End(new DownloadFailure(download.StatusCode, download.Error!));
        download.StartDownload();
    }

    public void CancelDownload()
    {
        // A cancel before the start is not remembered here. The outcome is not set here either,
        // but when the download reports its end.
        isCancelled = isStarted;
        download.CancelDownload();
    }

    /// <summary>Gives the request its outcome, without calling anybody.</summary>
    internal AssetFileDownloadRequest Finalized(int statusCode = AssetsRequestStatusCode.Success, string? error = null)
    {
        (IsDone, IsSuccessful) = (true, statusCode == AssetsRequestStatusCode.Success);
        (StatusCode, Error) = (statusCode, error);
        return this;
    }

    private DownloadFailure? Store()
    {
        try
        {
            // The server's type picks the extension: "image/png" stores "a/b" as "a/b.png", while
            // a missing or unlisted type adds none.
            var metadata = AssetMetadata.For(version, download.Client.GetResponseHeader("Content-Type"));
            // Assigned only when storing succeeds, so a failure leaves the old path for the log
            // and the folder cleanup.
            relativeSavePath = Cache.Store(download.DestinationPath, relativeSavePath, metadata);
            return null;
        }
        catch (Exception error) when (FileUtility.IsDiskError(error))
        {
            // Reached for a failed move as well as a failed sidecar, since Cache.Store does both.
            Log.ErrorFormat(
                "Could not create meta file for asset '{0}' in version '{1}'. The file might be corrupted.",
                relativeSavePath,
                version);
            return DownloadFailure.InSaving(error);
        }
    }

    private void End(DownloadFailure? failure)
    {
        if (failure is null)
        {
            // Comes before the callback, so that the listener already finds IsDone and the status
            // set.
            Finalized();
            succeeded?.Invoke(this);
            return;
        }

        Cache.IgnoringDiskErrors(() => File.Delete(download.DestinationPath));
        Cache.RemoveEmptyParentDirectories(relativeSavePath);
        Finalized(AssetsRequestStatusCode.AnalyzeFileDownloaderStatusCode(failure.StatusCode), failure.Error);
        failed?.Invoke(this);
    }
}
