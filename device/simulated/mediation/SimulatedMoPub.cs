/*
 * Holds one slot for each format and lets the game reach it only by the right ad unit. The order
 * is LoadAdapters for the ids, then Initialize, then a wait for Initialized before any ad call.
 * Every ad method finds its slot through Checked, which enforces that order. What the slots do
 * afterwards comes back as events.
 */
namespace Pierside.Device.Simulated;

/// <summary>Stands in for the MoPub library, with the test network's ads and one ad unit of each format.</summary>
public sealed partial class SimulatedMoPub : IMoPubSdk
{
    private readonly TestAdNetwork network;
    private readonly FullScreenSlot interstitial;
    private readonly FullScreenSlot rewarded;
    private readonly BannerSlot banner;
    /// <summary>
    /// All three are strings, so a swapped pair compiles and shows up only when Checked refuses an
    /// id.
    /// </summary>
    private (string Banner, string Interstitial, string Rewarded) ids;

    internal SimulatedMoPub(TestAdNetwork network)
    {
        this.network = network;
        interstitial = new FullScreenSlot(network, AdFormat.Interstitial);
        rewarded = new FullScreenSlot(network, AdFormat.Rewarded);
        banner = new BannerSlot(network, showsOnLoad: true);
        ReportAds();
    }

    public bool IsInitialized { get; private set; }

    public MoPubConfiguration? Configuration { get; private set; }

    /// <summary>
    /// Null until the game grants or revokes consent, which keeps "not asked" apart from "refused".
    /// </summary>
    public bool? HasPartnerConsent { get; private set; }

    public void LoadAdapters(string bannerId, string interstitialId, string rewardedId) =>
        ids = (bannerId, interstitialId, rewardedId);

    public void Initialize(MoPubConfiguration configuration)
    {
        Configuration = configuration;
        Later.Answer(network.Latency, () =>
        {
            // Set before the event, so that a handler of Initialized can request ads straight
            // away.
            IsInitialized = true;
            Initialized?.Invoke(configuration.AdUnitId);
        });
    }

    public void GrantPartnerConsent() => HasPartnerConsent = true;

    public void RevokePartnerConsent() => HasPartnerConsent = false;

    public void RequestInterstitial(string adUnitId, string keywords, string userDataKeywords) =>
        Interstitial(adUnitId).Load();

    /// <summary>
    /// Before set-up, or for an unknown id, this throws like the other ad calls and does not answer
    /// false.
    /// </summary>
    public bool IsInterstitialReady(string adUnitId) => Interstitial(adUnitId).IsLoaded;

    public void ShowInterstitial(string adUnitId) => Interstitial(adUnitId).Show();

    public void RequestRewarded(string adUnitId, double latitude, double longitude) => Rewarded(adUnitId).Load();

    public bool HasRewarded(string adUnitId) => Rewarded(adUnitId).IsLoaded;

    public void ShowRewarded(string adUnitId) => Rewarded(adUnitId).Show();

    public void RequestBanner(
        string adUnitId, BannerPosition position, BannerSize maximumSize, string keywords, string userDataKeywords) =>
        Banner(adUnitId).Load();

    /// <summary>
    /// Showing does nothing unless a banner is loaded. Hiding keeps the loaded banner, so it can be
    /// shown again without a request.
    /// </summary>
    public void ShowBanner(string adUnitId, bool isVisible)
    {
        if (isVisible)
            Banner(adUnitId).Show();
        else
            Banner(adUnitId).Hide();
    }

    public void DestroyBanner(string adUnitId) => Banner(adUnitId).Destroy();

    private FullScreenSlot Interstitial(string adUnitId) => Checked(interstitial, adUnitId, ids.Interstitial);

    private FullScreenSlot Rewarded(string adUnitId) => Checked(rewarded, adUnitId, ids.Rewarded);

    private BannerSlot Banner(string adUnitId) => Checked(banner, adUnitId, ids.Banner);

    /// <summary>
    /// The id must belong to the format as well. With "b" for banners and "i" for interstitials,
    /// RequestBanner with "i" throws, even though "i" is a known id.
    /// </summary>
    private TSlot Checked<TSlot>(TSlot slot, string adUnitId, string knownId) => IsInitialized && adUnitId == knownId
        ? slot
        : throw new InvalidOperationException($"MoPub has not been set up for the ad unit \"{adUnitId}\".");
}
