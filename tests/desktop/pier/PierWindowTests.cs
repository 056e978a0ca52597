namespace Pierside.Desktop.Tests;

public sealed class PierWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private const int Width = 270, Height = 480, Savings = 500;

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task With_the_mouse_alone_a_player_starts_walks_to_a_sign_and_buys_a_tile_that_is_kept()
    {
        SavedGame.Write(folder.Path, Savings, tiles: []);
        SavedGame.WriteConsents(folder.Path);
        using (var game = new GameProcess(display, folder.Path, ["--size", $"{Width}x{Height}"]))
        {
            await game.AwaitWindow();

            // The sign lies straight ahead at the deck's end, so no speed of the machine can make the player miss it.
            var grip = new Vector2(Width / 2f, Height / 4f);

            // Each attempt is slower than the last, until the game draws enough frames to see it.
            var attempts = 0;
            await game.Until(() =>
            {
                game.Click(grip);
                game.Drag(grip, grip + new Vector2(0f, Height / 4f), holdSeconds: ++attempts);
                return game.Saved?.ToJsonString().Contains("ice-cream/") == true;
            });

            Assert.Equal(0, game.Terminate());
            Assert.Empty(game.Errors);
        }

        using var nextVisit = TestGame.Launch(configure: options => options with { DataFolder = folder.Path });
        Assert.True(nextVisit.Tile("ice-cream").isUnlocked);
        Assert.Equal(Savings - nextVisit.Tile("ice-cream").OpenCost, nextVisit.Money);
    }
}
