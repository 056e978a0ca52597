namespace Morvane.CrossPromo;

/// <summary>The kinds of house ad. Each has an ad class of the same name.</summary>
public enum AdUnit
{
    EmbeddedSquare = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 3,
}
