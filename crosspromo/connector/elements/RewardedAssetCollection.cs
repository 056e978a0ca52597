namespace Morvane.CrossPromo.Plumo;

/// <summary>A rewarded ad's files.</summary>
public sealed class RewardedAssetCollection : FullScreenAssetCollection;
