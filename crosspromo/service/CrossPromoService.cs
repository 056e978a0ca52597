/*
 * Starts and stops the house-ad service and finds the controller or configuration that belongs to
 * an ad unit. Initialize makes the source that the configuration names, then starts the targets,
 * the filter, the controllers and finally that source, which reaches the controllers through
 * GetAdUnitController. If no source can be made, it returns early and starts none of them.
 * Deinitialize empties the target lists, which OfferInTurn may be walking at that moment.
 */
using Morvane.Assets;
using Morvane.Privacy;

namespace Morvane.CrossPromo;

/// <summary>
/// Serves house ads for the publisher's other apps. It owns the unit controllers, the source of their creatives, the
/// filter, the downloads and the targets, and passes calls between them. Main thread only.
/// </summary>
[InitializeAfterServices(typeof(IConsentService))]
[RequiredServices(typeof(IAssetsService))]
public sealed partial class CrossPromoService : ICoreService
{
    private readonly IAdUnitController embeddedSquareController;
    private readonly IAdUnitController interstitialController;
    private readonly IAdUnitController bannerController;
    private readonly IAdUnitController rewardedController;
    private readonly IAdFilter adFilter = new LocalAdFilter();
    /// <summary>
    /// StartTargets fills both target lists and sorts them by falling priority, the order in which
    /// OfferInTurn asks.
    /// </summary>
    private readonly List<IImpressionTarget> impressionTargets = [];
    private readonly List<IClickTarget> clickTargets = [];
    private CrossPromoConfigNode? configNode;

    public CrossPromoService()
    {
        // The controllers get the service before it has a node or a source; Initialize sets both
        // before it initializes them.
        embeddedSquareController = new EmbeddedSquareController(this);
        interstitialController = new InterstitialController(this);
        bannerController = new BannerController(this);
        rewardedController = new RewardedController(this);
    }

    public bool IsInitialized { get; private set; }

    internal IWaterfallsSource? WaterfallsSource { get; private set; }

    internal AssetsDownloadManager AssetsDownloadManager { get; } = new();

    private IAdUnitController[] Controllers =>
        [embeddedSquareController, bannerController, interstitialController, rewardedController];

    public void Initialize()
    {
        configNode = CrossPromoConfigNode.Current;
        AssetsDownloadManager.MaximumActiveDownloads = configNode.maximumConcurrentDownloads;
        if (CreateSource(configNode.waterfallsSource) is not { } source)
            return;

        (WaterfallsSource, IsInitialized) = (source, true);
        StartTargets(impressionTargets, target => target.Initialize(), target => target.Priority);
        StartTargets(clickTargets, target => target.Initialize(), target => target.Priority);
        adFilter.Initialize();
        foreach (var controller in Controllers)
            controller.Initialize();
        // Last, because the source hands its lists to the controllers, which have to be
        // initialized by then.
        source.Initialize(GetAdUnitController);
    }

    public void Deinitialize()
    {
        WaterfallsSource?.Deinitialize();
        // After an Initialize that made no source, nothing below was started, so nothing is
        // stopped.
        if (!IsInitialized)
            return;

        impressionTargets.ForEach(target => target.Deinitialize());
        // An impression still waiting on a target then finds a count of zero and ends its walk.
        // Without this, a later Initialize would add a second set of targets.
        impressionTargets.Clear();
        clickTargets.ForEach(target => target.Deinitialize());
        clickTargets.Clear();
        foreach (var controller in Controllers)
            controller.Deinitialize();
        adFilter.Deinitialize();
        AssetsDownloadManager.StopAllDownloads();
        (configNode, IsInitialized) = (null, false);
    }

    internal bool CanShowAd(AdFilterArgs args) => adFilter.CanShowAd(args);

    /// <returns>Null while no node is loaded.</returns>
    internal AdUnitConfiguration? GetAdUnitConfiguration(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => configNode?.embeddedSquareConfiguration,
        AdUnit.Banner => configNode?.bannerConfiguration,
        AdUnit.Interstitial => configNode?.interstitialConfiguration,
        AdUnit.Rewarded => configNode?.rewardedConfiguration,
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit), adUnit, null),
    };

    /// <summary>
    /// Throws for a value outside the four units; ExecuteImpression catches and logs that.
    /// </summary>
    private IAdUnitController GetAdUnitController(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => embeddedSquareController,
        AdUnit.Banner => bannerController,
        AdUnit.Interstitial => interstitialController,
        AdUnit.Rewarded => rewardedController,
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit), adUnit, null),
    };

    /// <summary>
    /// Makes the source from its type name by reflection. Null, with the reason logged, tells
    /// Initialize to give up.
    /// </summary>
    private static IWaterfallsSource? CreateSource(string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
        {
            Log.Error("Could not initialize Cross Promo service. The waterfall source is not set!");
            return null;
        }

        if (ReflectionUtility.CreateInstance(typeName) is IWaterfallsSource source)
            return source;

        // A null instance fails the type test too and ends here.
        Log.Error("Could not initialize Cross Promo service. "
            + "The waterfall source instance type is not assignable to IWaterfallsSource!");
        return null;
    }
}
