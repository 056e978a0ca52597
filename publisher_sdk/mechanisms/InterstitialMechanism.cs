/*
 * Routes a request for an interstitial in a fixed order: a house ad if one is due, then the
 * provider, then a house ad as a stand-by, and last a failure. The house half of the class shares
 * the counter, the interval and the last placement with this half, and it ends its ads through the
 * same close and fail handlers that the provider's events reach. Initialize reads the interval and
 * reads it again after a successful remote-config fetch; until then house ads stand at their
 * starting setting.
 */
namespace Tembrook.HyperCasual;

/// <summary>
/// Serves each request for an interstitial from the ads provider or with a house ad, and ends it in a close or a
/// failure.
/// </summary>
public sealed partial class InterstitialMechanism : Component
{
    /// <summary>
    /// Provider shows since the last house ad. Showing a house ad sets it back to 0, even one that
    /// only stood in for the provider.
    /// </summary>
    private int normalAdsCounter;
    /// <summary>
    /// Below 0 no house ad is loaded or shown. At 0 none is fetched ahead, but one can still be
    /// fetched on request.
    /// </summary>
    private int cpInterstitialInterval = HouseAds.Off;
    private string lastPlacement = "";
    private IAdsProvider? adsProvider;

    public event Action? InterstitialCloseEvent;

    public event Action<string>? InterstitialDisplayEvent;

    public event Action? InterstitialClickEvent;

    public event Action? InterstitialFailEvent;

    /// <summary>The first provider stays; a later one is ignored.</summary>
    public IAdsProvider AdsProvider
    {
        set
        {
            if (adsProvider is not null)
                return;

            adsProvider = value;
            value.EndOfAdEvent += OnInterstitialClose;
            value.InterstitialClickedEvent += OnInterstitialClick;
            value.InterstitialDisplayEvent += OnInterstitialDisplay;
            value.AdFailEvent += OnInterstitialFail;
        }
    }

    public void Initialize()
    {
        GetConfiguration();
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += GetConfiguration;
    }

    /// <summary>House ads count whether or not there is a provider.</summary>
    public bool IsInterstitialReady(string placement) =>
        adsProvider?.IsInterstitialReady(placement) == true || IsCpInterstitalReady();

    /// <summary>With nothing to show, the failure comes at the end of the frame.</summary>
    public void ShowInterstitial(string placement)
    {
        lastPlacement = placement;
        if (HouseAds.IsDue(cpInterstitialInterval, normalAdsCounter) && TryShowCpInterstitial())
            return;

        if (!TryShowProviderInterstitial(placement) && !TryShowCpInterstitial())
            this.RunAfter(Wait.EndOfFrame, OnInterstitialFail);
    }

    public void StartCachingInterstitial() => adsProvider?.StartCachingInterstitial();

    protected override void OnDestroy() =>
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent -= GetConfiguration;

    private void OnInterstitialClose() => InterstitialCloseEvent?.Invoke();

    private void OnInterstitialDisplay(string placement) => InterstitialDisplayEvent?.Invoke(placement);

    /// <summary>
    /// A house ad reports its display without a placement, so the one from the latest request is
    /// used.
    /// </summary>
    private void OnInterstitialDisplay() => OnInterstitialDisplay(lastPlacement);

    private void OnInterstitialClick() => InterstitialClickEvent?.Invoke();

    private void OnInterstitialFail() => InterstitialFailEvent?.Invoke();

    private void GetConfiguration()
    {
        // With no interval to read, the one in force stays.
        if (HouseAds.ReadInterval("PlumoInterstitialInterval") is not { } interval)
            return;

        cpInterstitialInterval = interval;
        if (interval > 0)
            LoadCpInterstitial();
    }

    private bool TryShowProviderInterstitial(string placement)
    {
        try
        {
            if (adsProvider?.IsInterstitialReady(placement) != true)
                return false;

            // Counted before the call, so a show that throws counts too. The false returned then
            // lets the caller try a house ad, which resets the count.
            normalAdsCounter++;
            adsProvider.ShowAdWithLocation(placement);
            return true;
        }
        catch (JavaException error)
        {
            DevConsole.Error(error, this);
            return false;
        }
    }
}
