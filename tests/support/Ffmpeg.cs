using System.Diagnostics;

namespace Pierside.Tests;

/// <summary>Makes videos for tests, and watches the processes that decode them.</summary>
public static class Ffmpeg
{
    /// <summary>
    /// Writes one second of MP4, twice as wide as it is high: red above blue for the first half, and then green.
    /// </summary>
    public static string WriteVideo(string path)
    {
        const string Source = "color=red:64x32:d=1,drawbox=y=16:h=16:c=blue:t=fill," +
            "drawbox=c=lime:t=fill:enable='gte(t,0.5)'";
        using var process = Process.Start("ffmpeg", ["-v", "error", "-f", "lavfi", "-i", Source, "-f", "mp4", path]);
        process.WaitForExit();
        return process.ExitCode == 0 ? path : throw new IOException($"ffmpeg could not write {path}.");
    }

    public static bool IsReading(string path) => Process.GetProcessesByName("ffmpeg").Any(process =>
    {
        try
        {
            return File.ReadAllText($"/proc/{process.Id}/cmdline").Contains(path);
        }
        catch (IOException)
        {
            return false;
        }
    });

    public static bool StopsReading(string path) => SpinWait.SpinUntil(() => !IsReading(path), TimeSpan.FromMinutes(1));
}
