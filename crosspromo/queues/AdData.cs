namespace Morvane.CrossPromo;

/// <summary>One creative in a queue. Its local paths are empty until its files are downloaded.</summary>
internal sealed class AdData(WaterfallEntry entry)
{
    public readonly string? internalIdentifier = entry.internalId;
    public readonly string? name = entry.displayName;
    public readonly string remoteHostAssetUrl = entry.hostAssetUrl ?? "";
    public readonly string remoteContentAssetUrl =
        entry.contentAssetsUrl.GetValueOrDefault(WaterfallEntry.ContentKey) ?? "";
    public readonly string? impressionUrl = entry.impressionUrl;
    public readonly string? clickUrl = entry.clickUrl;
    public readonly string? creationId = entry.creationId;
    public readonly string? mediaType = entry.mediaType;
    public string localContentAssetUrl = "";
    public string localHostAssetUrl = "";

    /// <summary>A file that the creative was waiting for will never come. Raised once, however many fail.</summary>
    public event Action? Abandoned;

    public bool HostAssetReady => remoteHostAssetUrl == "" || localHostAssetUrl != "";

    public bool ContentAssetReady => remoteContentAssetUrl == "" || localContentAssetUrl != "";

    public bool IsDownloaded => HostAssetReady && ContentAssetReady;

    public AdFilterArgs FilterArgs =>
        new(bundleId: internalIdentifier, numericId: internalIdentifier, advertisingIdentifier: "", idfv: "", name);

    /// <summary>The files that have no local path yet, the content before the page.</summary>
    public IEnumerable<(string Url, bool IsContent)> MissingFiles()
    {
        if (!ContentAssetReady)
            yield return (remoteContentAssetUrl, true);
        if (!HostAssetReady)
            yield return (remoteHostAssetUrl, false);
    }

    public void SetLocalPath(bool isContent, string path) =>
        (isContent ? ref localContentAssetUrl : ref localHostAssetUrl) = path;

    public void Abandon() => Interlocked.Exchange(ref Abandoned, null)?.Invoke();

    public DisplayedAdInfo DisplayedIn(string? placement) =>
        new(placement, creationId, internalIdentifier, name, clickUrl, impressionUrl, mediaType);
}
