namespace Morvane.CrossPromo;

/// <summary>The settings of <see cref="AdUnit.Rewarded"/>.</summary>
public sealed class RewardedConfiguration : AdUnitConfiguration;
