namespace Morvane.CrossPromo.Plumo;

/// <summary>An embedded square's video as the server lists it.</summary>
internal sealed class EmbeddedSquareQueueResponseElement : QueueResponseElement
{
    public EmbeddedSquareAssetCollection? assets = null;

    protected override AssetCollection? Assets => assets;
}
