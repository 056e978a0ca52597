namespace Morvane.Assets;

/// <summary>
/// Downloads, caches and loads the resources named in the configuration, and temporary ones named by their URL. Main
/// thread only. A request may end inside the call that makes it. Without a variant identifier, a resource's default
/// variant is meant; an identifier that the configuration lacks is an <see cref="ArgumentException"/>.
/// </summary>
[ServiceTypeKey(ServicesConfig.Path + "assetsServiceType", "Morvane.Assets.AssetsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAssetsService : ICoreService
{
    /// <summary>Makes variants with this identifier the default of the resources that have one.</summary>
    void AddDefaultVariant(string variantIdentifier);

    IReadOnlyList<string> GetDefaultVariants();

    bool IsDownloadingResource(string resourceIdentifier, string? variantIdentifier = null);

    IAssetRequest? GetCurrentDownloadRequest(string resourceIdentifier, string? variantIdentifier = null);

    void CancelDownload(string resourceIdentifier, string? variantIdentifier = null);

    /// <summary>The required version, or a later one, is packaged or cached.</summary>
    bool IsResourceUpToDate(string resourceIdentifier, string? variantIdentifier = null);

    void DeleteCachedResource(string resourceIdentifier, string? variantIdentifier = null);

    void DownloadResource(
        string resourceIdentifier,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed) =>
        DownloadResource(resourceIdentifier, null, progressChangedTo, succeeded, failed);

    void DownloadResource(
        string resourceIdentifier,
        string? variantIdentifier = null,
        Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null,
        Action<IAssetFileDownloadRequest>? failed = null);

    /// <param name="failed">Is given null when the URL is empty.</param>
    void DownloadTemporaryResource(
        string? url,
        uint resourceVersion,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest?>? failed);

    bool IsTemporaryResourceUpToDate(string url, uint resourceVersion);

    void DeleteTemporaryResource(string url);

    /// <summary>The absolute path of the cached file, whether or not it is there.</summary>
    string GetCachedResourcePath(string resourceIdentifier, string? variantIdentifier = null);

    /// <summary>The absolute path of the cached file; null when the URL is not cached.</summary>
    string? GetCachedTemporaryResourcePath(string url);

    ITextureRequest LoadTexture(
        string resourceIdentifier, Action<ITextureRequest>? ended, Action<ITextureRequest>? progressUpdated = null) =>
        LoadTexture(resourceIdentifier, null, ended, progressUpdated);

    ITextureRequest LoadTexture(
        string resourceIdentifier,
        string? variantIdentifier = null,
        Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null);

    ITextureRequest LoadTemporaryTexture(
        string url,
        uint resourceVersion,
        Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null);

    bool IsBundleUpToDate(string resourceIdentifier, string? variantIdentifier = null) =>
        IsResourceUpToDate(resourceIdentifier, variantIdentifier);

    IBundleRequest LoadBundle(
        string resourceIdentifier, Action<IBundleRequest>? ended, Action<IBundleRequest>? progressUpdated = null) =>
        LoadBundle(resourceIdentifier, null, ended, progressUpdated);

    IBundleRequest LoadBundle(
        string resourceIdentifier,
        string? variantIdentifier = null,
        Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null);

    IBundleRequest LoadTemporaryBundle(
        string url,
        uint resourceVersion,
        Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null);

    void DeleteCachedBundle(string resourceIdentifier, string? variantIdentifier = null) =>
        DeleteCachedResource(resourceIdentifier, variantIdentifier);

    void DownloadBundle(
        string resourceIdentifier,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed) =>
        DownloadResource(resourceIdentifier, progressChangedTo, succeeded, failed);

    void DownloadBundle(
        string resourceIdentifier,
        string? variantIdentifier = null,
        Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null,
        Action<IAssetFileDownloadRequest>? failed = null) =>
        DownloadResource(resourceIdentifier, variantIdentifier, progressChangedTo, succeeded, failed);
}
