namespace Morvane.CrossPromo.Plumo;

/// <summary>An interstitial as the server lists it.</summary>
internal sealed class InterstitialQueueResponseElement : QueueResponseElement
{
    public InterstitialAssetCollection? assets = null;

    protected override AssetCollection? Assets => assets;
}
