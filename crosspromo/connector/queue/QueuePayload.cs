/*
 * Carries the identifiers, the app id and the wire names of the enabled units; its JSON names lack
 * the `tracking_` prefix that events use.
 */
using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

/// <summary>The body of a request to "api/queue".</summary>
internal sealed class QueuePayload(string idfa, string idfv, string appId, string[] adUnits)
{
    [SerializeToJsonAs("idfa")]
    public string idfa = idfa;

    [SerializeToJsonAs("idfv")]
    public string idfv = idfv;

    [SerializeToJsonAs("app_id")]
    public string appId = appId;

    [SerializeToJsonAs("ad_units")]
    public string[] adUnits = adUnits;
}
