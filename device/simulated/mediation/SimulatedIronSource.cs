/*
 * Keeps the state behind the library's interface: one slot for each ad format, and the settings
 * the game has passed in. Calls go straight to a slot, whose answers return later as the events
 * wired up in the constructor. The game has no call to load a rewarded ad, so Initialize starts
 * the first load and the event handlers start the rest. Consent, metadata and pauses are only
 * recorded, for others to read.
 */
namespace Pierside.Device.Simulated;

/// <summary>Stands in for the IronSource library, with the test network's ads.</summary>
public sealed partial class SimulatedIronSource : IIronSourceSdk
{
    private const string NoFill = "The network has no ad.";
    private const string NotShown = "The ad could not be shown.";

    private static readonly TimeSpan RewardedRetryDelay = TimeSpan.FromSeconds(5);

    private readonly TestAdNetwork network;
    private readonly FullScreenSlot interstitial;
    private readonly FullScreenSlot rewarded;
    private readonly BannerSlot banner;
    private readonly Dictionary<string, string> metadata = [];
    private bool reportsRewards;
    /// <summary>
    /// The placement of the latest Show of either full-screen format, kept for the impression
    /// record. It is empty until the first one.
    /// </summary>
    private string lastPlacement = "";

    internal SimulatedIronSource(TestAdNetwork network)
    {
        this.network = network;
        interstitial = new FullScreenSlot(network, AdFormat.Interstitial);
        rewarded = new FullScreenSlot(network, AdFormat.Rewarded);
        // The banner shows itself once loaded; DisplayBanner is needed only to bring it back after
        // HideBanner.
        banner = new BannerSlot(network, showsOnLoad: true);
        // The Report methods subscribe to the slots, so all three slots must exist by now.
        ReportInterstitials();
        ReportRewarded();
        ReportBanners();
    }

    /// <summary>Placements that have had all the ads they may have.</summary>
    public HashSet<string> CappedPlacements { get; } = [];

    public IReadOnlyDictionary<string, string>? Segment { get; private set; }

    public bool? HasConsent { get; private set; }

    public IReadOnlyDictionary<string, string> Metadata => metadata;

    public bool IsPaused { get; private set; }

    public void Initialize(string appKey)
    {
        rewarded.Load();
        // SetSegment must come before Initialize: a segment set afterwards is kept, but
        // SegmentReceived is not raised for it.
        if (Segment is not null)
            Later.Answer(network.Latency, () => SegmentReceived?.Invoke("Testers"));
    }

    public void EnableClientSideRewards() => reportsRewards = true;

    public void SetSegment(IReadOnlyDictionary<string, string> customProperties) => Segment = customProperties;

    public void SetConsent(bool hasConsent) => HasConsent = hasConsent;

    /// <summary>
    /// A repeated key replaces the earlier value.
    /// </summary>
    public void SetMetadata(string key, string value) => metadata[key] = value;

    public void ReportPause(bool isPaused) => IsPaused = isPaused;

    public void LoadInterstitial() => interstitial.Load();

    public bool IsInterstitialReady() => interstitial.IsLoaded;

    /// <summary>
    /// Capping is only answered here. Show does not look at CappedPlacements, so the caller has to
    /// ask first.
    /// </summary>
    public bool IsInterstitialCapped(string placement) => CappedPlacements.Contains(placement);

    public void ShowInterstitial(string placement) => Show(interstitial, placement);

    public bool IsRewardedAvailable() => rewarded.IsLoaded;

    public bool IsRewardedCapped(string placement) => CappedPlacements.Contains(placement);

    public void ShowRewarded(string placement) => Show(rewarded, placement);

    /// <summary>
    /// Size and position have no effect on the test banner.
    /// </summary>
    public void LoadBanner(BannerSize size, BannerPosition position) => banner.Load();

    public void DisplayBanner() => banner.Show();

    public void HideBanner() => banner.Hide();

    /// <summary>
    /// Unlike HideBanner, this gives up the loaded ad, so DisplayBanner does nothing until another
    /// LoadBanner has succeeded.
    /// </summary>
    public void DestroyBanner() => banner.Destroy();

    private void Show(FullScreenSlot slot, string placement)
    {
        // Set before the slot is asked, because its Opened handler reads it.
        lastPlacement = placement;
        slot.Show();
    }
}
