using System.Diagnostics;
using Pierside.Desktop;

namespace Pierside.Benchmarks;

/// <summary>One run of the real program in a window of a <see cref="ScreenServer"/>, played with the mouse.</summary>
internal sealed class GameLife : IDisposable
{
    public const int Width = 270, Height = 480;

    private readonly ScreenServer screen;
    private readonly Process process;
    private string? window;
    private bool hasEarned;

    /// <param name="cacheFolder">Where the program keeps what makes its next start quicker.</param>
    public GameLife(ScreenServer screen, string dataFolder, string cacheFolder)
    {
        this.screen = screen;
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(GameWiring).Assembly.Location, "--data", dataFolder, "--size", $"{Width}x{Height}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = screen.Name;
        start.Environment["XDG_CACHE_HOME"] = cacheFolder;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool HasExited => process.HasExited;

    /// <summary>Waits for the window to be shown, and answers false if the program ends first.</summary>
    public bool AwaitWindow()
    {
        while ((window = FindWindow()) is null)
        {
            if (process.HasExited)
                return false;
            Pause(0.05);
        }

        return true;
    }

    /// <summary>
    /// Until the deadline, once the window is there: taps, walks a short way and lets go, as a player who is finding
    /// their way about would. Letting go does whatever the player stands at: buys, collects or works.
    /// </summary>
    public void PlayUntil(long deadline, RandomStream random)
    {
        while (Stopwatch.GetTimestamp() < deadline && !process.HasExited)
        {
            if (window is null)
            {
                Pause(0.02);
                continue;
            }

            if (!hasEarned)
            {
                Earn(deadline);
                continue;
            }

            var grip = new Vector2(Width / 2f, Height / 2f);
            // Mostly out along the deck, where the price signs stand one behind the other.
            var way = (random.Float() < 0.7f ? new Vector2(random.Float(-0.4f, 0.4f), 1f) : random.InsideCircle())
                * (Width / 3f);
            var hold = $"{random.Float(0.3f, 2f):0.00}";
            var rest = $"{random.Float(0.2f, 1f):0.00}";
            screen.Xdotool([
                .. MoveTo(grip), "click", "1", "sleep", "0.2", "mousedown", "1", "sleep", "0.2",
                .. MoveTo(grip + way / 2f), "sleep", "0.1", .. MoveTo(grip + way), "sleep", hold, "mouseup", "1",
                "sleep", rest,
            ]);
        }
    }

    /// <summary>
    /// Rings the ship's bell beside the entrance, which pays money and stars, and changes the stars for money at the
    /// button under the counters. It is the one job that a player who cannot see the world finds from where they start.
    /// </summary>
    private void Earn(long deadline)
    {
        hasEarned = true;
        var grip = new Vector2(Width / 2f, Height / 2f);
        var exchange = new Vector2(Width * 0.42f, Height * 0.894f);
        string[][] steps =
        [
            ["sleep", "2", .. MoveTo(grip), "click", "1", "sleep", "1.5"],
            ["mousedown", "1", "sleep", "0.2", .. MoveTo(grip - new Vector2(0f, 15f)), "sleep", "0.1"],
            [.. MoveTo(grip - new Vector2(0f, 35f)), "sleep", "0.8"],
            [.. MoveTo(grip - new Vector2(35f, 10f)), "sleep", "0.35"],
            ["mouseup", "1", "sleep", "2.5"],
            [.. MoveTo(exchange), "click", "1", "sleep", "0.5"],
        ];
        foreach (var step in steps.TakeWhile(_ => Stopwatch.GetTimestamp() < deadline && !process.HasExited))
            screen.Xdotool(step);
    }

    /// <summary>Asks the program to quit, as the system does when it shuts down, and waits for it to end.</summary>
    public void Quit()
    {
        using var stop = Process.Start("kill", ["-s", "TERM", $"{process.Id}"]);
        stop.WaitForExit();
        process.WaitForExit();
    }

    /// <summary>Ends the process as a crash or a flat battery would: at once, with no chance to save.</summary>
    public void Kill()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private static void Pause(double seconds) => Task.Delay(TimeSpan.FromSeconds(seconds)).Wait();

    private string[] MoveTo(Vector2 point) =>
        ["mousemove", "--window", window!, $"{(int)point.X}", $"{Height - (int)point.Y}"];

    private string? FindWindow() => screen.Xdotool("search", "--onlyvisible", "--name", "^Pierside$")?[0];
}
