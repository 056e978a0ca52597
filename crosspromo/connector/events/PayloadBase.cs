/*
 * Supplies the sender's two tracking identifiers and its app id, which are serialized under the
 * server's names beside a derived event's fields.
 */
using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

/// <summary>Who an event comes from.</summary>
internal abstract class PayloadBase(string idfa, string idfv, string appId)
{
    [SerializeToJsonAs("tracking_idfa")]
    public string idfa = idfa;

    [SerializeToJsonAs("tracking_idfv")]
    public string idfv = idfv;

    [SerializeToJsonAs("app_id")]
    public string appId = appId;
}
