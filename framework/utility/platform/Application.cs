using System.Diagnostics.CodeAnalysis;

namespace Morvane;

/// <summary>
/// Copies of what the engine knows about the run, for use on any thread. A path that is asked for before the start-up
/// hook has run is copied then.
/// </summary>
public static class Application
{
    public const bool ApplicationIsPlaying = true;
    public const bool IsDevelopmentBuild = false;

    static Application() => RunState.OnReset(Forget);

    [AllowNull]
    public static string DataPath { get => field ??= Options.PackagedFolder; set; }

    [AllowNull]
    public static string PersistentDataPath { get => field ??= Options.DataFolder; set; }

    [AllowNull]
    public static string TemporaryCachePath { get => field ??= Path.Combine(Options.DataFolder, "cache"); set; }

    [AllowNull]
    public static string StreamingAssetsPath { get => field ??= Options.PackagedFolder; set; }

    /// <summary>The run has no window.</summary>
    public static bool IsBatchMode { get; set; }

    private static RuntimeOptions Options => Runtime.Current.Options;

    /// <summary>The start-up hook.</summary>
    public static void CacheRuntimeValues()
    {
        Forget();
        _ = (DataPath, PersistentDataPath, TemporaryCachePath, StreamingAssetsPath);
        IsBatchMode = Options.Display is null;
    }

    private static void Forget()
    {
        (DataPath, PersistentDataPath, TemporaryCachePath, StreamingAssetsPath) = (null, null, null, null);
        IsBatchMode = false;
    }
}
