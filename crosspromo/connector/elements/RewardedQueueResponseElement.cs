namespace Morvane.CrossPromo.Plumo;

/// <summary>A rewarded ad as the server lists it.</summary>
internal sealed class RewardedQueueResponseElement : QueueResponseElement
{
    public RewardedAssetCollection? assets = null;

    protected override AssetCollection? Assets => assets;
}
