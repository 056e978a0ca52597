/*
 * Connects rewarded ads to the full-screen handling. RewardedAndroidListner moves the view's
 * events to the main thread and calls the static method here, which needs the controller that
 * Initialize stores; before that, or after Deinitialize, events are only logged as errors.
 */
namespace Morvane.CrossPromo;

/// <summary>Issues rewarded ads. Their view reports to a <see cref="RewardedAndroidListner"/>.</summary>
public sealed class RewardedController : FullScreenController<Rewarded>
{
    private static RewardedController? controller;

    static RewardedController() => RunState.OnReset(() => controller = null);

    internal RewardedController(CrossPromoService service) : base(service) { }

    public override AdUnit SupportedAdUnit => AdUnit.Rewarded;

    /// <summary>An <see cref="AdAction"/>, for the main thread.</summary>
    public static void OnAndroidAdEventReceived(string adId, string? eventId, string? data) =>
        HandleAdEvent(controller, AdUnit.Rewarded, adId, eventId, data);

    public override void Initialize() => controller = this;

    public override void Deinitialize() => controller = null;

    private protected override Rewarded Create(IssuedAd issued) => new(issued);

    /// <summary>
    /// The reward depends on the hidden event's data alone: only a text that parses as true grants
    /// it.
    /// </summary>
    private protected override void Close(Rewarded ad, bool grantReward) => ad.HideWithResult(grantReward);
}
