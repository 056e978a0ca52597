namespace Morvane.CrossPromo.Plumo;

/// <summary>An interstitial's files.</summary>
public sealed class InterstitialAssetCollection : FullScreenAssetCollection;
