using System.Text.Json.Nodes;

namespace Pierside.Desktop.Tests;

/// <summary>The real program, worked from outside with the mouse and keys of a <see cref="VirtualDisplay"/>.</summary>
/// <remarks>
/// Each has a cache folder of its own, which the caller's environment may replace, so that no test shares what is
/// kept there with another or with the developer's own game.
/// </remarks>
internal sealed class GameProcess : ChildProcess
{
    private readonly VirtualDisplay? display;
    private readonly string dataFolder;
    private readonly TemporaryFolder cache;
    private string window = "";

    /// <param name="display">Null for a machine that has none.</param>
    public GameProcess(
        VirtualDisplay? display, string dataFolder, string[] options, params (string, string?)[] environment)
        : this(new TemporaryFolder(), display, dataFolder, options, environment)
    {
    }

    private GameProcess(
        TemporaryFolder cache,
        VirtualDisplay? display,
        string dataFolder,
        string[] options,
        (string, string?)[] environment)
        : base(
            "dotnet",
            [typeof(GameWiring).Assembly.Location, "--data", dataFolder, .. options],
            [
                ("DISPLAY", display?.Name), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null),
                ("XDG_CACHE_HOME", cache.Path), .. environment,
            ])
    {
        this.display = display;
        this.dataFolder = dataFolder;
        this.cache = cache;
    }

    /// <summary>The preferences as they are on disk now; null before the first save.</summary>
    public JsonNode? Saved => Path.Combine(dataFolder, "preferences.json") is var path && File.Exists(path)
        ? JsonNode.Parse(File.ReadAllText(path))
        : null;

    /// <summary>Waits for the window and gives it the keyboard, as a window manager would.</summary>
    public async Task AwaitWindow()
    {
        await Until(() => FindWindow() is not null);
        window = FindWindow()!;
        Xdotool("windowfocus", "--sync", window);
    }

    /// <summary>Clicks a screen point as the game counts them, from the window's bottom-left corner.</summary>
    public void Click(Vector2 screenPoint) => Xdotool([.. MoveTo(screenPoint), "click", "1"]);

    /// <summary>Presses, moves and lets go, with a pause after each for the game to see it.</summary>
    public void Drag(Vector2 from, Vector2 to, int holdSeconds)
    {
        string[] pause = ["sleep", $"{holdSeconds}"];
        Xdotool([.. MoveTo(from), "mousedown", "1", .. pause, .. MoveTo(to), .. pause, "mouseup", "1", .. pause]);
    }

    /// <summary>Presses keys by their X names, such as <c>a</c> or <c>BackSpace</c>.</summary>
    public void Press(params string[] keys) => Xdotool(["key", .. keys]);

    public override void Dispose()
    {
        base.Dispose();
        cache.Dispose();
    }

    private string[] MoveTo(Vector2 screenPoint)
    {
        var geometry = Xdotool("getwindowgeometry", "--shell", window);
        var height = int.Parse(geometry.Single(line => line.StartsWith("HEIGHT="))["HEIGHT=".Length..]);
        return ["mousemove", "--window", window, $"{(int)screenPoint.X}", $"{height - (int)screenPoint.Y}"];
    }

    private string? FindWindow() => display!.Xdotool("search", "--onlyvisible", "--name", "^Pierside$")?[0];

    private IReadOnlyList<string> Xdotool(params string[] arguments) =>
        display!.Xdotool(arguments)
        ?? throw new InvalidOperationException($"xdotool {arguments[0]} failed for {this}.");
}
