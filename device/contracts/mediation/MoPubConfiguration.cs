namespace Pierside.Device;

/// <summary>What MoPub is started with.</summary>
/// <param name="AdUnitId">Any one of the app's ad units.</param>
public sealed record MoPubConfiguration(
    string AdUnitId, MoPubLogLevel LogLevel, IReadOnlyList<MediatedNetwork> MediatedNetworks);
