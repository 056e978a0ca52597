using Pierside.Content;

namespace Pierside.Tests;

public sealed class HudGivesWayTests
{
    private const float SecondsOfPlay = 150f;

    /// <summary>
    /// A label that comes behind a piece of the HUD is there to be read through it, one at the window's edge is drawn
    /// whole, the HUD fades only for a label that can be read, and no label stands over the player.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void No_label_stays_hidden_under_the_hud_or_cut_by_the_edge_while_a_new_game_is_played(int width, int height)
    {
        using var game = TestGame.Start(configure: options => options with { Seed = 1, ScreenSize = (width, height) });
        var (covered, cut, gaveWay) = (0, 0, false);
        List<string> faults = [];
        game.Bot.Step = () =>
        {
            game.Step();
            if (Clock.Frame % 30 != 0)
                return;

            covered += LabelCover.Count(game);
            cut += LabelCover.CutByEdge(game);
            faults.AddRange(Faults(game));
            gaveWay |= World.FindAll<GivesWay>().Exists(piece => piece.Opacity < 1f);
        };

        var end = Clock.GameTime + SecondsOfPlay;
        game.Bot.PlayUntil(() => Clock.GameTime >= end, 2f * SecondsOfPlay);

        Assert.Equal(0, covered);
        Assert.Equal(0, cut);
        Assert.Empty(faults);
        Assert.True(gaveWay);
    }

    [Fact]
    public void A_button_that_gives_way_still_opens_its_panel()
    {
        using var game = TestGame.Start(configure: options => options with { ScreenSize = (540, 960) });

        // Held as a ghost, whatever is behind it.
        World.Find<LabelWatch>()!.Enabled = false;
        Ghost(World.FindNamed("RouletteOpenButton")!);
        game.Click("RouletteOpenButton");
        game.RunFor(0.5);
        Assert.NotNull(TestGame.Reachable("RouletteCloseButton"));
    }

    /// <summary>
    /// An amount that rises from the pier passes over the HUD, which would hide it as it goes by, and under whatever
    /// pop-up is open, which it would otherwise cross.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("SettingsButton")]
    [InlineData("GeneralUpButton")]
    [InlineData("RouletteOpenButton")]
    [InlineData("GiftOpenButton")]
    [InlineData("a purse")]
    public void A_rising_amount_is_drawn_over_the_hud_and_under_every_pop_up(string opener)
    {
        using var game = TestGame.Start(configure: options => options with { ScreenSize = (540, 960) });
        game.AwaitNetworkTime();
        if (opener == "a purse")
            EventController.TriggerEvent(EventController.EventTypes.CashBonusPickup, "5");
        else if (opener.Length > 0)
            game.Click(opener);
        game.RunFor(0.5);
        EffectsManager.Instance.CreateEarningEffect(game.Player.Transform.Position, 60);
        game.RunFor(0.2);

        var ui = UIManager.Instance;
        SceneObject[] hud = [ui.playerStatusPanel.current, ui.sideBoostButtonPanel.current];
        var open = World.Find<JoystickGate>()!.Covers.Where(cover => cover.StateName != PanelMotion.Idle)
            .Select(cover => cover.Owner).ToList();
        var (drawn, items) = (new CanvasDrawList(), new List<CanvasItem>());
        foreach (var canvas in Runtime.Current.Canvases.BackToFront().ToArray())
        {
            drawn.Fill(canvas);
            items.AddRange(drawn.Items.ToArray().Where(item => item.Tint.A * item.Graphic.Color.A > 0f));
        }

        var amount = Enumerable.Range(0, items.Count)
            .Where(i => items[i].Graphic.Owner.GetAbove<EarningItem>() is not null).ToList();
        var firstOfPopUp = items.FindIndex(item => open.Exists(cover => item.Graphic.Owner.IsBelow(cover)));
        var lastOfHud = items.FindLastIndex(item => Array.Exists(hud, panel => item.Graphic.Owner.IsBelow(panel))
            && !open.Exists(cover => item.Graphic.Owner.IsBelow(cover)));

        Assert.NotEmpty(amount);
        Assert.InRange(lastOfHud, 0, amount.Min() - 1);
        Assert.Equal(opener.Length > 0, open.Count > 0);
        if (open.Count > 0)
            Assert.InRange(firstOfPopUp, amount.Max() + 1, items.Count);
    }

    /// <summary>
    /// Where a takings plate at full strength comes behind a counter at the start of a finished pier, the counter fades
    /// and the plate is drawn over its ghost, to be read whole; and under it again once it has gone.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    public void A_label_that_the_hud_gives_way_to_is_drawn_over_its_ghost(int width, int height)
    {
        const string tile = "lemonade";
        const float south = 2f;
        using var game = TestGame.Start(
            tiles: TestGame.AllTiles(), configure: options => options with { ScreenSize = (width, height) });
        game.WalkTo(game.On<InteractiveMoneyPool>(tile).Transform.Position - new Vector3(0f, 0f, south));
        game.RunFor(0.5);

        var ghosts = World.FindAll<GivesWay>().FindAll(piece => piece.Opacity <= GivesWay.Ghost + 0.01f);
        Assert.NotEmpty(ghosts);
        Assert.Empty(HudFade.UnderGhost(game));
        var over = LabelCover.Drawing().FindAll(label => label.Label.IsOverOverlays);
        Assert.Contains(over, label => label.Strength >= LabelCover.FullStrength
            && ghosts.Exists(piece => new LabelCover.Area(piece.Area.Min, piece.Area.Max).Touches(label.Box)));

        game.WalkTo(game.On<InteractiveMoneyPool>(tile).Transform.Position - new Vector3(0f, 0f, south + 6f));
        game.RunFor(0.5);
        Assert.Empty(HudFade.UnderGhost(game));
        Assert.DoesNotContain(over, label => label.Label.IsOverOverlays);
    }

    /// <summary>Standing on a pile to be paid, the player sees the ring at its feet light, and the takings.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1280, 720)]
    public void A_takings_plate_stands_clear_of_the_player_on_its_pile(int width, int height)
    {
        using var game = TestGame.Start(
            tiles: ["entrance", "lemonade"], configure: options => options with { ScreenSize = (width, height) });
        var pool = game.On<InteractiveMoneyPool>("lemonade");
        game.WalkTo(pool);
        game.RunFor(0.5);

        Assert.Empty(PlayerCover.Plates(game));
        var plate = pool.IndicationText.Owner.GetAbove<Canvas>();
        Assert.Contains(
            LabelCover.Drawing(), label => label.Label == plate && label.Strength >= LabelCover.FullStrength);
    }

    /// <summary>A label that the window's edge pushes in from its place does not come to lie over another.</summary>
    [Fact]
    public void A_label_held_in_from_the_edge_hides_rather_than_lie_over_another()
    {
        using var game = TestGame.Start(configure: options => options with { ScreenSize = (1280, 720) });
        game.RunFor(1);
        // Two labels in view, each the only one on what it stands on, which the test moves.
        var window = new LabelCover.Area(Vector2.Zero, Screen.Size);
        var drawn = LabelCover.Drawing()
            .Where(label => label.Strength >= LabelCover.FullStrength && window.Holds(label.Box.Middle))
            .GroupBy(label => label.Label.Owner.Parent).Where(group => group.Count() == 1)
            .Select(group => group.Single().Label).ToList();
        var (held, standing) = (drawn[0], drawn[1]);

        // A place at the top edge, with no other label near, where the edge holds the label in.
        var top = Enumerable.Range(4, 25).Select(step => new Vector2(step * Screen.Width / 32f, Screen.Height - 14f))
            .First(spot => !LabelCover.Drawing().Exists(label => label.Label != held
                && MathF.Abs(label.Box.Middle.X - spot.X) < 150f && label.Box.Max.Y > spot.Y - 100f));
        MoveWhereItStands(held, top);
        game.RunFor(0.2);
        var heldTo = LabelCover.Drawing().Single(label => label.Label == held).Box;
        Assert.True(heldTo.Max.Y < Screen.Height, "The label at the top edge is held in.");

        MoveWhereItStands(standing, heldTo.Middle - new Vector2(0f, 4f));
        game.RunFor(0.2);

        var now = LabelCover.Drawing();
        Assert.Contains(now, label => label.Label == standing);
        Assert.DoesNotContain(now, label => label.Label == held);
    }

    /// <summary>Each look at the HUD and the labels names the fault planted in front of it.</summary>
    [Theory]
    [InlineData("faded for nothing", "MoneyArea is faded")]
    [InlineData("faint under a ghost", "lies under MoneyArea")]
    [InlineData("read under a ghost", "is drawn under MoneyArea")]
    [InlineData("over the figure", "of the player")]
    [InlineData("over the ring", "covers the ring")]
    public void A_planted_fault_is_named(string fault, string named)
    {
        using var game = TestGame.Start(configure: options => options with { ScreenSize = (540, 960) });
        game.RunFor(1);
        Assert.Empty(Faults(game));

        var money = World.FindNamed("MoneyArea")!;
        var label = LabelCover.Drawing().First(label => label.Strength >= LabelCover.FullStrength).Label;
        var feet = Camera.Main!.ToScreenPoint(game.Player.Transform.Position).AsVector2();
        switch (fault)
        {
            case "faded for nothing":
                Ghost(money);
                break;
            case "faint under a ghost":
                Ghost(money);
                MoveOnScreen(label, money.Require<UiRect>().ScreenCenter);
                label.Owner.Components.OfType<OpacityGroup>().Last().Opacity = 0.5f;
                break;
            case "read under a ghost":
                Ghost(money);
                MoveOnScreen(label, money.Require<UiRect>().ScreenCenter);
                break;
            case "over the figure":
                MoveOnScreen(label, feet + new Vector2(0f, 40f * Screen.Height / 960f));
                break;
            default:
                MoveOnScreen(label, feet - new Vector2(0f, 40f * Screen.Height / 960f));
                break;
        }

        Assert.Contains(Faults(game), found => found.Contains(named, StringComparison.Ordinal));
    }

    private static List<string> Faults(TestGame game) =>
        [.. HudFade.Unread(game), .. HudFade.Ghosts(game), .. HudFade.UnderGhost(game), .. PlayerCover.Plates(game)];

    private static void Ghost(SceneObject piece) => piece.Require<OpacityGroup>().Opacity = GivesWay.Ghost;

    /// <summary>Moves what a label stands on, so that the label's middle lies at that point of the screen.</summary>
    private static void MoveWhereItStands(Canvas label, Vector2 middle) =>
        label.Owner.Parent!.Transform.Position += WorldShift(label, middle);

    /// <summary>Moves a label in the world so that its middle lies at that point of the screen.</summary>
    private static void MoveOnScreen(Canvas label, Vector2 middle) =>
        label.Transform.Position += WorldShift(label, middle);

    /// <summary>The step in the world, across the camera's view, that brings a label's middle to that point.</summary>
    private static Vector3 WorldShift(Canvas label, Vector2 middle)
    {
        var box = LabelCover.Drawing().Single(drawn => drawn.Label == label).Box;
        var camera = Camera.Main!.Transform;
        var at = label.Transform.Position;
        var across = Vector2.Distance(label.ToScreenPoint(at), label.ToScreenPoint(at + camera.Right));
        var shift = middle - box.Middle;
        return ((camera.Right * shift.X) + (camera.Up * shift.Y)) / across;
    }
}
