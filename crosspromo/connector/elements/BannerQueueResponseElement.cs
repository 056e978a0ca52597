namespace Morvane.CrossPromo.Plumo;

/// <summary>A banner as the server lists it.</summary>
internal sealed class BannerQueueResponseElement : QueueResponseElement
{
    public BannerAssetCollection? assets = null;

    protected override AssetCollection? Assets => assets;
}
