/*
 * Keeps the banner's state apart from the library: whether it is wanted, being loaded or loaded.
 * ShowBanner shows a loaded banner at once or requests one, and the load callbacks then decide
 * whether it stays, is hidden or is requested again. Subclasses make the library's calls and must
 * report each load through OnBannerLoaded or OnBannerLoadFailed, or the caching flag blocks later
 * requests.
 */
namespace Tembrook.HyperCasual;

internal abstract partial class MediationProvider
{
    /// <summary>The banner is wanted: this decides whether one that has just loaded stays on screen.</summary>
    protected bool bannerShowed;

    protected bool isBannerCaching;

    private bool isBannerCached;

    public event Action? BannerShowEvent, BannerHideEvent, BannerIsNotShownEvent;
    public event Action<string>? ClickOnBannerEvent;

    public void ShowBanner()
    {
        if (!IsSdkReady)
            return;

        bannerShowed = true;
        if (isBannerCached)
        {
            BannerShowEvent?.Invoke();
            SetBannerVisible(true);
        }
        else
        {
            LoadBanner();
        }
    }

    public void HideBanner()
    {
        if (isBannerCached)
            hideBanner();
        else
            bannerShowed = false;
    }

    protected abstract void RequestBanner();

    protected abstract void SetBannerVisible(bool isVisible);

    protected abstract void DestroyBanner();

    protected virtual void OnBannerHide() => BannerHideEvent?.Invoke();

    protected void OnBannerClicked() => ClickOnBannerEvent?.Invoke(MediationName);

    /// <summary>The libraries put a banner on screen as soon as it has loaded.</summary>
    protected void OnBannerLoaded()
    {
        BannerShowEvent?.Invoke();
        (isBannerCached, isBannerCaching) = (true, false);
        if (bannerShowed)
            BannerShowEvent?.Invoke();
        else
            hideBanner();
    }

    protected void OnBannerLoadFailed()
    {
        DestroyBanner();
        (isBannerCached, isBannerCaching) = (false, false);
        BannerIsNotShownEvent?.Invoke();
        if (bannerShowed)
            AtEndOfFrame(LoadBanner);
    }

    private void LoadBanner()
    {
        if (isBannerCaching || !bannerShowed)
            return;

        (isBannerCached, isBannerCaching) = (false, true);
        RequestBanner();
    }

    private void hideBanner()
    {
        SetBannerVisible(false);
        AtEndOfFrame(OnBannerHide);
    }
}
