using System.Globalization;
using Morvane.Web;

namespace Morvane.Assets;

/// <summary>Where assets are on the server and in the cache. Paths are relative to the persistent folder.</summary>
public static class AssetsUtility
{
    internal const string ResourcesFolder = "AssetBundles";
    internal const string TemporaryFolder = "Temp";

    public static string CombineUri(string? baseUri, string relativeUri) => string.IsNullOrEmpty(baseUri)
        ? throw new ArgumentException("Server url cannot be empty.")
        : $"{baseUri.TrimEnd('/')}/{relativeUri.TrimStart('/')}";

    public static string GetVariantCachePath(AssetsResource resource, AssetsResourceVariant variant) =>
        GetFilePathInCache(Path.Join(resource.identifier, variant.identifier));

    public static string GetFilePathInCache(string relativePath) => Path.Combine(
        ResourcesFolder, relativePath.TrimStart(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar));

    /// <summary>With the extension that the URL's sidecar names, when it has one.</summary>
    public static string GetTemporaryCachePathForUrl(string url, out AssetMetadata? metadata)
    {
        var basePath = GetTemporaryBasePath(url);
        metadata = Cache.LoadFileMeta(basePath + Cache.MetaExtension);
        return basePath + metadata?.fileExtension;
    }

    internal static string GetTemporaryBasePath(string url) => string.Format(
        CultureInfo.InvariantCulture,
        "{0}{1}{2}_{3}",
        TemporaryFolder,
        Path.DirectorySeparatorChar,
        UrlFileName.Stem(url),
        StableHash(url));

    // The names of cached files hang on this, so it must never change.
    private static int StableHash(string text)
    {
        Span<int> lanes = [5381, 5381];
        for (var i = 0; i < text.Length && text[i] != 0; i++)
            lanes[i % 2] = unchecked(lanes[i % 2] * 33) ^ text[i];

        var hash = unchecked(lanes[0] + lanes[1] * 1566083941);
        return hash < 0 ? unchecked(-hash) : hash;
    }
}
