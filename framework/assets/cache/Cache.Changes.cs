using Morvane.Serialization.Json;
using static Morvane.TargetDirectory;

namespace Morvane.Assets;

public static partial class Cache
{
    /// <summary>A refused write reaches the caller, so that it cannot pass for a stored entry.</summary>
    public static void SaveFileMeta(AssetMetadata assetMetadata, string fileMetaPath) =>
        File.WriteAllText(FileUtility.WithFolder(Resolve(fileMetaPath)), Json.SerializeToString(assetMetadata));

    public static void CreateFileMeta(string path, uint version, string? mimeType, string fileExtension)
    {
        if (!File.Exists(Resolve(path)))
            throw new InvalidOperationException($"Meta file cannot be created for non existing file: \"{path}\".");

        var metadata = new AssetMetadata { fileVersion = version, mimeType = mimeType, fileExtension = fileExtension };
        SaveFileMeta(metadata, path + MetaExtension);
    }

    /// <param name="path">The path of the file, with its extension.</param>
    public static void DeleteFile(string path, bool deleteEmptyParentDirectories)
    {
        var sidecar = path + MetaExtension;
        Delete(File.Exists(Resolve(sidecar)) ? sidecar : Path.ChangeExtension(path, MetaExtension));
        Delete(path);
        if (deleteEmptyParentDirectories)
            RemoveEmptyParentDirectories(path);
    }

    public static void RemoveEmptyParentDirectories(string path) => IgnoringDiskErrors(() =>
    {
        for (var folder = path; !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            if (Directory.Exists(Resolve(folder)) && !Directory.EnumerateFileSystemEntries(Resolve(folder)).Any())
                Directory.Delete(Resolve(folder));
        }
    });

    /// <summary>Moves an entry, unless its file's new place is taken.</summary>
    public static void MoveFile(string oldRelativePath, string newRelativePath)
    {
        if (Find(oldRelativePath)?.FilePath is not { } file)
            return;

        FileUtility.MoveFile(file, newRelativePath + file[oldRelativePath.Length..], PersistentDataPath);
        if (!File.Exists(Resolve(file)))
            FileUtility.MoveFile(oldRelativePath + MetaExtension, newRelativePath + MetaExtension, PersistentDataPath);
    }

    /// <summary>
    /// Makes a whole file the entry at a path. The file is replaced before the sidecar, so that a crash in between
    /// never leaves the old content under the new version.
    /// </summary>
    /// <returns>The file's path in the cache.</returns>
    internal static string Store(string absoluteSourcePath, string path, AssetMetadata metadata)
    {
        var (oldFile, newFile) = (FileOf(path), path + metadata.fileExtension);
        File.Move(absoluteSourcePath, FileUtility.WithFolder(Resolve(newFile)), overwrite: true);
        try
        {
            SaveFileMeta(metadata, path + MetaExtension);
        }
        catch
        {
            IgnoringDiskErrors(() => Delete(newFile));
            throw;
        }

        if (oldFile != newFile)
            IgnoringDiskErrors(() => Delete(oldFile));
        NoteAccess(newFile);
        return newFile;
    }

    /// <summary>Deletes an entry's file, its sidecar and the folders that this empties.</summary>
    internal static void DeleteEntry(string path)
    {
        var file = FileOf(path);
        Delete(path + MetaExtension);
        Delete(file);
        RemoveEmptyParentDirectories(path);
    }

    /// <summary>Many file systems do not note reads by themselves, and a file in use must not expire.</summary>
    internal static void NoteAccess(string path) =>
        IgnoringDiskErrors(() => File.SetLastAccessTimeUtc(Resolve(path), Clock.UtcNow.UtcDateTime));

    /// <summary>For housekeeping, whose failure is no reason for anything else to fail.</summary>
    internal static void IgnoringDiskErrors(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (FileUtility.IsDiskError(error))
        {
            // What is left over does no harm.
        }
    }

    private static void Delete(string path) => FileUtility.DeleteFile(path, PersistentDataPath);
}
