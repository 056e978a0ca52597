/*
 * Passes the slots' reports on as the library's events, each carrying the ad unit it concerns.
 * ReportAds is called once, by the constructor, and the slots drive the handlers from then on.
 * Nothing here loads a replacement: after a failure, an expiry or a close the game has to request
 * the next ad itself.
 */
namespace Pierside.Device.Simulated;

public sealed partial class SimulatedMoPub
{
    public event Action<string>? Initialized;
    public event Action<string, MoPubImpression>? ImpressionTracked;
    public event Action<string>? RewardedLoaded, RewardedFailedToLoad, RewardedExpired;
    public event Action<string>? RewardedShown, RewardedFailedToPlay, RewardReceived, RewardedClosed;
    public event Action<string>? InterstitialLoaded, InterstitialFailed, InterstitialExpired;
    public event Action<string>? InterstitialShown, InterstitialClicked, InterstitialDismissed;
    public event Action<string>? BannerLoaded, BannerFailed, BannerClicked;

    /// <summary>
    /// The handlers read ids when they run, not when they are attached. They have to, because
    /// LoadAdapters fills it in only after the constructor has attached them.
    /// </summary>
    private void ReportAds()
    {
        interstitial.Loaded += () => InterstitialLoaded?.Invoke(ids.Interstitial);
        interstitial.LoadFailed += () => InterstitialFailed?.Invoke(ids.Interstitial);
        interstitial.Expired += () => InterstitialExpired?.Invoke(ids.Interstitial);
        interstitial.Opened += () => InterstitialShown?.Invoke(ids.Interstitial);
        // Handlers run in the order they were added, so InterstitialShown comes before the
        // impression. The rewarded pair below keeps the same order.
        interstitial.Opened += () => ReportImpression(AdFormat.Interstitial, ids.Interstitial);
        // Failing to load and failing to show share one event for interstitials, while rewarded
        // ads have an event for each.
        interstitial.ShowFailed += () => InterstitialFailed?.Invoke(ids.Interstitial);
        interstitial.Clicked += () => InterstitialClicked?.Invoke(ids.Interstitial);
        interstitial.Closed += _ => InterstitialDismissed?.Invoke(ids.Interstitial);

        rewarded.Loaded += () => RewardedLoaded?.Invoke(ids.Rewarded);
        rewarded.LoadFailed += () => RewardedFailedToLoad?.Invoke(ids.Rewarded);
        rewarded.Expired += () => RewardedExpired?.Invoke(ids.Rewarded);
        rewarded.Opened += () => RewardedShown?.Invoke(ids.Rewarded);
        rewarded.Opened += () => ReportImpression(AdFormat.Rewarded, ids.Rewarded);
        rewarded.ShowFailed += () => RewardedFailedToPlay?.Invoke(ids.Rewarded);
        rewarded.Rewarded += () => RewardReceived?.Invoke(ids.Rewarded);
        rewarded.Closed += _ => RewardedClosed?.Invoke(ids.Rewarded);

        banner.Loaded += () => BannerLoaded?.Invoke(ids.Banner);
        banner.LoadFailed += () => BannerFailed?.Invoke(ids.Banner);
        // Tied to Seen and not to Loaded, so a banner hidden before its frame on screen is not
        // counted then.
        banner.Seen += () => ReportImpression(AdFormat.Banner, ids.Banner);
        banner.Clicked += () => BannerClicked?.Invoke(ids.Banner);
    }

    /// <summary>
    /// Takes the network's record of the impression and adds the ad unit, which listeners thus get
    /// both beside the impression and within its record.
    /// </summary>
    private void ReportImpression(AdFormat format, string adUnitId)
    {
        var record = network.RecordImpression(format);
        record["ad_unit_id"] = adUnitId;
        var impression = new MoPubImpression(
            TestAdNetwork.Name,
            format.ToString(),
            $"Test {format}",
            TestAdNetwork.Currency,
            network.Revenue[format],
            record);
        ImpressionTracked?.Invoke(adUnitId, impression);
    }
}
