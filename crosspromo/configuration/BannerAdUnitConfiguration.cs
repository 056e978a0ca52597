namespace Morvane.CrossPromo;

/// <summary>The settings of <see cref="AdUnit.Banner"/>.</summary>
public sealed class BannerAdUnitConfiguration : AdUnitConfiguration;
