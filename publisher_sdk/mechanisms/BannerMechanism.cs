using Morvane.CrossPromo;
using Tembrook.HyperCasual;

/// <summary>
/// Shows the bottom banner, by turns the ads provider's and a house banner, and keeps it out of the way of full-screen
/// ads.
/// </summary>
public sealed partial class BannerMechanism : Component
{
    private static BannerMechanism? instance;

    private bool bannerOnScreen;
    private bool bannerShouldBeShowed;
    private int count;
    private float timer;
    private bool timerRunning;
    private float plumoBannerTime;
    private bool plumoOnScreen;
    private bool interstitialOnScreen;
    private IAdsProvider? adsProvider;
    private IAd? currentlyDisplayedCrossPromoBanner;

    /// <summary>A house banner has appeared.</summary>
    public event Action? BannerShown;

    /// <inheritdoc cref="BannerShown"/>
    public event Action? BannerShowedEvent
    {
        add => BannerShown += value;
        remove => BannerShown -= value;
    }

    public static BannerMechanism? Instance => instance.OrNull();

    public IAdsProvider? AdsProvider
    {
        get => adsProvider;
        set
        {
            adsProvider?.BannerShowEvent -= CatchBanner;
            adsProvider = value;
            adsProvider?.BannerShowEvent += CatchBanner;
        }
    }

    private float SecondsSinceShow => (float)Clock.RealTime - timer;

    public void ShowBanner()
    {
        if (bannerOnScreen || interstitialOnScreen)
            return;

        HideBanner(userAction: true);
        bannerShouldBeShowed = true;
        ReadRefreshTime();
        (timerRunning, timer) = (true, (float)Clock.RealTime);
        ReadInterval();
        if (interval >= 1 && count % interval == 0)
            ShowHouseBanner();
        else if (adsProvider is not null)
            adsProvider.ShowBanner();
        else
            return;

        bannerOnScreen = true;
        count++;
    }

    /// <param name="userAction">The game no longer wants a banner, so none comes back after a full-screen ad.</param>
    public void HideBanner(bool userAction)
    {
        if (plumoOnScreen)
            plumoBannerTime += SecondsSinceShow;
        if (userAction)
            bannerShouldBeShowed = false;
        bannerOnScreen = plumoOnScreen = timerRunning = false;
        HideHouseBanner();
        adsProvider?.HideBanner();
    }

    public void FullscreenAdShowed()
    {
        interstitialOnScreen = true;
        if (bannerOnScreen)
            HideBanner(userAction: false);
    }

    public void AfterFullscreenAd()
    {
        interstitialOnScreen = false;
        if (bannerShouldBeShowed)
            ShowBanner();
    }

    /// <summary>Moves on to the next turn. Without house banners, refreshing is left to the provider.</summary>
    public void ReloadBanners()
    {
        if (interval == 0)
            return;

        HideBanner(userAction: false);
        ShowBanner();
    }

    /// <summary>A provider's banner may appear late, when its load ends, and must not cover the house banner.</summary>
    public void CatchBanner()
    {
        if (plumoOnScreen)
            adsProvider?.HideBanner();
    }

    protected override void OnWake()
    {
        instance = this;
        VTSDK.InterstitialCloseEvent += AfterFullscreenAd;
        VTSDK.InterstitialFailEvent += AfterFullscreenAd;
        VTSDK.VideoCancelEvent += AfterFullscreenAd;
        VTSDK.VideoFailEvent += AfterFullscreenAd;
        VTSDK.VideoSuccessEvent += AfterFullscreenAd;
    }

    protected override void OnFrame()
    {
        if (timerRunning && SecondsSinceShow > refreshTimer)
            ReloadBanners();
    }

    private void ShowHouseBanner()
    {
        plumoOnScreen = true;
        currentlyDisplayedCrossPromoBanner ??= HouseAds.Get(AdUnit.Banner);
        currentlyDisplayedCrossPromoBanner?.Shown += BannerShown;
        currentlyDisplayedCrossPromoBanner?.Show();
        adsProvider?.HideBanner();
    }

    private void HideHouseBanner()
    {
        currentlyDisplayedCrossPromoBanner?.Shown -= BannerShown;
        if (plumoBannerTime > refreshTimer)
        {
            currentlyDisplayedCrossPromoBanner?.Destroy();
            (currentlyDisplayedCrossPromoBanner, plumoBannerTime) = (null, 0f);
        }
        else
        {
            currentlyDisplayedCrossPromoBanner?.Hide();
        }
    }
}
