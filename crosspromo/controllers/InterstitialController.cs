/*
 * Supplies the interstitial's part of the full-screen handling: how the ad is made and closed, and
 * how reports reach the controller. Initialize opens two ways in, the static field for text events
 * and the proxy component for method calls, and Deinitialize closes both. The base class keeps the
 * ads themselves.
 */
namespace Morvane.CrossPromo;

/// <summary>Issues interstitials. Their view reports to an <see cref="InterstitialCommunication"/>.</summary>
public sealed class InterstitialController : FullScreenController<Interstitial>
{
    private const string ProxyName = "core_CrossPromo_Interstitials";

    private static InterstitialController? controller;

    private InterstitialCommunication? platformProxy;

    static InterstitialController() => RunState.OnReset(() => controller = null);

    internal InterstitialController(CrossPromoService service) : base(service) { }

    public override AdUnit SupportedAdUnit => AdUnit.Interstitial;

    /// <summary>An <see cref="AdAction"/>, for the main thread.</summary>
    public static void OnAndroidAdEventReceived(string adId, string? eventId, string? data) =>
        HandleAdEvent(controller, AdUnit.Interstitial, adId, eventId, data);

    public override void Initialize()
    {
        controller = this;
        platformProxy = NativeProxyUtility.GetOrAddNativeProxy<InterstitialCommunication>(ProxyName);
        platformProxy.Initialize(this);
    }

    public override void Deinitialize()
    {
        // Text events that come after this are logged as errors, since HandleAdEvent gets a null
        // controller.
        controller = null;
        platformProxy.OrNull()?.Deinitialize();
        platformProxy = null;
        NativeProxyUtility.RemoveNativeProxy<InterstitialCommunication>(ProxyName);
    }

    private protected override Interstitial Create(IssuedAd issued) => new(issued);

    /// <summary>
    /// Interstitials have no reward, so "hidden" with data "true" closes the ad just as "false"
    /// does.
    /// </summary>
    private protected override void Close(Interstitial ad, bool grantReward) => ad.Hide();
}
