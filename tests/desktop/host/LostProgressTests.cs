namespace Pierside.Desktop.Tests;

public sealed class LostProgressTests : IDisposable
{
    private const string LastWord = "The game has quit without its last progress, which cannot be saved to ";

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <param name="isFolderBlocked">
    /// The tests may run as root, whom no permission stops. A file where the data folder's parent should be keeps
    /// anyone from making the folder; otherwise a full disk under the progress alone leaves the log to be written.
    /// </param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_that_could_not_save_its_last_progress_says_so_last_and_exits_with_3(bool isFolderBlocked)
    {
        var data = folder.PathOf("data");
        if (isFolderBlocked)
        {
            File.WriteAllText(folder.PathOf("blocker"), "");
            data = Path.Combine(folder.PathOf("blocker"), "data");
        }
        else
        {
            Directory.CreateDirectory(data);
            File.CreateSymbolicLink(Path.Combine(data, "preferences.json.tmp"), "/dev/full");
        }

        using var game = new GameProcess(
            null, data, ["--size", "270x480", "--frames", "240"], ("SDL_VIDEO_DRIVER", "offscreen"));

        Assert.Equal(3, game.AwaitExit());
        Assert.StartsWith($"error: {LastWord}", game.Errors[^1], StringComparison.Ordinal);
        var log = Path.Combine(data, "game.log");
        Assert.Equal(!isFolderBlocked, File.Exists(log));
        if (!isFolderBlocked)
            Assert.Contains(LastWord, File.ReadLines(log).Last(), StringComparison.Ordinal);
    }
}
