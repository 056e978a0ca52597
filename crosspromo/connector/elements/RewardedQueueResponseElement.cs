namespace Morvane.CrossPromo.Plumo;

/// <summary>A rewarded ad as the server lists it.</summary>
public sealed class RewardedQueueResponseElement : QueueResponseElement
{
    public RewardedAssetCollection? assets;

    private protected override AssetCollection? Assets => assets;
}
