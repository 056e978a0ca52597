/*
 * Decides where a configured variant comes from and keeps at most one download of it registered.
 * LoadResource tries the packaged copy, then the cache, then the server; DownloadResource only
 * makes sure that a current file exists. The running request is kept in variant.DownloadRequest,
 * shared by every source made for that variant: BeginDownload sets it and each way a download ends
 * clears it. A file at the older cache path is moved to the new one before the cache is judged.
 */
using static Morvane.Assets.AssetsResourcesLoader;

namespace Morvane.Assets;

/// <summary>Gets a variant from the nearest place that has it: the package, the cache or the server.</summary>
internal sealed class VariantSource(AssetsConfigNode config, AssetsResource resource, AssetsResourceVariant variant)
{
    private const string AlreadyDownloading = "Another request is already downloading the resource variant. "
        + "Check if any request is downloading the variant before starting the download. ";

    public AssetsResourceVariant Variant => variant;

    public string CachePath => AssetsUtility.GetVariantCachePath(resource, variant);

    /// <summary>
    /// Either copy will do. The packaged one is checked first, which spares the look into the
    /// cache.
    /// </summary>
    public bool IsUpToDate => IsPackagedCopyUpToDate || IsCacheUpToDate;

    private bool IsCacheUpToDate => Cache.IsCachedVersionUpToDate(CachePath, variant.requiredVersion);

    /// <summary>
    /// A later version than required also counts: packaged version 3 serves a required version 2,
    /// but not 4. The file must be there too, as the configuration alone may name one that was not
    /// packaged.
    /// </summary>
    private bool IsPackagedCopyUpToDate => !string.IsNullOrEmpty(variant.streamingAssetsPath)
        && variant.versionInStreamingAssets >= variant.requiredVersion
        && FileUtility.FileExists(variant.streamingAssetsPath, TargetDirectory.StreamingAssets);

    private string VariantPart => string.IsNullOrEmpty(variant.identifier) ? "" : $" variant \"{variant.identifier}\"";

    /// <summary>
    /// A variant's own server is used only when it has a URL; one that is null or has an empty URL
    /// falls back to the common server.
    /// </summary>
    private AssetsServerConfig Server =>
        variant.customServerConfig is { url.Length: > 0 } custom ? custom : config.serverConfig;

    private string Url => AssetsUtility.CombineUri(Server.url, variant.serverRelativePath);

    public void LoadResource(AssetRequest request)
    {
        // The order matters. A current packaged copy needs no cache work, and the move comes
        // before the cache check so that a file at the older path is not downloaded again. A
        // download already running fails this request rather than being joined.
        if (IsPackagedCopyUpToDate)
            LoadPackagedCopy(request);
        else if (TryMoveFromOlderLocation() || IsCacheUpToDate)
            LoadCachedFile(request);
        else if (variant.IsDownloading)
            request.Fail(AssetsRequestStatusCode.AlreadyDownloading, AlreadyDownloading);
        else
            DownloadThenLoad(request);
    }

    public void DownloadResource(
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed)
    {
        var url = Url;
        // Here the move is tried even when the packaged copy is current, as it comes first in the
        // condition.
        if (TryMoveFromOlderLocation() || IsUpToDate)
        {
            progressChangedTo?.Invoke(1f);
            // Built already finished, to give the callback the URL and the cache file's path. That
            // path is given even when it is the packaged copy that is current.
            var done = NewDownload(url, Cache.FileOf(CachePath)).Finalized();
            progressChangedTo?.Invoke(1f);
            succeeded?.Invoke(done);
        }
        else if (variant.IsDownloading)
        {
            progressChangedTo?.Invoke(1f);
            failed?.Invoke(
                NewDownload(url, CachePath).Finalized(AssetsRequestStatusCode.AlreadyDownloading, AlreadyDownloading));
        }
        else
        {
            // The caller gets no asset request from this method. This one exists so that the
            // variant shows as downloading and can be found and cancelled through the service.
            var request = new AssetRequest();
            // Progress goes to the request first and then to the caller; a null progressChangedTo
            // adds nothing to the combined delegate.
            BeginDownload(request).StartDownload(
                request.FollowDownload + progressChangedTo,
                download =>
                {
                    request.Succeed();
                    // Cleared before the caller is told, so that its callback may start another
                    // download of this variant.
                    variant.DownloadRequest = null;
                    succeeded?.Invoke(download);
                },
                download =>
                {
                    EndFailedDownload(request, download);
                    failed?.Invoke(download);
                });
        }
    }

    private void LoadPackagedCopy(AssetRequest request)
    {
        Announce("Loading resource \"{0}\"{1} from streaming assets...");
        // A later packaged version is still loaded; the warning only makes the mismatch known.
        if (variant.versionInStreamingAssets > variant.requiredVersion)
        {
            Log.WarningFormat(
                "Resource \"{0}\"{1} version in streaming assets" + Cache.HigherVersionWarning,
                resource.identifier,
                VariantPart);
        }

        LoadResourceFromFile(request, variant.streamingAssetsPath, TargetDirectory.StreamingAssets);
    }

    private void LoadCachedFile(AssetRequest request)
    {
        Announce("Loading resource \"{0}\"{1} from local cache...");
        LoadResourceFromFile(request, Cache.FileOf(CachePath), TargetDirectory.PersistentDataPath);
    }

    private void DownloadThenLoad(AssetRequest request)
    {
        var download = BeginDownload(request);
        download.StartDownload(request.FollowDownload, Load, _ => EndFailedDownload(request, download));

        void Load(IAssetFileDownloadRequest _)
        {
            // The variant is freed even when loading throws, or later requests would be refused as
            // already downloading. A texture has ended by then, whereas a bundle may still be
            // loading in its coroutine.
            try
            {
                LoadResourceFromFile(request, download.RelativeSavePath, TargetDirectory.PersistentDataPath);
            }
            finally
            {
                variant.DownloadRequest = null;
            }
        }
    }

    /// <summary>
    /// Registers the download but does not start it. Callers start it afterwards, because it may
    /// end inside StartDownload, and its callbacks clear what is set here.
    /// </summary>
    private AssetFileDownloadRequest BeginDownload(AssetRequest request)
    {
        var download = NewDownload(Url, CachePath);
        Announce("Downloading resource \"{0}\"{1} from remote server...");
        (request.State, request.FileDownloadRequest) = (AssetRequestState.Downloading, download);
        variant.DownloadRequest = request;
        return download;
    }

    private void EndFailedDownload(AssetRequest request, IAssetFileDownloadRequest download)
    {
        // Cleared before Fail, so that whoever is told of the failure can try again at once.
        variant.DownloadRequest = null;
        request.Fail(download.StatusCode, download.Error);
    }

    // Earlier releases cached a variant under its path on the server.
    private bool TryMoveFromOlderLocation()
    {
        var older = AssetsUtility.GetFilePathInCache(variant.serverRelativePath);
        // Nothing is moved when both paths are the same or the older file does not meet the
        // required version. With version 5 required, a file of version 4 stays where it is and the
        // normal search goes on.
        if (older == CachePath || !Cache.IsCachedVersionUpToDate(older, variant.requiredVersion))
            return false;

        Announce("Moving resource \"{0}\"{1} to the new path...");
        Cache.IgnoringDiskErrors(() =>
        {
            // Whatever is at the new path makes way first. It is replaced even if current, since
            // the older file is known to meet the required version.
            Cache.DeleteEntry(CachePath);
            Cache.MoveFile(older, CachePath);
        });
        // Disk errors are swallowed above, so success is read from the disk: the file must be at
        // the new path and gone from the older one. Otherwise the caller goes on to the cache
        // check and, if need be, the server.
        return Cache.ContainsFile(CachePath) && !Cache.ContainsFile(older);
    }

    private AssetFileDownloadRequest NewDownload(string url, string path) =>
        new(url, path, variant.requiredVersion, config.timeout);

    private void Announce(string format) => Log.InfoFormat(format, resource.identifier, VariantPart);
}
