namespace Morvane.CrossPromo;

/// <summary>Issues embedded squares. They play their videos themselves, so there are no reports to route.</summary>
internal sealed class EmbeddedSquareController(CrossPromoService service) : AdUnitControllerBase(service)
{
    public override AdUnit SupportedAdUnit => AdUnit.EmbeddedSquare;

    public override IAd? GetAdForPlacement(string? placement) =>
        NextCreative(placement, requireHostContent: false) is { } creative
            ? new EmbeddedSquare(Service, creative.localContentAssetUrl, isVideo: true, creative.DisplayedIn(placement))
            : null;
}
