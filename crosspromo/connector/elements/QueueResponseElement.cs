/*
 * Maps one listed creative from its JSON names to a `WaterfallEntry`. Each unit's subclass
 * supplies `Assets`, whose `Choose` picks the page and content URLs that `ToEntry` places in the
 * entry, under the default placement.
 */
using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

/// <summary>One creative as the server lists it.</summary>
internal abstract class QueueResponseElement
{
    [SerializeToJsonAs("app_id")]
    public string? appId = null;

    [SerializeToJsonAs("app_name")]
    public string? appName = null;

    [SerializeToJsonAs("click_url")]
    public string? clickUrl = null;

    [SerializeToJsonAs("impression_url")]
    public string? impressionUrl = null;

    [SerializeToJsonAs("app_type")]
    public string? mediaType = null;

    protected abstract AssetCollection? Assets { get; }

    /// <exception cref="InvalidDataException">The server listed no files.</exception>
    public WaterfallEntry ToEntry(PlumoConfigNode node)
    {
        // Only missing `Assets` throw; a null URL inside them goes into the entry as null. The
        // content URL is used twice, as the asset to download and as `creationId`.
        var (page, content) = Assets?.Choose(node) ?? throw new InvalidDataException($"{appId} has no \"assets\".");
        return new WaterfallEntry(
            internalId: appId,
            targetPlacement: AdUnitConfiguration.DefaultPlacement,
            hostAssetUrl: page,
            contentAssetsUrl: new Dictionary<string, string?> { [WaterfallEntry.ContentKey] = content },
            impressionUrl,
            clickUrl,
            displayName: appName,
            creationId: content,
            mediaType);
    }
}
