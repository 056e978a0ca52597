/*
 * Drives the workshop scene and the pier in one running game, to show that neither spoils the
 * other's state. OpenWorkshop loads the scene, Visit picks a station, and Press clicks a button
 * even if a level's result pop-up lies over it. Scene loads can replace objects, so the tests look
 * up the tour, its commands and the controllers anew instead of keeping references.
 */
namespace Pierside.Content.Tests;

public sealed class WorkshopTests
{
    private const string Collect = "LevelRewardButton";
    private const string StartOver = "LevelLoseRestartButton";

    private static Tour Tour => World.Find<Tour>()!;

    /// <summary>The second run goes backwards, so that no command relies on an earlier one.</summary>
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1280, 720, true)]
    public void Every_button_of_every_station_can_be_pressed_and_the_pier_is_none_the_worse(
        int width, int height, bool isBackwards)
    {
        using var game = TestGame.Launch(
            money: 77, tiles: ["claw"], configure: options => options with { ScreenSize = (width, height) });
        game.Step();
        OpenWorkshop(game);
        // Only titles and indexes are kept, as the command objects may not outlive a scene load.
        var commands = Tour.Stations
            .SelectMany(station => station.Commands.Select((_, index) => (station.Title, Index: index)))
            .ToList();
        if (isBackwards)
            commands.Reverse();

        // A command may load a scene, so each one is looked up afresh.
        foreach (var (title, index) in commands)
        {
            Visit(game, title);
            Press(game, Tour.Current.Commands[index]);
            game.RunFor(1);
            // Some commands may lead to the pier; the loop must be back in the workshop before the
            // next Visit, which needs the tour.
            if (World.CurrentScene.Name == "pier")
                game.Click("Workshop");
            game.Step();
        }

        Visit(game, "Debug tools");
        game.Click("To the pier");
        game.TapToStart();
        Assert.Equal(77, game.Money);
        Assert.True(game.Tile("claw").isUnlocked);

        game.Click("Workshop");
        game.RunFor(1);
        Assert.Equal("workshop", World.CurrentScene.Name);
        Assert.Null(TestGame.Reachable("Workshop"));
    }

    [Fact]
    public void A_won_level_pays_once_and_leads_to_the_next_and_a_lost_one_back_to_the_first()
    {
        using var game = TestGame.Launch();
        OpenWorkshop(game);
        var tickets = MainData.Instance.money;
        game.Click("Next station");
        game.Click("TapToPlayButton");
        Assert.Equal(0, LevelManager.Instance.GetLevelIdInList());

        // Only the first result counts: the second win and the late loss must neither add to the
        // 600 nor change the outcome.
        game.Click("Win");
        game.Click("Win");
        game.Click("Lose");
        game.Click(Collect);
        game.RunFor(3);
        Assert.Equal(tickets + 600, MainData.Instance.money);
        Assert.Equal(1, LevelManager.Instance.GetLevelIdInList());

        game.Click("Lose");
        game.Click(StartOver);
        Assert.Equal(0, LevelManager.Instance.GetLevelIdInList());
        // A single level means that the earlier ones were removed when the next was loaded.
        Assert.Single(World.FindAll<Level>());
    }

    [Fact]
    public void Leaving_the_pier_keeps_a_tile_that_is_being_paid_for_and_a_running_bonus()
    {
        using var game = TestGame.Start(money: 30);
        Bonus().Activate(500f);
        game.WalkTo(game.Sign("claw"));
        game.RunUntil(() => game.Money == 0, withinSeconds: 5);
        // The 30 is spent but the tile is still locked; the scene is left in this gap, where the
        // payment could get lost.
        Assert.False(game.Tile("claw").isUnlocked);

        OpenWorkshop(game);
        game.Click("To the pier");
        game.TapToStart();

        Assert.True(game.Tile("claw").isUnlocked);
        // Up to 50 of the 500 seconds may run off during the walk and the scene changes.
        Assert.InRange(Bonus().activeTime, 450f, 500f);

        static BonusController.Bonus Bonus() => BonusController.Instance.houses[0].bonuses[0];
    }

    private static void OpenWorkshop(TestGame game)
    {
        World.Load(1);
        game.Step(2);
    }

    private static void Visit(TestGame game, string title)
    {
        if (Tour.Current.Title == title)
            return;

        Press(game, World.FindNamed("Stations")!.Require<Button>());
        Press(game, World.FindNamed($"Visit {title}")!.Require<Button>());
        Assert.Equal(title, Tour.Current.Title);
    }

    /// <summary>Clicks the button, after answering any pop-up that an earlier command has brought up.</summary>
    private static void Press(TestGame game, Button button)
    {
        var wasClicked = false;
        button.Clicked.Add(() => wasClicked = true);
        // A click may go to a pop-up instead, so only the button's own event ends the loop; 300
        // tries bound it.
        for (var tries = 0; !wasClicked; tries++)
        {
            Assert.True(tries < 300, $"{button.Owner} cannot be clicked.");
            var point = TestGame.Reachable(Collect) ?? TestGame.Reachable(StartOver) ?? button.Rect.ScreenCenter;
            // Clamp gives a point on the screen back unchanged, so a button outside it fails here:
            // x = 550 on a screen 540 wide becomes 540.
            Assert.Equal(Vector2.Clamp(point, Vector2.Zero, Screen.Size), point);
            game.Click(point);
        }
    }
}
