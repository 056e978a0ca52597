using static Morvane.TargetDirectory;

namespace Morvane.Assets;

/// <summary>
/// The cached files. An entry at a path is a sidecar at that path + ".meta", and the file at that path + the extension
/// that the sidecar names. A damaged sidecar counts as none.
/// </summary>
public static partial class Cache
{
    internal const string MetaExtension = ".meta";
    internal const string HigherVersionWarning =
        " is higher than required. It can cause unexpected error in future updates.";

    public static bool ContainsFile(string path, TargetDirectory root = PersistentDataPath) =>
        Find(path, root) is not null;

    public static uint GetFileVersion(string path, TargetDirectory root = PersistentDataPath) =>
        Find(path, root)?.Version ?? throw new FileNotFoundException($"File \"{path}\" could not be found in cache.");

    /// <returns>Null when the sidecar is missing or damaged.</returns>
    public static AssetMetadata? LoadFileMeta(string fileMetaPath, TargetDirectory root = PersistentDataPath)
    {
        try
        {
            return FileUtility.ReadTextFile(fileMetaPath, root) is { } text ? AssetMetadata.Parse(text) : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>The path of the file of every sidecar in the folder and below it.</summary>
    public static List<string> GetFilesInDirectory(string folder)
    {
        if (!Directory.Exists(Resolve(folder)))
            return [];

        var search = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            AttributesToSkip = FileAttributes.ReparsePoint,
        };
        return
        [
            .. from file in Directory.EnumerateFiles(Resolve(folder), "*" + MetaExtension, search)
               let sidecar = Path.GetRelativePath(Application.PersistentDataPath, file)
               let metadata = LoadFileMeta(sidecar)
               where metadata is not null
               orderby sidecar
               select sidecar[..^MetaExtension.Length] + metadata.fileExtension,
        ];
    }

    /// <summary>In UTC.</summary>
    public static DateTime GetLastAccessTimeToFile(string path, TargetDirectory root = PersistentDataPath) =>
        File.GetLastAccessTimeUtc(FileUtility.GetGlobalPathToFile(path, root));

    public static bool IsCachedVersionUpToDate(string path, uint requiredVersion)
    {
        var version = Find(path)?.Version;
        if (version > requiredVersion)
            Log.WarningFormat("Cached resource '{0}' version" + HigherVersionWarning, path);
        return version >= requiredVersion;
    }

    /// <returns>Null when no version of the URL is cached.</returns>
    public static string? GetCachedFilePathForUrl(string url, uint version, out bool isUpToDate)
    {
        isUpToDate = false;
        var path = AssetsUtility.GetTemporaryCachePathForUrl(url, out var metadata);
        if (metadata is null || !File.Exists(Resolve(path)))
            return null;

        if (metadata.fileVersion > version)
            Log.WarningFormat("Cached resource for URL '{0}' version" + HigherVersionWarning, url);
        isUpToDate = metadata.fileVersion >= version;
        return path;
    }

    /// <summary>The path of the entry's file, or the entry's own path when it has none.</summary>
    internal static string FileOf(string path) => Find(path)?.FilePath ?? path;

    internal static string Resolve(string path) => FileUtility.GetGlobalPathToFile(path, PersistentDataPath);

    private static (string FilePath, uint Version)? Find(string path, TargetDirectory root = PersistentDataPath)
    {
        if (LoadFileMeta(path + MetaExtension, root) is not { } metadata)
            return null;

        var file = Array.Find([path + metadata.fileExtension, path], file => FileUtility.FileExists(file, root));
        return file is null ? null : (file, metadata.fileVersion);
    }
}
