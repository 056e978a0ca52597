namespace Pierside.Device.Simulated;

/// <summary>The kinds of ad that the test network serves.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
