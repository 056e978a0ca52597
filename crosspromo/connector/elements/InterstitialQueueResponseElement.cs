namespace Morvane.CrossPromo.Plumo;

/// <summary>An interstitial as the server lists it.</summary>
public sealed class InterstitialQueueResponseElement : QueueResponseElement
{
    public InterstitialAssetCollection? assets;

    private protected override AssetCollection? Assets => assets;
}
