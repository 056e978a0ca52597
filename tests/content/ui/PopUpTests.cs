/*
 * Checks that a panel, pop-up or purse takes clicks and steering away from the game while it is
 * up, and hands both back once it is closed. The tests share two probes: Clickable lists the
 * buttons that a click would reach, and Steers makes a real drag and tells whether it moved the
 * player. Steers changes the game as it measures, since it advances frames and can move the
 * player, so the order of its calls matters.
 */
namespace Pierside.Tests;

public sealed class PopUpTests
{
    private static UIManager Ui => UIManager.Instance;

    /// <summary>
    /// Centred across the screen and 2% of its height from the edge, a spot where the tests expect
    /// no button.
    /// </summary>
    private static Vector2 Backdrop => Screen.Size * new Vector2(0.5f, 0.02f);

    [Fact]
    public void Every_panel_is_bound_and_only_the_title_can_be_clicked_at_first()
    {
        using var game = TestGame.Launch();
        game.RunFor(1);

        Assert.DoesNotContain(game.Console.Lines, line => line.Text.Contains("Cant init"));
        Assert.All(Ui.Panels, panel => Assert.NotNull(panel.currentAnimator));
        Assert.Equal(["TapToPlayButton"], Clickable());
    }

    [Fact]
    public void The_drag_that_leaves_the_title_does_not_steer_but_the_next_one_does()
    {
        using var game = TestGame.Launch();

        // Both drags are the same; the first is spent on leaving the title, so only the second may
        // steer.
        Assert.False(Steers(game, from: Backdrop));
        Assert.True(Steers(game, from: Backdrop));
    }

    [Theory]
    [InlineData("SettingsButton", "SettingsAnimation")]
    [InlineData("GeneralUpButton", "UpgradesCloseButton")]
    [InlineData("RouletteOpenButton", "RouletteCloseButton")]
    [InlineData("GiftOpenButton", "CloseButton")]
    public void A_pop_up_covers_the_game_until_its_cross_or_its_backdrop_is_clicked(string opener, string cross)
    {
        using var game = TestGame.Start();
        game.AwaitNetworkTime();
        var hud = Clickable();

        // Both ways of closing run in one game, so the second pass also shows that the pop-up
        // opens again after its cross was used.
        foreach (var close in new Action[] { () => game.Click(cross), () => game.Click(Backdrop) })
        {
            game.Click(opener);
            game.RunFor(0.5);
            Assert.Empty(Clickable().Intersect(hud));
            Assert.False(Steers(game, from: Backdrop));

            close();
            game.RunFor(0.5);
            Assert.Equal(hud, Clickable());
            Assert.True(Steers(game, from: Backdrop));
        }
    }

    [Theory]
    [InlineData("PurseTakeButton")]
    [InlineData("PurseVideoButton")]
    [InlineData("PurseCloseButton")]
    public void A_purse_covers_the_game_until_one_of_its_buttons_is_clicked(string button)
    {
        using var game = TestGame.Start();
        game.AwaitNetworkTime();
        game.RunFor(5);
        var hud = Clickable();

        EventController.TriggerEvent(EventController.EventTypes.CashBonusPickup, "5");
        // Checked before any wait, so the purse must block steering from the start and not only
        // once it has settled.
        Assert.False(Steers(game, from: Backdrop));
        game.RunFor(0.5);
        // Unlike the other pop-ups, a purse ignores a click beside it: all three of its buttons
        // must still be there afterwards.
        game.Click(Backdrop);
        Assert.False(Steers(game, from: Backdrop));
        Assert.Equal(["PurseCloseButton", "PurseTakeButton", "PurseVideoButton"], Clickable().Order());

        game.Click(button);
        game.RunFor(0.5);
        if (game.Ad is not null)
            game.WatchAd();
        Assert.Equal(hud, Clickable());
        Assert.True(Steers(game, from: Backdrop));
    }

    [Fact]
    public void A_purse_that_stops_the_player_on_a_sign_does_not_buy_its_tile()
    {
        using var game = TestGame.Start(money: 500);
        var tile = game.Tile("ice-cream");
        game.FrameLength *= 6;
        game.Runtime.Input.Press(Backdrop);
        game.Step(3);
        game.Player.Transform.Position = game.Sign(tile.TileId).Transform.Position;

        // Player and purse are put on the sign between two frames, so picking up the purse
        // competes with paying for the tile.
        World.Find<BonusGenerator>()!.BonusPrefabs[0].CopyAt(game.Player.Transform.Position, Quaternion.Identity);
        game.RunFor(5);
        Assert.Equal(500, game.Money);

        game.Click("PurseTakeButton");
        // Without this the unchanged 500 would prove little: the sign does sell the tile once the
        // purse is gone.
        game.RunUntil(() => tile.isUnlocked, withinSeconds: 5);
    }

    [Fact]
    public void A_press_on_a_button_does_not_steer()
    {
        using var game = TestGame.Start();

        Assert.False(Steers(game, from: TestGame.Reachable("GeneralUpButton")!.Value));
        Assert.True(Steers(game, from: Backdrop));
    }

    [Fact]
    public void A_sign_under_the_player_is_not_paid_until_the_pop_up_has_closed()
    {
        using var game = TestGame.Start();
        var tile = game.Tiles.Where(each => !each.isUnlocked).MinBy(each => each.OpenCost)!;
        game.WalkTo(game.Sign(tile.TileId));
        game.Click("SettingsButton");

        // The award is the tile's exact price and comes after the pop-up has opened, so only the
        // pop-up can hold the payment back.
        EventController.TriggerEvent(EventController.EventTypes.AwardPlayer, $"{tile.OpenCost}/0");
        game.RunFor(5);
        Assert.False(tile.isUnlocked);

        game.Click("SettingsAnimation");
        game.RunUntil(() => tile.isUnlocked, withinSeconds: 5);
    }

    [Fact]
    public void The_level_pop_ups_lead_back_into_the_game()
    {
        using var game = TestGame.Start();

        Ui.ShowLevelRewardPanel(showNoThanksDelay: 1f);
        game.Click("LevelRewardButton");
        Assert.Equal(1, MainData.Instance.currentLevel);
        // A won level needs a new tap before play, while the lost one below goes straight back to
        // steering.
        game.TapToStart();
        Assert.True(Steers(game, from: Backdrop));

        Ui.ShowGameOverPanel();
        Assert.False(Steers(game, from: Backdrop));
        game.Click("LevelLoseRestartButton");
        game.RunFor(0.5);
        Assert.Equal(0, MainData.Instance.currentLevel);
        Assert.True(Steers(game, from: Backdrop));
    }

    /// <summary>
    /// A button counts only if the hit test at its own centre finds that very button, which leaves
    /// out those covered by something else.
    /// </summary>
    private static string[] Clickable() =>
    [
        .. World.FindAll<Button>()
            .Where(button => CanvasHits.WidgetAt(button.Rect.ScreenCenter) == button)
            .Select(button => button.Owner.Name),
    ];

    /// <summary>Drags to the screen's middle, and answers whether the joystick showed and the player moved.</summary>
    private static bool Steers(TestGame game, Vector2 from)
    {
        game.Step();
        var start = game.Player.Transform.Position;
        game.Runtime.Input.Press(from);
        game.Step(3);
        game.Runtime.Input.Move(Screen.Size / 2f);
        game.Step(5);
        var isJoystickShown = World.Find<JoystickPanel>()!.Owner.Children[0].IsActive;
        game.Runtime.Input.Release(Screen.Size / 2f);
        game.RunFor(0.2);

        // The two signs must agree: a joystick without movement, or movement over 0.01 without a
        // joystick, fails the calling test whichever answer it expects.
        Assert.Equal(isJoystickShown, Vector3.Distance(start, game.Player.Transform.Position) > 0.01f);
        return isJoystickShown;
    }
}
