/*
 * Holds the service's settings as one node: the source's class name, a nullable settings object
 * for each ad unit and the download limit. `Current` asks the core configuration for the node
 * stored under `ConfigKey`.
 */
namespace Morvane.CrossPromo;

/// <summary>The settings of <see cref="CrossPromoService"/>.</summary>
public sealed class CrossPromoConfigNode : ConfigNode
{
    public const string ConfigKey = "CrossPromo";

    /// <summary>The full name of the <see cref="IWaterfallsSource"/> class.</summary>
    public string waterfallsSource = "";

    public EmbeddedSquareAdUnitConfiguration? embeddedSquareConfiguration = new();
    public BannerAdUnitConfiguration? bannerConfiguration = new();
    public InterstitialConfiguration? interstitialConfiguration = new();
    public RewardedConfiguration? rewardedConfiguration = new();

    /// <summary>Not read on this platform.</summary>
    public string iosSchemaTranslationUrl = "https://publisher.localhost/schemes.csv";

    public int maximumConcurrentDownloads = AssetsDownloadManager.DefaultLimit;

    public override string Key => ConfigKey;

    /// <summary>
    /// `Core.Config` must be set before this is read; the `!` only silences the compiler and checks
    /// nothing.
    /// </summary>
    internal static CrossPromoConfigNode Current =>
        Core.Config!.GetDeserializedPropertyTree<CrossPromoConfigNode>(ConfigKey);
}
