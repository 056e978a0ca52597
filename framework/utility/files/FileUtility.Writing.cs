using System.Text;

namespace Morvane;

// Writing replaces the file and makes the folders that lead to it. Changing the packed files is logged and refused.
public static partial class FileUtility
{
    private const string CannotWrite = "You can't write to Streaming assets in runtime!";
    private const string CannotModify = "You can't modify Streaming Assets in runtime!";

    /// <summary>A refused permission is logged; every other error reaches the caller.</summary>
    public static void WriteBinaryFile(string relativePath, byte[] data, TargetDirectory targetDirectory)
    {
        try
        {
            if (ChangeablePath(relativePath, targetDirectory, CannotWrite) is { } path)
                File.WriteAllBytes(WithFolder(path), data);
        }
        catch (UnauthorizedAccessException error)
        {
            Log.ErrorFormat("Unauthorized access exception while writing file {0}.\n{1}", relativePath, error.Message);
        }
    }

    public static void WriteTextFile(string relativePath, string data, TargetDirectory targetDirectory) =>
        WriteBinaryFile(relativePath, Encoding.UTF8.GetBytes(data), targetDirectory);

    /// <param name="callback">Runs once the file is written and closed, on the thread that finished it.</param>
    /// <returns>A task that carries any error from after the file was opened.</returns>
    public static Task WriteBinaryFileAsync(
        string relativePath, byte[] data, TargetDirectory targetDirectory, Action? callback)
    {
        return ChangeablePath(relativePath, targetDirectory, CannotWrite) is { } path
            ? Write(new FileStream(WithFolder(path), FileMode.Create, FileAccess.ReadWrite, FileShare.None, 4096, true))
            : Task.CompletedTask;

        async Task Write(FileStream file)
        {
            await using (file.ConfigureAwait(false))
                await file.WriteAsync(data).ConfigureAwait(false);
            callback?.Invoke();
        }
    }

    /// <inheritdoc cref="WriteBinaryFileAsync"/>
    public static Task WriteTextFileAsync(
        string relativePath, string data, TargetDirectory targetDirectory, Action? callback) =>
        WriteBinaryFileAsync(relativePath, Encoding.UTF8.GetBytes(data), targetDirectory, callback);

    public static void CreateDirectory(string relativePath, TargetDirectory targetDirectory)
    {
        if (ChangeablePath(relativePath, targetDirectory, CannotModify) is { } path)
            Directory.CreateDirectory(path);
    }

    public static void DeleteDirectory(string relativePath, TargetDirectory targetDirectory)
    {
        if (ChangeablePath(relativePath, targetDirectory, CannotModify) is { } path && Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    public static void DeleteFile(string relativePath, TargetDirectory targetDirectory)
    {
        if (ChangeablePath(relativePath, targetDirectory, CannotModify) is { } path && File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Never replaces a file.</summary>
    public static void MoveFile(string oldRelativePath, string newRelativePath, TargetDirectory targetDirectory)
    {
        if (ChangeablePath(oldRelativePath, targetDirectory, CannotModify) is not { } source || !File.Exists(source))
            return;

        if (FileExists(newRelativePath, targetDirectory))
            Log.Error("Cannot move file to the occupied path.");
        else
            File.Move(source, WithFolder(GetGlobalPathToFile(newRelativePath, targetDirectory)));
    }

    private static string? ChangeablePath(string relativePath, TargetDirectory targetDirectory, string refusal)
    {
        if (targetDirectory != TargetDirectory.StreamingAssets)
            return GetGlobalPathToFile(relativePath, targetDirectory);

        Log.Error(refusal);
        return null;
    }

    internal static string WithFolder(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        return path;
    }
}
