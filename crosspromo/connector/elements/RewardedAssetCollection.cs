namespace Morvane.CrossPromo.Plumo;

/// <summary>A rewarded ad's files.</summary>
internal sealed class RewardedAssetCollection : FullScreenAssetCollection;
