/*
 * Registers each banner under its identifier when it is issued, and finds it there when the view
 * reports on it. Reports come in by two ways, as method calls from BannerCommunication or as texts
 * through OnAndroidAdEventReceived, and both end in the same handlers. Initialize has to run
 * before either way reaches this controller, and Deinitialize cuts both.
 */
namespace Morvane.CrossPromo;

/// <summary>Issues banners, and routes the banner view's reports to them until it reports them unloaded.</summary>
public sealed class BannerController : WebViewController
{
    private const string ProxyName = "core_CrossPromo_banners";

    private static Vector2 supportedBannerSize;
    private static BannerController? controller;

    private readonly Dictionary<string, Banner> banners = [];
    private BannerCommunication? bannerCommunication;

    /// <summary>
    /// Statics outlive a run, so they are cleared on reset; otherwise texts in the next run could
    /// reach the old controller.
    /// </summary>
    static BannerController() => RunState.OnReset(() => (supportedBannerSize, controller) = (default, null));

    internal BannerController(CrossPromoService service) : base(service) { }

    public override AdUnit SupportedAdUnit => AdUnit.Banner;

    public static Vector2 GetSupportedBannerSize()
    {
        // Zero marks the size as not set yet, which is also its state after a reset.
        if (supportedBannerSize == Vector2.Zero)
            supportedBannerSize = new Vector2(320, 50);
        return supportedBannerSize;
    }

    /// <summary>An <see cref="AdAction"/>, for the main thread.</summary>
    public static void OnAndroidAdEventReceived(string adId, string? eventId, string? data) =>
        HandleAdEvent(controller, AdUnit.Banner, adId, eventId, data);

    public override void Initialize()
    {
        controller = this;
        GetSupportedBannerSize();
        bannerCommunication = NativeProxyUtility.GetOrAddNativeProxy<BannerCommunication>(ProxyName);
        bannerCommunication.Initialize(this);
    }

    public override void Deinitialize()
    {
        // From here on a text event finds no controller, and HandleAdEvent logs an error instead
        // of routing it.
        controller = null;
        bannerCommunication.OrNull()?.Deinitialize();
        bannerCommunication = null;
        NativeProxyUtility.RemoveNativeProxy<BannerCommunication>(ProxyName);
    }

    /// <summary>
    /// An identifier that is no longer registered is ignored without a warning, as after
    /// "unloaded".
    /// </summary>
    internal override void OnAdExecuted(string id, bool success) =>
        banners.GetValueOrDefault(id)?.OnBannerExecuted(success);

    internal override void OnAdClicked(string id) => banners.GetValueOrDefault(id)?.Click();

    internal void OnAdOverriden(string id)
    {
        Log.Warning("[CP] You've shown another banner w/o properly destroying previous banner.");
        // The banner stays registered although disposed; only the unloaded report removes it.
        banners.GetValueOrDefault(id)?.MarkDisposed();
    }

    internal void OnBannerUnloaded(string id) => banners.Remove(id);

    /// <summary>
    /// The assignment's value is the new banner, so one expression both stores and returns it.
    /// </summary>
    private protected override WebViewAd Register(IssuedAd issued) => banners[issued.Identifier] = new Banner(issued);

    private protected override bool TryHandle(string adId, string? eventId, bool flag)
    {
        Action<string>? handle = eventId switch
        {
            "hidden" => OnAdHidden,
            "override" => OnAdOverriden,
            "unloaded" => OnBannerUnloaded,
            _ => null,
        };
        // Events named above ignore the flag. With "shown" the handler is null, nothing is
        // invoked, and the base class decides; its false marks the event as unrecognized.
        handle?.Invoke(adId);
        return handle is not null || base.TryHandle(adId, eventId, flag);
    }

    private static void OnAdHidden(string id) => Log.Info("[CP] Banner hidden.");
}
