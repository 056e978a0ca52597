using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

/// <summary>The body of a request to "api/event": an ad was displayed.</summary>
internal sealed class EventPayload(string idfa, string idfv, string appId, AdUnit adUnit, DisplayedAdInfo adInfo)
    : PayloadBase(idfa, idfv, appId)
{
    [SerializeToJsonAs("event_type")]
    public string eventType = "display";

    [SerializeToJsonAs("placement_name")]
    public string adUnitType = adUnit switch
    {
        // The server expects this name here, although the queue exchange calls the same unit "video".
        AdUnit.EmbeddedSquare => "default",
        AdUnit.Banner => "banner",
        AdUnit.Interstitial => "interstitial",
        AdUnit.Rewarded => "rewarded",
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit), adUnit, null),
    };

    [SerializeToJsonAs("promoted_app_name")]
    public string? promotedAppName = adInfo.promotedAppName;

    [SerializeToJsonAs("promoted_app_id")]
    public string? promotedAppId = adInfo.promotedAppId;

    [SerializeToJsonAs("promoted_app_type")]
    public string? promotedAppType = adInfo.promotedMediaType;

    [SerializeToJsonAs("url")]
    public string? clickTrackingUrl = adInfo.clickTrackingUrl;

    [SerializeToJsonAs("asset")]
    public string? assetUrl = adInfo.creationId;
}
