using Pierside.Content;

namespace Pierside.Tests;

public sealed class HudGivesWayTests
{
    private const float SecondsOfPlay = 150f;

    /// <summary>
    /// A label that comes behind a piece of the HUD is there to be read through it, and one at the window's edge is
    /// drawn whole.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void No_label_stays_hidden_under_the_hud_or_cut_by_the_edge_while_a_new_game_is_played(int width, int height)
    {
        using var game = TestGame.Start(configure: options => options with { Seed = 1, ScreenSize = (width, height) });
        var (covered, cut, gaveWay) = (0, 0, false);
        game.Bot.Step = () =>
        {
            game.Step();
            if (Clock.Frame % 30 != 0)
                return;

            covered += LabelCover.Count(game);
            cut += LabelCover.CutByEdge(game);
            gaveWay |= World.FindAll<GivesWay>().Exists(piece => piece.Opacity < 1f);
        };

        var end = Clock.GameTime + SecondsOfPlay;
        game.Bot.PlayUntil(() => Clock.GameTime >= end, 2f * SecondsOfPlay);

        Assert.Equal(0, covered);
        Assert.Equal(0, cut);
        Assert.True(gaveWay);
    }

    [Fact]
    public void A_button_that_gives_way_still_opens_its_panel()
    {
        using var game = TestGame.Start(
            tiles: ["entrance", "lemonade", "claw"], configure: options => options with { ScreenSize = (540, 960) });
        game.WalkTo(new Vector3(0f, 0f, 10f));
        game.RunFor(0.5);

        Assert.Equal(GivesWay.Ghost, World.FindNamed("RouletteOpenButton")!.Require<GivesWay>().Opacity);
        game.Click("RouletteOpenButton");
        game.RunFor(0.5);
        Assert.NotNull(TestGame.Reachable("RouletteCloseButton"));
    }
}
