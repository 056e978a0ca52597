using System.Diagnostics;

namespace Pierside.Benchmarks;

/// <summary>An X server of the benchmark's own, on whichever display number is free, with a mouse to work it.</summary>
internal sealed class ScreenServer : IDisposable
{
    private readonly Process server;

    public ScreenServer()
    {
        // The server prints its number once it is ready. Without -noreset it would restart when its last client left.
        string[] options = ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset"];
        var start = new ProcessStartInfo("Xvfb", options)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this display, and answers what it printed, or null when it failed.</summary>
    public IReadOnlyList<string>? Xdotool(params string[] arguments)
    {
        // A window that has just gone makes it complain, which is no concern of the figures.
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        tool.ErrorDataReceived += (_, _) => { };
        tool.BeginErrorReadLine();
        var lines = tool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        tool.WaitForExit();
        return tool.ExitCode == 0 ? lines : null;
    }

    public void Dispose()
    {
        // Asked nicely, it takes its socket away with it.
        using var stop = Process.Start("kill", ["-s", "TERM", $"{server.Id}"]);
        stop.WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}
