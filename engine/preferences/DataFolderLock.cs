namespace Pierside.Engine;

/// <summary>
/// Keeps a second copy of the game off a data folder. The system lets go of it when the process ends, however it ends.
/// </summary>
internal static class DataFolderLock
{
    /// <summary>
    /// Gives null for a folder that cannot be written: nothing can be saved there, so there is nothing to guard.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another run has the folder.</exception>
    public static IDisposable? Acquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "lock");
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult == SharingViolation)
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // ERROR_SHARING_VIOLATION on Windows, and EWOULDBLOCK elsewhere.
    private static int SharingViolation =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;
}
