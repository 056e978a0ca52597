using System.Text;

namespace Morvane;

/// <summary>Files relative to one of the application's folders. A missing file reads as null; text is UTF-8.</summary>
public static partial class FileUtility
{
    public const string FileProtocol = "file://";
    public const string DirectorySeparatorString = "/";

    public static string GetGlobalPathToFile(string relativeFilePath, TargetDirectory targetDirectory) =>
        targetDirectory switch
        {
            TargetDirectory.Global => relativeFilePath,
            TargetDirectory.DataPath => Path.Combine(Application.DataPath, relativeFilePath),
            TargetDirectory.PersistentDataPath => Path.Combine(Application.PersistentDataPath, relativeFilePath),
            TargetDirectory.Cache => Path.Combine(Application.TemporaryCachePath, relativeFilePath),
            TargetDirectory.StreamingAssets => Path.Combine(Application.StreamingAssetsPath, relativeFilePath),
            _ => throw new ArgumentOutOfRangeException(nameof(targetDirectory)),
        };

    /// <summary>A packed file that is empty or cannot be read counts as missing.</summary>
    public static bool FileExists(string relativePath, TargetDirectory targetDirectory) =>
        targetDirectory == TargetDirectory.StreamingAssets
            ? ReadPacked(relativePath, HasContent)
            : File.Exists(GetGlobalPathToFile(relativePath, targetDirectory));

    public static bool DirectoryExists(string relativeDirectory, TargetDirectory targetDirectory) =>
        Directory.Exists(GetGlobalPathToFile(relativeDirectory, targetDirectory));

    public static byte[]? ReadBinaryFile(string relativePath, TargetDirectory targetDirectory) =>
        Read(relativePath, targetDirectory, File.ReadAllBytes);

    /// <summary>Every line of a packed text comes back with a line feed after it, the last one too.</summary>
    public static string? ReadTextFile(string relativePath, TargetDirectory targetDirectory) => Read(
        relativePath,
        targetDirectory,
        path => targetDirectory == TargetDirectory.StreamingAssets
            ? string.Concat(File.ReadLines(path).Select(line => line + "\n"))
            : File.ReadAllText(path));

    /// <summary>Joins the parts with one "/" after each that lacks it, on every platform.</summary>
    public static string CombinePath(params ReadOnlySpan<string> paths)
    {
        var combined = new StringBuilder();
        for (var i = 0; i < paths.Length; i++)
        {
            combined.Append(paths[i]);
            if (i + 1 < paths.Length && !paths[i].EndsWith(DirectorySeparatorString, StringComparison.Ordinal))
                combined.Append(DirectorySeparatorString);
        }

        return combined.ToString();
    }

    public static string FixPathFileProtocol(string filePath) =>
        filePath.Contains("://") ? filePath : FileProtocol + filePath;

    internal static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static T? Read<T>(string relativePath, TargetDirectory targetDirectory, Func<string, T> read)
        where T : class
    {
        if (!FileExists(relativePath, targetDirectory))
            return null;

        return targetDirectory == TargetDirectory.StreamingAssets
            ? ReadPacked(relativePath, read)
            : read(GetGlobalPathToFile(relativePath, targetDirectory));
    }

    private static T? ReadPacked<T>(string relativePath, Func<string, T> read)
    {
        try
        {
            return read(GetGlobalPathToFile(relativePath, TargetDirectory.StreamingAssets));
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return default;
        }
    }

    private static bool HasContent(string path)
    {
        using var file = File.OpenRead(path);
        return file.ReadByte() >= 0;
    }
}
