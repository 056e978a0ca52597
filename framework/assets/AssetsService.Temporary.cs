/*
 * Serves resources that are known only by URL and version, not by the configuration. Downloads and
 * loads both ask TryUseCachedFile first and go to the server only when it finds no current copy. A
 * load then hands the file to AssetsResourcesLoader, at once from the cache or from the callback
 * of a finished download. Unlike configured variants, these downloads are not registered anywhere,
 * so two calls for one URL are not kept apart here.
 */
using System.Diagnostics.CodeAnalysis;
using static Morvane.TargetDirectory;

namespace Morvane.Assets;

public sealed partial class AssetsService
{
    public void DownloadTemporaryResource(
        string? url,
        uint resourceVersion,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest?>? failed)
    {
        // Without a URL there is nothing to build a download request from, so failed is given
        // null. Progress still goes to 1, as it does for a cached file, so that a progress display
        // can finish.
        if (string.IsNullOrEmpty(url))
        {
            Log.ErrorFormat("Invalid url `{0}`.", url);
            progressChangedTo?.Invoke(1f);
            failed?.Invoke(null);
        }
        else if (TryUseCachedFile(url, resourceVersion, out var path))
        {
            progressChangedTo?.Invoke(1f);
            // Nothing is downloaded here: the request is built already finished, only to tell the
            // callback the URL, path and version.
            succeeded?.Invoke(new AssetFileDownloadRequest(url, path, resourceVersion, Config.timeout).Finalized());
        }
        else
        {
            Log.InfoFormat("Downloading resource \"{0}\" from remote server...", url);
            NewTemporaryDownload(url, resourceVersion).StartDownload(progressChangedTo, succeeded, failed);
        }
    }

    /// <summary>
    /// Only asks. It does not note an access as TryUseCachedFile does, so checking a file is not
    /// counted as using it.
    /// </summary>
    public bool IsTemporaryResourceUpToDate(string url, uint resourceVersion)
    {
        Cache.GetCachedFilePathForUrl(url, resourceVersion, out var isUpToDate);
        return isUpToDate;
    }

    public void DeleteTemporaryResource(string url) => Cache.DeleteEntry(AssetsUtility.GetTemporaryBasePath(url));

    /// <summary>
    /// Takes no version, so the path may be that of an outdated copy. Missing metadata is what
    /// marks the URL as not cached.
    /// </summary>
    public string? GetCachedTemporaryResourcePath(string url)
    {
        var path = AssetsUtility.GetTemporaryCachePathForUrl(url, out var metadata);
        return metadata is null ? null : Cache.Resolve(path);
    }

    public ITextureRequest LoadTemporaryTexture(
        string url,
        uint resourceVersion,
        Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null) =>
        LoadTemporaryResource(new TextureRequest(ended, progressUpdated), url, resourceVersion);

    public IBundleRequest LoadTemporaryBundle(
        string url,
        uint resourceVersion,
        Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null) =>
        LoadTemporaryResource(new BundleRequest(ended, progressUpdated), url, resourceVersion);

    /// <summary>
    /// True only for a cached copy that is current for the version. On false the path may still be
    /// set, to an outdated file, so callers must go by the result.
    /// </summary>
    private static bool TryUseCachedFile(string url, uint version, [NotNullWhen(true)] out string? path)
    {
        path = Cache.GetCachedFilePathForUrl(url, version, out var isUpToDate);
        if (path is null || !isUpToDate)
            return false;

        // The clean-up at start goes by the last access time, so each use is noted to keep the
        // file from being removed as unused.
        Cache.NoteAccess(path);
        return true;
    }

    /// <summary>
    /// Returns the request at once. It may already have ended by then, as when a cached texture is
    /// decoded inside the call.
    /// </summary>
    private T LoadTemporaryResource<T>(T request, string url, uint version) where T : AssetRequest
    {
        if (TryUseCachedFile(url, version, out var path))
        {
            Log.InfoFormat("Will load resource '{0}' from local cache under path '{1}'.", url, path);
            AssetsResourcesLoader.LoadResourceFromFile(request, path, PersistentDataPath);
            return request;
        }

        Log.InfoFormat("Will download resource '{0}' from remote server.", url);
        // The request is given its state and its download before the start, because the download
        // may end inside StartDownload and its callbacks change the same request.
        var download = NewTemporaryDownload(url, version);
        (request.State, request.FileDownloadRequest) = (AssetRequestState.Downloading, download);
        // A finished download does not end the request: it moves on from downloading to loading,
        // and the loader ends it. The file is read from RelativeSavePath, since the download was
        // given only a base path.
        download.StartDownload(
            request.FollowDownload,
            _ => AssetsResourcesLoader.LoadResourceFromFile(request, download.RelativeSavePath, PersistentDataPath),
            _ => request.Fail(download.StatusCode, download.Error));
        return request;
    }

    private AssetFileDownloadRequest NewTemporaryDownload(string url, uint version) =>
        new(url, AssetsUtility.GetTemporaryBasePath(url), version, Config.timeout);
}
