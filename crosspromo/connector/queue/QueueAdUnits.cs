using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

/// <summary>Each unit's creatives, in the order they are to be shown.</summary>
internal sealed class QueueAdUnits
{
    [SerializeToJsonAs("banner")]
    public BannerQueueResponseElement[]? banners = null;

    [SerializeToJsonAs("interstitial")]
    public InterstitialQueueResponseElement[]? interstitials = null;

    [SerializeToJsonAs("rewarded")]
    public RewardedQueueResponseElement[]? rewarded = null;

    [SerializeToJsonAs("video")]
    public EmbeddedSquareQueueResponseElement[]? embeddedSquares = null;
}
