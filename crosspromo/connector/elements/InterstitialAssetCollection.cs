namespace Morvane.CrossPromo.Plumo;

/// <summary>An interstitial's files.</summary>
internal sealed class InterstitialAssetCollection : FullScreenAssetCollection;
