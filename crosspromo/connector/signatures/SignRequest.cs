using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

/// <summary>Asks the server for an attribution signature. It is never sent on this platform.</summary>
internal sealed class SignRequest(string promotedAppId, string promotingAppId, string adUnit, ushort fidelityType)
{
    [SerializeToJsonAs("promoted_app_id")]
    public string promotedAppId = promotedAppId;

    [SerializeToJsonAs("source_app_id")]
    public string promotingAppId = promotingAppId;

    [SerializeToJsonAs("ad_unit")]
    public string adUnit = adUnit;

    [SerializeToJsonAs("api_version")]
    public string apiVersion = "2.1";

    [SerializeToJsonAs("fidelity_type")]
    public ushort fidelityType = fidelityType;
}
