namespace Morvane.CrossPromo;

// Without a placement, the unit's default one is meant. There are no ads while the service is not initialized.
public sealed partial class CrossPromoService
{
    /// <inheritdoc cref="GetAd(AdUnit, string)"/>
    public IAd? GetAd(AdUnit adUnit) => GetAd(adUnit, DefaultPlacementOf(adUnit));

    /// <summary>
    /// A new ad for the placement's next ready creative, which the caller destroys after use; null when none is ready.
    /// It is the ad's impression, not this call, that moves the placement on to another creative.
    /// </summary>
    public IAd? GetAd(AdUnit adUnit, string? placement)
    {
        var controller = GetAdUnitController(adUnit);
        return IsInitialized && !string.IsNullOrEmpty(placement) ? controller.GetAdForPlacement(placement) : null;
    }

    /// <inheritdoc cref="GetAd(AdUnit, string)"/>
    public T? GetAd<T>() where T : class, IAd => GetAd(UnitOf<T>()) as T;

    /// <inheritdoc cref="GetAd(AdUnit, string)"/>
    public T? GetAd<T>(string? placement) where T : class, IAd => GetAd(UnitOf<T>(), placement) as T;

    public bool IsAdAvailable(AdUnit adUnit) => IsAdAvailable(adUnit, DefaultPlacementOf(adUnit));

    public bool IsAdAvailable(AdUnit adUnit, string? placement)
    {
        var controller = GetAdUnitController(adUnit);
        return IsInitialized && !string.IsNullOrEmpty(placement) && controller.IsAdAvailableForPlacement(placement);
    }

    public bool IsAdAvailable<T>() where T : class, IAd => IsAdAvailable(UnitOf<T>());

    public bool IsAdAvailable<T>(string? placement) where T : class, IAd => IsAdAvailable(UnitOf<T>(), placement);

    private string? DefaultPlacementOf(AdUnit adUnit) => GetAdUnitConfiguration(adUnit)?.defaultPlacementIdentifier;

    private static AdUnit UnitOf<T>() => typeof(T) switch
    {
        var type when type == typeof(Banner) => AdUnit.Banner,
        var type when type == typeof(EmbeddedSquare) => AdUnit.EmbeddedSquare,
        var type when type == typeof(Interstitial) => AdUnit.Interstitial,
        var type when type == typeof(Rewarded) => AdUnit.Rewarded,
        var type => throw new ArgumentException($"Unsupported ad type: {type.FullName}"),
    };
}
