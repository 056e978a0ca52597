/*
 * Answers calls about configured resources by looking up the resource and variant in the
 * configuration and passing the work to a VariantSource made for that call. What must outlast a
 * call, such as the running download, is kept on the variant in the configuration, so calls for
 * the same variant see each other's downloads. Initialize must run before anything that needs the
 * configuration, and Deinitialize cancels running downloads before letting it go.
 */
namespace Morvane.Assets;

/// <inheritdoc cref="IAssetsService"/>
[RequiredServices]
public sealed partial class AssetsService : CoreService, IAssetsService, AssetsModule
{
    private readonly List<string> defaultVariants = [];
    /// <summary>
    /// Set only between Initialize and Deinitialize. Code here reads it through Config, which
    /// throws outside that time.
    /// </summary>
    private AssetsConfigNode? config;

    private AssetsConfigNode Config =>
        config ?? throw new InvalidOperationException("The assets service is not initialized.");

    /// <summary>
    /// Kept in the order added, duplicates included. Initialize empties the list, so a variant
    /// added earlier is lost.
    /// </summary>
    public void AddDefaultVariant(string variantIdentifier) => defaultVariants.Add(variantIdentifier);

    /// <summary>
    /// This is the live list, not a copy: whoever holds it sees later additions and the clearing.
    /// </summary>
    public IReadOnlyList<string> GetDefaultVariants() => defaultVariants;

    public bool IsDownloadingResource(string resourceIdentifier, string? variantIdentifier = null) =>
        Find(resourceIdentifier, variantIdentifier).Variant.IsDownloading;

    public IAssetRequest? GetCurrentDownloadRequest(string resourceIdentifier, string? variantIdentifier = null) =>
        Find(resourceIdentifier, variantIdentifier).Variant.DownloadRequest;

    public void CancelDownload(string resourceIdentifier, string? variantIdentifier = null)
    {
        const string NoRequest = "There is no asset download request being active for the resource: {0}";

        // A request that has gone past downloading is left alone without a warning. The warnings
        // are for a variant that has no request at all.
        if (GetCurrentDownloadRequest(resourceIdentifier, variantIdentifier) is { } request)
            CancelIfDownloading(request);
        else if (variantIdentifier is null)
            Log.WarningFormat(NoRequest + ".", resourceIdentifier);
        else
            Log.WarningFormat(NoRequest + " with variant {1}.", resourceIdentifier, variantIdentifier);
    }

    public bool IsResourceUpToDate(string resourceIdentifier, string? variantIdentifier = null) =>
        Find(resourceIdentifier, variantIdentifier).IsUpToDate;

    public void DeleteCachedResource(string resourceIdentifier, string? variantIdentifier = null) =>
        Cache.DeleteEntry(Find(resourceIdentifier, variantIdentifier).CachePath);

    public void DownloadResource(
        string resourceIdentifier,
        string? variantIdentifier = null,
        Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null,
        Action<IAssetFileDownloadRequest>? failed = null) =>
        Find(resourceIdentifier, variantIdentifier).DownloadResource(progressChangedTo, succeeded, failed);

    /// <summary>
    /// Built from the cache path alone, without a look at the disk.
    /// </summary>
    public string GetCachedResourcePath(string resourceIdentifier, string? variantIdentifier = null) =>
        Cache.Resolve(Cache.FileOf(Find(resourceIdentifier, variantIdentifier).CachePath));

    public ITextureRequest LoadTexture(
        string resourceIdentifier,
        string? variantIdentifier = null,
        Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null)
    {
        var request = new TextureRequest(ended, progressUpdated);
        Find(resourceIdentifier, variantIdentifier).LoadResource(request);
        return request;
    }

    public IBundleRequest LoadBundle(
        string resourceIdentifier,
        string? variantIdentifier = null,
        Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null)
    {
        var source = Find(resourceIdentifier, variantIdentifier);
        var request = new BundleRequest(ended, progressUpdated);
        // A bundle already in memory is used before any look at versions, the cache or the server.
        // The loader would otherwise open the same bundle again, which its own error message warns
        // against.
        if (FileBundle.FindLoaded(source.Variant.resourceName) is { } loaded)
        {
            Log.InfoFormat("Loading asset bundle \"{0}\" from memory...", loaded.Name);
            // Set before Succeed, so that whoever is told of the end finds the bundle in place.
            request.Bundle = loaded;
            request.Succeed();
        }
        else
        {
            source.LoadResource(request);
        }

        return request;
    }

    protected override void Initialize()
    {
        // Must come before ClearCache, which compares the cached files with the configured
        // resources.
        config = Core.Config!.GetDeserializedPropertyTree<AssetsConfigNode>(AssetsConfigNode.ConfigKey);
        defaultVariants.Clear();
        ClearCache();
    }

    protected override void Deinitialize()
    {
        defaultVariants.Clear();
        // Needs the configuration, so it is dropped only after this loop. Going through the
        // variants reaches the downloads of configured resources; temporary ones are not held
        // there.
        foreach (var variant in Config.resources.SelectMany(resource => resource.GetVariants()))
            CancelIfDownloading(variant.DownloadRequest);
        config = null;
    }

    private static void CancelIfDownloading(IAssetRequest? request)
    {
        // A null request and one in any other state are passed over, so this may be called for
        // every variant.
        if (request?.State == AssetRequestState.Downloading)
            request.CancelDownload();
    }

    /// <summary>
    /// Makes a new source on each call, which is cheap because it holds only references. A null
    /// variant identifier leaves the choice of the default to the resource.
    /// </summary>
    private VariantSource Find(string resourceIdentifier, string? variantIdentifier)
    {
        var resource = Config.FindResource(resourceIdentifier);
        var variant = variantIdentifier is null ? resource.GetVariant() : resource.GetVariant(variantIdentifier);
        return new VariantSource(Config, resource, variant);
    }
}
