namespace Morvane.CrossPromo;

/// <summary>The settings of <see cref="AdUnit.Interstitial"/>.</summary>
public sealed class InterstitialConfiguration : AdUnitConfiguration;
