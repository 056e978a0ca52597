namespace Morvane.CrossPromo;

/// <summary>The signature by which an install of a promoted app is attributed to the app that showed its ad.</summary>
public interface IAdSignature
{
    string Signature { get; }

    string Nonce { get; }

    long Timestamp { get; }

    ushort CampaignId { get; }

    string PromotedAppId { get; }

    string PromotingAppId { get; }
}
