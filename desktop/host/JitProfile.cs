using System.Runtime;

namespace Pierside.Desktop;

/// <summary>
/// Most of a start is spent compiling code. The methods that one start compiled are kept in the user's cache, so that
/// the next start compiles them on other cores ahead of need. Without a cache folder, starts are merely slower.
/// </summary>
internal static class JitProfile
{
    public static void Start(string? scene)
    {
        try
        {
            var cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } root
                ? root
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
            var folder = Directory.CreateDirectory(Path.Combine(cache, "Pierside")).FullName;
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile($"{scene ?? "first"}.jitprofile");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
        }
    }
}
