using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

/// <summary>Each unit's creatives, in the order they are to be shown.</summary>
public sealed class QueueAdUnits
{
    [SerializeToJsonAs("banner")]
    public BannerQueueResponseElement[]? banners;

    [SerializeToJsonAs("interstitial")]
    public InterstitialQueueResponseElement[]? interstitials;

    [SerializeToJsonAs("rewarded")]
    public RewardedQueueResponseElement[]? rewarded;

    [SerializeToJsonAs("video")]
    public EmbeddedSquareQueueResponseElement[]? embeddedSquares;
}
