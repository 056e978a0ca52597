namespace Morvane.CrossPromo;

/// <summary>Issues the ads of a web-view unit, and takes in its view's events as texts.</summary>
public abstract class WebViewController : AdUnitControllerBase
{
    private protected WebViewController(CrossPromoService service) : base(service) { }

    public sealed override IAd? GetAdForPlacement(string? placement) =>
        NextCreative(placement, requireHostContent: true) is { } creative
            ? Register(new IssuedAd(
                Service,
                AdIdentifier.New(),
                creative.localHostAssetUrl,
                creative.localContentAssetUrl,
                creative.DisplayedIn(placement)))
            : null;

    internal abstract void OnAdExecuted(string id, bool success);

    internal abstract void OnAdClicked(string id);

    /// <summary>Makes the ad, and keeps it under its identifier for the view's reports to find.</summary>
    private protected abstract WebViewAd Register(IssuedAd issued);

    /// <param name="flag">The event's data, read as a bool.</param>
    /// <returns>False for an event that this unit does not have.</returns>
    private protected virtual bool TryHandle(string adId, string? eventId, bool flag)
    {
        switch (eventId)
        {
            case "click":
                OnAdClicked(adId);
                return true;
            case "shown":
                OnAdExecuted(adId, flag);
                return true;
            default:
                return false;
        }
    }

    /// <param name="controller">The unit's initialized controller, if it has one.</param>
    private protected static void HandleAdEvent(
        WebViewController? controller, AdUnit adUnit, string adId, string? eventId, string? data)
    {
        if (controller is null)
        {
            Log.Error($"[CP] {adUnit} event received, but the controller is not set!");
        }
        else if (!controller.TryHandle(adId, eventId, bool.TryParse(data, out var flag) && flag))
        {
            Log.Error($"[CP] Unrecognized ad event {eventId} for {adUnit.ToString().ToLowerInvariant()} "
                + $"with id {adId} and data: {data}");
        }
    }
}
