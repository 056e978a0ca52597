/*
 * Chooses which creative a placement shows and keeps further ones downloading. A request first
 * looks for any ready creative, then prefers one skipped earlier, then walks on from the cursor.
 * Advance moves the cursor and asks for one more download, and a failed download asks for a
 * replacement through the Abandoned event.
 */
namespace Morvane.CrossPromo;

/// <summary>
/// One placement's creatives, served round robin. One that is skipped because its files are not there yet is served
/// first once they are. Its lock is taken before the download manager's.
/// </summary>
internal sealed class AdQueue
{
    /// <summary>
    /// Lower numbers go first. Asking again for a file still waiting at 2 halves that to 1, so it
    /// moves ahead.
    /// </summary>
    private const int DownloadPriority = 2;

    private readonly CrossPromoService service;
    private readonly string placementId;
    private readonly List<AdData> queue;
    /// <summary>
    /// Indexes into the queue of creatives that the cursor passed while their files were missing.
    /// The cursor leaves them out until TakeSkippedCreative removes them.
    /// </summary>
    private readonly List<int> notReadyElements = [];
    private readonly Lock queueLock = new();
    private int currentAdIndex;
    /// <summary>
    /// Once true it stays true, so the search for a first ready creative ends for good.
    /// </summary>
    private bool isAnyAdReady;

    public AdQueue(CrossPromoService service, string placementId, List<AdData> queue)
    {
        (this.service, this.placementId, this.queue) = (service, placementId, queue);
        foreach (var creative in queue)
            creative.Abandoned += ReplaceFailedDownload;
    }

    /// <summary>The creative to show next. The cursor stays on it until <see cref="Advance"/>.</summary>
    public AdData? GetNextReadyQueueElement(bool requireHostContent, bool requireAssetContent)
    {
        var needs = new Needs(requireHostContent, requireAssetContent);
        lock (queueLock)
        {
            // Until something is ready nothing counts as skipped, so asking early does not change the order.
            for (var i = 0; i < queue.Count && !isAnyAdReady; i++)
                isAnyAdReady = IsAdReadyAtIndex(i, needs, addToNotReady: false);
            if (!isAnyAdReady)
                return null;

            // Advance does not wrap the cursor: with three creatives it goes from 2 to 3, and
            // becomes 0 here.
            if (currentAdIndex >= queue.Count)
                currentAdIndex = 0;
            return TakeSkippedCreative(needs) ?? MoveCursorToReadyCreative(needs);
        }
    }

    /// <summary>
    /// Runs the whole selection, so the cursor may move here as well.
    /// </summary>
    public bool IsNextAdAvailable(bool requireHostContent, bool requireAssetContent) =>
        GetNextReadyQueueElement(requireHostContent, requireAssetContent) is not null;

    public void Advance()
    {
        currentAdIndex++;
        QueueNextAdForDownload();
    }

    public void StartDownloadingAssets(int adsDownloadedInAdvance)
    {
        Log.InfoFormat("[CP] Starting assets prewarm for placement {0}", placementId);
        // Each call takes another creative, because files already asked for no longer count: with
        // A, B, C and a count of 2, the first call queues A and the second B.
        for (var i = 0; i < Math.Min(adsDownloadedInAdvance, queue.Count); i++)
            QueueNextAdForDownload();
    }

    private AdData? TakeSkippedCreative(Needs needs)
    {
        foreach (var index in notReadyElements)
        {
            if (IsAdReadyAtIndex(index, needs, addToNotReady: false))
            {
                // Changing the list inside its own foreach works only because the return follows
                // before the next step.
                notReadyElements.Remove(index);
                return queue[index];
            }
        }

        return null;
    }

    private AdData? MoveCursorToReadyCreative(Needs needs)
    {
        // Tries each index once at most. If none is ready the cursor ends where it began: from 1
        // of three it goes to 2, 0 and back to 1.
        for (var tried = 0; tried < queue.Count; tried++, currentAdIndex = (currentAdIndex + 1) % queue.Count)
        {
            // The Contains test comes first so that an index is not recorded as skipped twice.
            if (!notReadyElements.Contains(currentAdIndex)
                && IsAdReadyAtIndex(currentAdIndex, needs, addToNotReady: true))
            {
                return queue[currentAdIndex];
            }
        }

        return null;
    }

    private bool IsAdReadyAtIndex(int index, Needs needs, bool addToNotReady)
    {
        var creative = queue[index];
        // A creative that lacks a needed URL or is filtered out is passed over without being
        // recorded; only one waiting for files gets its turn later.
        if (!needs.AreMetBy(creative) || !service.CanShowAd(creative.FilterArgs))
            return false;

        if (addToNotReady && !creative.IsDownloaded)
            notReadyElements.Add(index);
        return creative.IsDownloaded;
    }

    private void QueueNextAdForDownload()
    {
        lock (queueLock)
        {
            // Searches from the head of the list, not from the cursor.
            if (queue.Find(IsWorthDownloading) is not { } creative)
                return;

            foreach (var (url, isContent) in creative.MissingFiles())
                service.AssetsDownloadManager.QueueAssetDownload(url, isContent, creative, DownloadPriority);
        }
    }

    /// <summary>
    /// Needs at least one missing file that this creative has not asked for. One failed file rules
    /// the creative out, since a URL is not fetched again in the run.
    /// </summary>
    private bool IsWorthDownloading(AdData creative)
    {
        var downloads = service.AssetsDownloadManager;
        return creative.MissingFiles().Any(file => !downloads.IsAwaitedBy(file.Url, creative))
            && !creative.MissingFiles().Any(file => downloads.HasFailed(file.Url))
            && service.CanShowAd(creative.FilterArgs);
    }

    // Otherwise only an impression asks for another creative, and with nothing to show there would never be one.
    private void ReplaceFailedDownload()
    {
        // A download may fail when the service is no longer initialized, and must not start
        // another then.
        if (service.IsInitialized)
            QueueNextAdForDownload();
    }

    private readonly record struct Needs(bool Host, bool Content)
    {
        /// <summary>
        /// Tests that the URL exists, not that the file has come. AdData counts an absent file as
        /// ready, so without this a creative with no page could be served to a web view.
        /// </summary>
        public bool AreMetBy(AdData creative) =>
            (!Host || creative.remoteHostAssetUrl != "") && (!Content || creative.remoteContentAssetUrl != "");
    }
}
