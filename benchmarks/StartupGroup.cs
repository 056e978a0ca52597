using System.Diagnostics;
using Pierside.Desktop;

namespace Pierside.Benchmarks;

/// <summary>
/// How long the real program takes to show the pier's first frame, against the same program with an empty scene, and
/// the most memory it holds on the way, drawn with software OpenGL; then what the first of a few things costs a frame.
/// </summary>
internal sealed class StartupGroup : IBenchmarkGroup
{
    private const int Rounds = 5;
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(2);

    public string Name => "startup";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        // A cache of the benchmark's own, warmed as a player's is by their first start.
        using var cache = new TemporaryFolder();
        FirstFrame("pier", cache.Path);
        FirstFrame("empty", cache.Path);
        List<(double Seconds, double Megabytes)> pier = [], empty = [];
        for (var round = 0; round < Rounds; round++)
        {
            pier.Add(FirstFrame("pier", cache.Path));
            empty.Add(FirstFrame("empty", cache.Path));
        }

        // Everything else on the machine can only slow a start down.
        var (pierSeconds, emptySeconds) = (pier.Min(run => run.Seconds), empty.Min(run => run.Seconds));
        yield return ("pier_first_frame_s", pierSeconds);
        yield return ("empty_first_frame_s", emptySeconds);
        yield return ("startup_ratio", pierSeconds / emptySeconds);
        yield return ("rss_mb", pier.Max(run => run.Megabytes));
        foreach (var figure in FirstTimes.Measure())
            yield return figure;
    }

    /// <summary>
    /// Starts the program for one frame, which it saves as a picture once it has been shown: the picture's appearance
    /// is the moment of the first frame. Answers the seconds to it and the peak resident memory.
    /// </summary>
    private static (double Seconds, double Megabytes) FirstFrame(string scene, string cacheFolder)
    {
        using var folder = new TemporaryFolder();
        SavedGame.WriteConsents(folder.Path);
        var picture = folder.PathOf("first.png");
        var start = new ProcessStartInfo("dotnet", [
            typeof(GameWiring).Assembly.Location, "--data", folder.Path, "--scene", scene, "--size", "540x960",
            "--frames", "1", "--screenshot", picture,
        ])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["XDG_CACHE_HOME"] = cacheFolder;

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var (shown, peak) = (TimeSpan.Zero, 0L);
        while (!process.HasExited)
        {
            peak = Math.Max(peak, PeakResidentBytes(process.Id));
            if (shown == TimeSpan.Zero && File.Exists(picture))
                shown = clock.Elapsed;
            Task.Delay(PollInterval).Wait();
        }

        if (process.ExitCode != 0 || !File.Exists(picture))
            throw new InvalidOperationException($"The {scene} scene did not start: exit code {process.ExitCode}.");
        if (shown == TimeSpan.Zero)
            shown = clock.Elapsed;
        return (shown.TotalSeconds, peak / 1048576.0);
    }

    /// <summary>The process's high-water mark of resident memory, or 0 once it has gone.</summary>
    private static long PeakResidentBytes(int id)
    {
        try
        {
            var line = File.ReadLines($"/proc/{id}/status").FirstOrDefault(line => line.StartsWith("VmHWM:"));
            return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }
}
