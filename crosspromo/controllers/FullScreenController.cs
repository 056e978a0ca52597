/*
 * Keeps full-screen ads by identifier from Register until a hidden report, and passes executed and
 * clicked reports to them in between. Derived classes supply Create for the kind of ad and Close
 * for how it ends. Reports that match no registered ad are logged by Find and dropped.
 */
namespace Morvane.CrossPromo;

/// <summary>Routes a full-screen view's reports to the ads, until it reports them closed.</summary>
public abstract class FullScreenController<TAd> : WebViewController where TAd : FullScreenAd
{
    private readonly Dictionary<string, TAd> activeAds = [];

    private protected FullScreenController(CrossPromoService service) : base(service) { }

    internal override void OnAdExecuted(string id, bool success) => Find(id, "an 'executed'")?.OnAdExecuted(success);

    internal override void OnAdClicked(string id) => Find(id, "a 'clicked'")?.Click();

    internal void OnAdHidden(string id, bool grantReward = false)
    {
        if (Find(id, "a 'hidden'") is not { } ad)
            return;

        // The ad is removed only after closing, so it can still be found meanwhile. A second
        // hidden report afterwards just logs a warning.
        Close(ad, grantReward);
        activeAds.Remove(id);
    }

    private protected abstract TAd Create(IssuedAd issued);

    private protected abstract void Close(TAd ad, bool grantReward);

    private protected override WebViewAd Register(IssuedAd issued) => activeAds[issued.Identifier] = Create(issued);

    private protected override bool TryHandle(string adId, string? eventId, bool flag)
    {
        // For "hidden" the flag means the reward: data "true" grants it, while missing or
        // unreadable data counts as false.
        if (eventId != "hidden")
            return base.TryHandle(adId, eventId, flag);

        OnAdHidden(adId, flag);
        return true;
    }

    private TAd? Find(string id, string report)
    {
        if (activeAds.TryGetValue(id, out var ad))
            return ad;

        Log.Warning($"Received {report} event for {SupportedAdUnit.ToString().ToLowerInvariant()} "
            + "which is no longer available.");
        return null;
    }
}
