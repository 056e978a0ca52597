namespace Pierside.Desktop.Tests;

/// <summary>An X server of a test class's own, on whichever display number is free.</summary>
public sealed class VirtualDisplay : IAsyncLifetime
{
    // The server prints its number once it is ready. Without -noreset it would restart whenever its last client left.
    private readonly ChildProcess server =
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset"]);

    public string Name => $":{server.Output[0]}";

    public Task InitializeAsync() => server.Until(() => server.Output.Count > 0);

    public Task DisposeAsync()
    {
        // Asked nicely, it takes its socket away with it.
        using (server)
            server.Terminate();
        return Task.CompletedTask;
    }

    /// <summary>Runs xdotool on this display. Answers what it printed, or null when it failed.</summary>
    internal IReadOnlyList<string>? Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments, ("DISPLAY", Name));
        return tool.AwaitExit() == 0 ? tool.Output : null;
    }
}
