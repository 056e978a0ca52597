namespace Morvane.CrossPromo.Plumo;

/// <summary>A banner as the server lists it.</summary>
public sealed class BannerQueueResponseElement : QueueResponseElement
{
    public BannerAssetCollection? assets;

    private protected override AssetCollection? Assets => assets;
}
