namespace Morvane.CrossPromo;

/// <summary>What the impression and click targets are told about a displayed creative.</summary>
/// <param name="placementIdentifier">The placement that the ad was taken for.</param>
public readonly record struct DisplayedAdInfo(
    string? placementIdentifier,
    string? creationId,
    string? promotedAppId,
    string? promotedAppName,
    string? clickTrackingUrl,
    string? impressionTrackingUrl,
    string? promotedMediaType);
