namespace Pierside.Device;

/// <summary>What MoPub tells of an ad that was seen.</summary>
/// <param name="AllData">The whole record, the other values included.</param>
public sealed record MoPubImpression(
    string NetworkName,
    string AdUnitFormat,
    string AdUnitName,
    string Currency,
    double? PublisherRevenue,
    Dictionary<string, object?> AllData);
