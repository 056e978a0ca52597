using Morvane.Assets;
using Priority_Queue;

namespace Morvane.CrossPromo;

/// <summary>
/// Fetches the creatives' files through the assets service, a few at a time and lowest priority number first. A URL is
/// asked for once in a run, however many creatives need it and whether or not that succeeds.
/// </summary>
internal sealed class AssetsDownloadManager
{
    public const int DefaultLimit = 3;

    private const uint ResourceVersion = 1;

    private readonly Lock requestLock = new();
    private readonly Dictionary<string, AssetRequest> requests = [];
    private readonly SimplePriorityQueue<AssetRequest> queue = new();
    private int activeDownloads;

    public int MaximumActiveDownloads { get; set; } = DefaultLimit;

    /// <summary>Gives the creative the file's path, now or when it comes. Asking again moves a file ahead.</summary>
    public void QueueAssetDownload(string remoteUrl, bool isContent, AdData element, int priority)
    {
        lock (requestLock)
        {
            if (!requests.TryGetValue(remoteUrl, out var request))
                queue.Enqueue(request = requests[remoteUrl] = new AssetRequest(remoteUrl, isContent), priority);
            else if (request.localUrl != "")
                element.SetLocalPath(isContent, request.localUrl);
            else if (!request.isBeingDownloaded && queue.Contains(request))
                queue.UpdatePriority(request, MathF.Min(queue.GetPriority(request), priority) * 0.5f);

            request.elements.Add(element);
            ProcessNextQueueElement();
        }
    }

    /// <summary>The file is waiting for its turn; one that is being downloaded is not.</summary>
    public bool IsQueued(string assetUrl) => queue.Any(request => request.remoteUrl == assetUrl);

    /// <summary>The creative has asked for the file, and the file has not come.</summary>
    public bool IsAwaitedBy(string assetUrl, AdData element)
    {
        lock (requestLock)
            return requests.GetValueOrDefault(assetUrl) is { localUrl: "" } file && file.elements.Contains(element);
    }

    public bool HasFailed(string assetUrl)
    {
        lock (requestLock)
            return requests.GetValueOrDefault(assetUrl)?.hasFailed == true;
    }

    /// <summary>Drops the waiting files. Running downloads go on.</summary>
    public void StopAllDownloads() => queue.Clear();

    private void ProcessNextQueueElement()
    {
        if (activeDownloads >= MaximumActiveDownloads || !queue.TryDequeue(out var request))
            return;

        activeDownloads++;
        request.isBeingDownloaded = true;
        Core.GetService<IAssetsService>()?.DownloadTemporaryResource(
            request.remoteUrl, ResourceVersion, null, OnContentAssetDownloadSucceeded, OnContentAssetDownloadFailed);
    }

    private void OnContentAssetDownloadSucceeded(IAssetFileDownloadRequest download)
    {
        Log.InfoFormat("[CP] Received asset {0} {1}", download.FileUrl, download.DestinationPath);
        lock (requestLock)
        {
            if (requests.TryGetValue(download.FileUrl, out var request))
            {
                request.localUrl = download.DestinationPath;
                request.elements.ForEach(element => element.SetLocalPath(request.isContent, request.localUrl));
            }
            else
            {
                Log.WarningFormat("[CP] Could not find matching request for url {0}", download.FileUrl);
            }
        }

        activeDownloads--;
        ProcessNextQueueElement();
    }

    private void OnContentAssetDownloadFailed(IAssetFileDownloadRequest? download)
    {
        var url = download?.FileUrl ?? "";
        activeDownloads--;
        Log.ErrorFormat("[CP] Could not download asset {0}", url);
        if (download?.Error is { Length: > 0 } cause)
            Log.WarningFormat("[CP] The download of {0} failed: {1}", url, cause);
        var abandoned = MarkFailed(url);
        ProcessNextQueueElement();

        // Outside the lock, since this leads into the creatives' queues.
        foreach (var element in abandoned)
            element.Abandon();
    }

    private AdData[] MarkFailed(string url)
    {
        lock (requestLock)
        {
            if (!requests.TryGetValue(url, out var request))
                return [];

            request.hasFailed = true;
            return [.. request.elements];
        }
    }
}
