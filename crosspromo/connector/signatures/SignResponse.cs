/*
 * Carries a signature from the server's JSON to the readers of IAdSignature. The attributed fields
 * hold the values, and the properties read them on each call, so a later change to a field shows
 * through the interface.
 */
using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

/// <summary>The answer to a <see cref="SignRequest"/>.</summary>
internal sealed class SignResponse : IAdSignature
{
    /// <summary>
    /// The app keys here lack the "_id" ending that SignRequest uses for the same two apps.
    /// </summary>
    [SerializeToJsonAs("promoted_app")]
    public string promotedAppId = "";

    [SerializeToJsonAs("source_app")]
    public string promotingAppId = "";

    [SerializeToJsonAs("nonce")]
    public string nonce = "";

    [SerializeToJsonAs("signature")]
    public string signature = "";

    [SerializeToJsonAs("campaign_id")]
    public ushort campaignId = 0;

    [SerializeToJsonAs("timestamp")]
    public long timestamp = 0;

    public string Signature => signature;

    public string Nonce => nonce;

    public long Timestamp => timestamp;

    public ushort CampaignId => campaignId;

    public string PromotedAppId => promotedAppId;

    public string PromotingAppId => promotingAppId;
}
