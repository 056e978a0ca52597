namespace Morvane.CrossPromo.Plumo;

/// <summary>An embedded square's video as the server lists it.</summary>
public sealed class EmbeddedSquareQueueResponseElement : QueueResponseElement
{
    public EmbeddedSquareAssetCollection? assets;

    private protected override AssetCollection? Assets => assets;
}
