/*
 * Groups a unit's creatives by placement into AdQueues and answers what a placement can show next.
 * SetWaterfallsData has to run first: until then AvailableQueue yields null, so lookups find no
 * creative. Derived controllers call NextCreative and wrap its result in an ad of their own kind,
 * while AdvanceQueue moves a placement on.
 */
namespace Morvane.CrossPromo;

/// <summary>Sorts a unit's creatives into one queue for each placement.</summary>
public abstract class AdUnitControllerBase : IAdUnitController
{
    private readonly Dictionary<string, AdQueue> placementQueues = [];

    private protected AdUnitControllerBase(CrossPromoService service) => Service = service;

    public bool IsAvailable { get; private set; }

    public abstract AdUnit SupportedAdUnit { get; }

    private protected CrossPromoService Service { get; }

    public virtual void Initialize() { }

    public virtual void Deinitialize() { }

    public virtual IAd? GetAdForPlacement(string? placement) => null;

    public virtual void SetWaterfallsData(IReadOnlyList<WaterfallEntry> entries)
    {
        Log.InfoFormat("[CP] Received waterfalls for {0}. Entries: {1}", SupportedAdUnit, entries.Count);
        // Placements that the new list lacks disappear, and the others start again with a new
        // queue and cursor.
        placementQueues.Clear();
        // GroupBy keeps the entries' order within a placement: A for p1, B for p2, C for p1 gives
        // p1 the queue A, C and p2 the queue B.
        foreach (var placement in entries.GroupBy(entry => entry.targetPlacement, entry => new AdData(entry)))
            placementQueues[placement.Key] = new AdQueue(Service, placement.Key, [.. placement]);
        Log.InfoFormat("[CP] Finished setting waterfalls data for {0}", SupportedAdUnit);

        // Without a configuration the count is 0, and no download starts here.
        var adsDownloadedInAdvance = Service.GetAdUnitConfiguration(SupportedAdUnit)?.adsDownloadedInAdvance ?? 0;
        foreach (var queue in placementQueues.Values)
            queue.StartDownloadingAssets(adsDownloadedInAdvance);
        // Set for an empty list too; the lookups then find no queue and answer null or false.
        IsAvailable = true;
    }

    /// <summary>Does not ask for a page, so a web-view unit may answer true and still have no ad.</summary>
    public bool IsAdAvailableForPlacement(string? placement) =>
        AvailableQueue(placement)?.IsNextAdAvailable(requireHostContent: false, requireAssetContent: true) == true;

    /// <summary>
    /// An empty placement is the caller's error and throws, but one without a queue is ignored.
    /// </summary>
    public void AdvanceQueue(string? placement)
    {
        if (string.IsNullOrEmpty(placement))
            Exceptions.Throw(new ArgumentNullException(nameof(placement)));
        else
            placementQueues.GetValueOrDefault(placement)?.Advance();
    }

    /// <summary>
    /// A creative without a content URL is not returned, since content is required here whatever
    /// the caller asks about the page.
    /// </summary>
    private protected AdData? NextCreative(string? placement, bool requireHostContent) =>
        AvailableQueue(placement)?.GetNextReadyQueueElement(requireHostContent, requireAssetContent: true);

    private AdQueue? AvailableQueue(string? placement) =>
        IsAvailable && !string.IsNullOrEmpty(placement) ? placementQueues.GetValueOrDefault(placement) : null;
}
