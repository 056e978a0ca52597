namespace Tembrook.HyperCasual;

/// <summary>The kinds of ad. The names are in lower case because analytics receive them as they stand.</summary>
public enum AdType
{
    interstitial = 0,
    rewarded = 1,
    banner = 2,
}
