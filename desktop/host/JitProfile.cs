using System.Runtime;

namespace Pierside.Desktop;

/// <summary>
/// Most of a start is spent compiling code. The methods that one start compiled are kept in the user's cache, so that
/// the next start compiles them on other cores ahead of need. Without a cache folder, starts are merely slower.
/// </summary>
/// <remarks>
/// The runtime reads the file it is given when the profile starts and writes it again, a little at a time, when the
/// profile stops. A profile mixed from two copies that end together, or read while another copy writes it, can crash
/// the runtime when it is replayed. So each copy gives the runtime a file of its own, and the kept profile is only ever
/// replaced whole, by renaming that file over it.
/// </remarks>
internal sealed class JitProfile : IDisposable
{
    /// <summary>A copy's own file lives for moments; an older one is what a crashed copy left.</summary>
    private static readonly TimeSpan LeftoverAge = TimeSpan.FromMinutes(10);

    private readonly string kept;
    private readonly string own;

    private JitProfile(string folder, string name)
    {
        kept = Path.Combine(folder, name);
        own = $"{kept}.{Environment.ProcessId}";
    }

    private static string CacheRoot => Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } root
        ? root
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");

    /// <summary>Replays the scene's kept profile, if any, and records this start's.</summary>
    /// <returns>Null when the cache folder cannot be written.</returns>
    public static JitProfile? Start(string? scene)
    {
        var cache = Path.Combine(CacheRoot, "Pierside");
        string folder;
        try
        {
            folder = Directory.CreateDirectory(Path.Combine(cache, "startup")).FullName;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return null;
        }

        // Profiles kept straight in the cache folder were written in place, perhaps by two copies at once.
        RemoveAll(() => Directory.EnumerateFiles(cache, "*.jitprofile"));
        RemoveAll(() => Directory.EnumerateFiles(folder, "*.jitprofile.*")
            .Where(file => Clock.UtcNow - File.GetLastWriteTimeUtc(file) > LeftoverAge));
        var profile = new JitProfile(folder, $"{scene ?? "first"}.jitprofile");
        return profile.Begin(folder) ? profile : null;
    }

    /// <summary>Has the runtime write what it recorded, and puts that in place of the kept profile.</summary>
    public void Dispose()
    {
        ProfileOptimization.StartProfile(null);
        try
        {
            if (File.Exists(own))
                File.Move(own, kept, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Forget(own);
        }
    }

    private static void RemoveAll(Func<IEnumerable<string>> files)
    {
        try
        {
            foreach (var file in files())
                File.Delete(file);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // What is left is removed at the next start.
        }
    }

    private static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentException;

    private static void Forget(string path) => RemoveAll(() => [path]);

    private bool Begin(string folder)
    {
        try
        {
            CopyKept();
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(Path.GetFileName(own));
        }
        catch (Exception error) when (IsFileError(error))
        {
            Forget(own);
            return false;
        }

        // The runtime has read all of it by now, and makes the file afresh when the profile stops.
        Forget(own);
        return true;
    }

    /// <summary>Copies the kept profile, as it stands, to this copy's own file.</summary>
    private void CopyKept()
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(kept);
        }
        catch (FileNotFoundException)
        {
            return;
        }

        // Written anew rather than copied, so that its age is this start's and no other start sweeps it away.
        File.WriteAllBytes(own, bytes);
    }
}
