namespace Morvane.CrossPromo;

/// <summary>One creative as an <see cref="IWaterfallsSource"/> delivers it.</summary>
/// <param name="internalId">The promoted app's package name.</param>
/// <param name="hostAssetUrl">The page that a web view loads; empty for a unit without one.</param>
/// <param name="contentAssetsUrl">Has the video or picture under <see cref="ContentKey"/>.</param>
/// <param name="displayName">The promoted app's name.</param>
public readonly record struct WaterfallEntry(
    string? internalId,
    string targetPlacement,
    string? hostAssetUrl,
    IReadOnlyDictionary<string, string?> contentAssetsUrl,
    string? impressionUrl,
    string? clickUrl,
    string? displayName,
    string? creationId,
    string? mediaType)
{
    public const string ContentKey = "video";
}
