/*
 * Runs the game as a child process on a virtual display and judges it from outside: by its exit
 * status, error lines, screenshot and saved file. Each test has its own data folder, while the
 * display is shared by the class. Clicks need positions, which PlaceOf gets by laying out the same
 * gallery at the same size within the test process. Input and saving happen in the other process
 * at its own pace, so tests wait for a visible effect before they go on.
 */
using Pierside.Content;
using SkiaSharp;

namespace Pierside.Desktop.Tests;

public sealed class WindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private const int Width = 360, Height = 500;

    private static readonly string[] Gallery = ["--scene", "gallery", "--size", $"{Width}x{Height}"];

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_screenshot_shows_the_last_frame_the_right_way_up_even_where_nothing_can_be_saved()
    {
        // A plain file serves as the data folder, so nothing can be created under it.
        var (screenshot, obstacle) = (folder.PathOf("frame.png"), folder.PathOf("obstacle"));
        File.WriteAllText(obstacle, "");

        // From the third frame on, the privacy dialog would be in the picture.
        using var game = new GameProcess(display, obstacle, [.. Gallery, "--frames", "2", "--screenshot", screenshot]);

        // The picture is kept though the progress is lost, which the exit status tells.
        Assert.Equal(3, game.AwaitExit());

        Assert.All(game.Errors, line => Assert.Matches("cannot be (saved|written)", line));
        using var picture = SKBitmap.Decode(screenshot);
        Assert.Equal((Width, Height), (picture.Width, picture.Height));
        var card = PlaceOf("Card");
        // Screen positions count up from the bottom and picture rows down from the top, hence
        // Height minus Y. With a card centre at 250 the row is 500 - 250 - 30 = 220, which is 30
        // pixels above the centre.
        var (sea, cream) = (picture.GetPixel(2, Height / 2), picture.GetPixel(Width / 2, Height - (int)card.Y - 30));
        Assert.True(sea.Blue > sea.Red + 80, $"The sea is {sea}.");
        Assert.True(cream is { Red: > 230, Green: > 220, Alpha: 255 }, $"The card is {cream}.");
    }

    [Fact]
    public async Task Clicks_and_keys_reach_the_widgets()
    {
        SavedGame.WriteConsents(folder.Path);
        using var game = new GameProcess(display, folder.Path, Gallery);
        await game.AwaitWindow();

        var collect = PlaceOf("Collect");
        // Each click is worth 25 coins, which makes the 50 checked at the end.
        game.Click(collect);
        game.Click(collect);
        game.Click(PlaceOf("Name"));

        // Letters count only once the game has seen the click, and nothing outside it says when that is.
        await game.Until(() =>
        {
            game.Press("o");
            return SavedSign(game) != "";
        });
        // Typed after the "o": "Pix", then "Pi", then "Pir"; Left puts the caret before the "r",
        // and "e" makes "Pier". The loop above may have typed several letters "o", so only the
        // ending is compared.
        game.Press("P", "i", "x", "BackSpace", "r", "Left", "e");
        await game.Until(() => SavedSign(game).EndsWith("oPier"));

        Assert.Equal(50, SavedCoins(game));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public async Task A_termination_signal_saves_what_is_unsaved_and_exits_cleanly()
    {
        SavedGame.WriteConsents(folder.Path);
        // Writes to /dev/full fail as on a full disk, so saving through this link cannot succeed
        // until the link is deleted.
        var fullDisk = File.CreateSymbolicLink(folder.PathOf("preferences.json.tmp"), "/dev/full");
        using var game = new GameProcess(display, folder.Path, Gallery);
        await game.AwaitWindow();
        game.Click(PlaceOf("Collect"));
        // Waiting for the failure proves that the coins are still unsaved when the signal comes.
        // Deleting the link earlier could let an ordinary save store them.
        await game.Until(() => game.Errors.Any(line => line.StartsWith("error: Progress cannot be saved")));
        fullDisk.Delete();

        Assert.Equal(0, game.Terminate());

        Assert.Equal(25, SavedCoins(game));
    }

    [Fact]
    public async Task A_second_copy_is_refused_and_leaves_the_first_ones_log_alone()
    {
        using var first = new GameProcess(display, folder.Path, ["--scene", "empty"]);
        await first.AwaitWindow();
        var log = File.ReadAllText(folder.PathOf("game.log"));

        using var second = new GameProcess(display, folder.Path, ["--frames", "1"]);

        AssertRefused(second, "already running");
        // Any text starts with an empty one, so an empty log would make the next check
        // meaningless.
        Assert.NotEmpty(log);
        // A prefix is enough, as the first copy is still running and may add lines.
        Assert.StartsWith(log, File.ReadAllText(folder.PathOf("game.log")));
        Assert.Equal(0, first.Terminate());
    }

    [Theory]
    [InlineData("--fullscreen", "no option \"--fullscreen\"")]
    [InlineData("--size 540", "--size takes")]
    [InlineData("--size 0x960", "--size takes")]
    [InlineData("--frames many", "--frames takes")]
    [InlineData("--frames", "--frames")]
    [InlineData("--scene moon", "pier")]
    [InlineData("--scene gallery --frames 1 --screenshot /dev/null/frame.png", "screenshot cannot be saved")]
    public void A_bad_option_gets_one_sentence(string options, string reason)
    {
        // Splitting at spaces turns "--size 540" into two arguments, so no value in the table may
        // contain a space.
        using var game = new GameProcess(display, folder.Path, options.Split(' '));

        AssertRefused(game, reason);
    }

    [Fact]
    public void A_missing_display_or_an_old_driver_gets_one_sentence()
    {
        string[] options = ["--frames", "1"];
        using var blind = new GameProcess(display: null, folder.Path, options);
        // Mesa reports the version given here, which stands in for an old driver.
        using var old = new GameProcess(display, folder.Path, options, ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        AssertRefused(blind, "needs a display");
        AssertRefused(old, "needs OpenGL 3.3");
    }

    private static void AssertRefused(GameProcess game, string reason)
    {
        // Status 3 is outside the range because it tells of lost progress, not of a refused start.
        Assert.InRange(game.AwaitExit(), 1, 2);
        Assert.Contains(reason, Assert.Single(game.Errors));
    }

    /// <summary>Where a widget of the gallery is, found by laying out the same scene without a window.</summary>
    private static Vector2 PlaceOf(string name)
    {
        // The size must equal the window's, or the positions would not match. The run is disposed
        // before returning, so that the next call can start its own.
        using var run = new TestRun(configure: options =>
            options with { Scenes = SceneCatalog.All, FirstScene = "gallery", ScreenSize = (Width, Height) });
        // The widgets are looked up only after a step, which lets the scene be laid out.
        run.Step();
        return World.FindNamed(name)!.Require<UiRect>().ScreenCenter;
    }

    private static int? SavedCoins(GameProcess game) => (int?)game.Saved?["ints"]?["galleryCoins"];

    /// <summary>
    /// A missing file or key reads as "", so waiting tests can compare it before the first save.
    /// </summary>
    private static string SavedSign(GameProcess game) => (string?)game.Saved?["texts"]?["gallerySign"] ?? "";
}
