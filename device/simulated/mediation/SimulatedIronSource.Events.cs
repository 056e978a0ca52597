/*
 * Translates what the three ad slots report into the events of the library's interface. The
 * constructor calls the three Report methods once each, and from then on the slots drive
 * everything. Rewarded ads are kept in supply here, by a new load after each failure, expiry or
 * close, whereas interstitials wait for the game to call LoadInterstitial. Impressions of all
 * formats meet in ReportImpression.
 */
namespace Pierside.Device.Simulated;

public sealed partial class SimulatedIronSource
{
    public event Action<IronSourceImpression>? ImpressionSucceeded;
    public event Action? RewardedOpened, RewardedClosed, RewardedStarted, RewardedEnded;
    public event Action<bool>? RewardedAvailabilityChanged;
    public event Action<string>? Rewarded, RewardedShowFailed;
    public event Action? InterstitialReady, InterstitialOpened, InterstitialShowSucceeded;
    public event Action? InterstitialClicked, InterstitialClosed;
    public event Action<string>? InterstitialShowFailed, InterstitialLoadFailed;
    public event Action? BannerLoaded, BannerClicked;
    public event Action? BannerScreenPresented, BannerScreenDismissed, BannerLeftApplication;
    public event Action<string>? BannerLoadFailed;
    public event Action<string>? SegmentReceived;

    /// <summary>
    /// An expired interstitial raises no event; IsInterstitialReady just turns false.
    /// </summary>
    private void ReportInterstitials()
    {
        interstitial.Loaded += () => InterstitialReady?.Invoke();
        interstitial.LoadFailed += () => InterstitialLoadFailed?.Invoke(NoFill);
        interstitial.ShowFailed += () => InterstitialShowFailed?.Invoke(NotShown);
        interstitial.Clicked += () => InterstitialClicked?.Invoke();
        interstitial.Closed += _ => InterstitialClosed?.Invoke();
        interstitial.Opened += () =>
        {
            InterstitialOpened?.Invoke();
            InterstitialShowSucceeded?.Invoke();
            // The placement is read when the ad opens, which is after the call that asked for it
            // has returned.
            ReportImpression(AdFormat.Interstitial, lastPlacement);
        };
    }

    private void ReportRewarded()
    {
        rewarded.Loaded += () => RewardedAvailabilityChanged?.Invoke(true);
        rewarded.Expired += ReplaceRewarded;
        rewarded.LoadFailed += () =>
        {
            // Retries go on until an ad comes. After three failures in a row, 15 seconds of
            // waiting have been added to the network's own time.
            Later.Answer(RewardedRetryDelay, rewarded.Load);
            RewardedAvailabilityChanged?.Invoke(false);
        };
        rewarded.ShowFailed += () =>
        {
            // The failed show has used the ad up, so its replacement is requested and the
            // availability corrected before the game hears of the failure.
            ReplaceRewarded();
            RewardedShowFailed?.Invoke(NotShown);
        };
        rewarded.Opened += () =>
        {
            RewardedOpened?.Invoke();
            RewardedStarted?.Invoke();
            ReportImpression(AdFormat.Rewarded, lastPlacement);
        };
        rewarded.Rewarded += () =>
        {
            // Checked when the reward falls due, so EnableClientSideRewards still counts if it is
            // called after the ad was loaded.
            if (reportsRewards)
                Rewarded?.Invoke("Test reward");
        };
        rewarded.Closed += _ =>
        {
            ReplaceRewarded();
            RewardedEnded?.Invoke();
            RewardedClosed?.Invoke();
        };
    }

    private void ReportBanners()
    {
        banner.Loaded += () => BannerLoaded?.Invoke();
        banner.LoadFailed += () => BannerLoadFailed?.Invoke(NoFill);
        // Seen comes once for each load, so hiding and showing the same banner again does not
        // count a second impression.
        banner.Seen += () => ReportImpression(AdFormat.Banner, placement: "");
        // One click raises the whole visit, from the page opening to its dismissal, with no time
        // in between.
        banner.Clicked += () =>
        {
            BannerClicked?.Invoke();
            BannerScreenPresented?.Invoke();
            BannerLeftApplication?.Invoke();
            BannerScreenDismissed?.Invoke();
        };
    }

    /// <summary>
    /// The load answers later, so the false raised here comes before the true of the new ad.
    /// </summary>
    private void ReplaceRewarded()
    {
        rewarded.Load();
        RewardedAvailabilityChanged?.Invoke(false);
    }

    private void ReportImpression(AdFormat format, string placement)
    {
        var record = network.RecordImpression(format);
        record["placement"] = placement;
        ImpressionSucceeded?.Invoke(new IronSourceImpression(
            TestAdNetwork.Name, format.ToString(), $"Test {format}", network.Revenue[format], record));
    }
}
