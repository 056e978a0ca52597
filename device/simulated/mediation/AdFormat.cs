namespace Pierside.Device.Simulated;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
