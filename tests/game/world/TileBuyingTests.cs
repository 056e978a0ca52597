/*
 * Follows the purchase of a tile from the player stepping on a sign to the tile resting in its
 * place, and what is stored on the way. The constructor builds a home tile with two signs, one
 * selling the stall for 40 and one selling the wheel for 10. Most tests award money, stand the
 * player at a sign and let time pass; others raise the unlocking events directly. Restart runs the
 * same builder again over the stored preferences, so the fields name the new scene's objects
 * afterwards.
 */
using System.Text.Json.Nodes;
using static EventController;
using static Pierside.Tests.Venue;

namespace Pierside.Tests;

public sealed class TileBuyingTests : IDisposable
{
    private readonly GameRun game;
    private PlayerCharacter player = null!;
    private LevelTile stall = null!;
    private LevelTile wheel = null!;
    private TileLock sign = null!;
    private TileLock otherSign = null!;
    /// <summary>
    /// Read by the builder at each launch, so a change takes effect only with the next Restart.
    /// </summary>
    private bool resetsAtLaunch;

    public TileBuyingTests() => game = new GameRun(() =>
    {
        World.Find<GameManager>()!.ResetAtLaunch = resetsAtLaunch;
        player = Player();
        var home = Tile("home");
        (stall, wheel) = (Tile("Stall", 1, price: 40), Tile("wheel", -1, price: 10));
        // Hidden at scale zero, the stall also shows that a tile ends at full size, not just at
        // the right height.
        stall.HiddenScale = Vector3.Zero;
        (sign, otherSign) = (Sign(home, stall, 1.5f), Sign(home, wheel, -1.5f));
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_price_is_paid_at_once_and_the_tile_comes_down_after_the_countdown()
    {
        var finished = game.Listen(EventTypes.TileUnlockingFinished);
        var refusals = game.Listen(EventTypes.NotEnoughMoneyToUnlockTile);
        // One coin short of the price of 40.
        Award(39);
        player.StandAt(sign);
        game.RunFor(0.5);
        // The refusal is repeated while the player waits, hence Distinct. The text joins the
        // tile's id and the lock's name with a caret.
        Assert.Equal(["Stall^l0"], refusals.Distinct());
        Assert.Equal((39, "40", 5000f), (player.GetMoney(), sign.PriceText.Text, stall.Transform.Position.Y));

        Award(1);
        game.RunFor(0.5);
        // The coins go at the start of the one-second countdown, the tile opens at its end.
        // Halfway through, the sign shows about half of 40.
        Assert.Equal((0, false), (player.GetMoney(), stall.isUnlocked));
        Assert.InRange(int.Parse(sign.PriceText.Text), 18, 22);

        game.RunUntil(() => stall.isUnlocked, withinSeconds: 0.6);
        game.RunFor(0.25);
        // The drop starts at height 25 and takes half a second, so after 0.25 seconds the tile is
        // near 12.5 and the finishing event is still to come.
        Assert.InRange(stall.Transform.Position.Y, 11f, 14f);
        Assert.Empty(finished);

        game.RunFor(0.3);
        Assert.Single(finished);
        Assert.Equal((Vector3.UnitX * TileSize, Vector3.One), (stall.Transform.Position, stall.Transform.LocalScale));
        Assert.Equal((false, true), (sign.IsVisibleNow(), otherSign.IsVisibleNow()));
        Assert.Single(game.Social.Events, "tile_purchase");
    }

    /// <summary>
    /// These moments fall early in the countdown, at its end, during the drop and well after it.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(1.0)]
    [InlineData(1.2)]
    [InlineData(3.0)]
    public void A_quit_at_any_moment_after_paying_leaves_the_tile_bought_once(double secondsAfterArriving)
    {
        Award(100);
        player.StandAt(sign);
        game.RunFor(secondsAfterArriving);

        game.Restart();
        // Standing at the sign again would charge a second 40 if the purchase had been lost or
        // left open; 100 - 40 = 60 must hold in all four cases.
        player.StandAt(sign);
        game.RunFor(2);

        Assert.Equal((60, "Stall/"), (player.GetMoney(), PlayerPrefs.GetString("unlocked")));
        Assert.Equal((0f, Vector3.One), (stall.Transform.Position.Y, stall.Transform.LocalScale));
        Assert.False(sign.IsVisibleNow());
    }

    [Fact]
    public void A_crash_at_any_moment_of_the_countdown_finds_the_price_or_the_tile_on_disk()
    {
        Award(100);
        player.StandAt(sign);
        HashSet<(int?, string?)> onDisk = [];
        // Ninety frames are 1.5 seconds, which covers the whole countdown and the start of the
        // drop.
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();

            // A pause writes whatever is due, so the file is what a crash in this frame would leave.
            game.Runtime.SetPaused(true);
            var saved = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")))!;
            onDisk.Add(((int?)saved["ints"]?["money"], (string?)saved["texts"]?["unlocked"]));
            game.Runtime.SetPaused(false);
        }

        // Neither 60 coins without the tile nor 100 coins with it may turn up, so both values have
        // to reach the disk in the same write.
        Assert.Equal([(100, null), (60, "Stall/")], onDisk);
    }

    [Fact]
    public void A_second_sign_waits_for_the_first_countdown()
    {
        Award(100);
        player.StandAt(sign);
        game.RunFor(0.2);
        // The first countdown has 0.8 seconds left. Half a second later the wheel's 10 coins are
        // still unspent, and they are taken only once the stall is through.
        player.StandAt(otherSign);
        game.RunFor(0.5);
        Assert.Equal(60, player.GetMoney());

        game.RunFor(2);
        Assert.Equal((50, "Stall/wheel/"), (player.GetMoney(), PlayerPrefs.GetString("unlocked")));
    }

    [Fact]
    public void A_request_with_an_unknown_sign_or_tile_costs_nothing_and_blocks_nothing()
    {
        game.Console.ExpectError("can't find a tile lock for tile Stall id:Stall");
        // Exactly the stall's price, so a shortage of money cannot be what stops these requests.
        Award(40);
        foreach (var request in (string[])["stall", "nowhere^l0", "home^l0", "stall^l9"])
            TriggerEvent(EventTypes.TryUnlockTile, request);
        Assert.Equal(40, player.GetMoney());
        Assert.Single(game.Console.Errors);

        // Case and blanks are ignored in both halves of the request. Opening within 1.1 seconds
        // shows that no rejected request left a countdown pending.
        TriggerEvent(EventTypes.TryUnlockTile, " STALL ^ L0 ");
        game.RunUntil(() => stall.isUnlocked, withinSeconds: 1.1);
    }

    [Fact]
    public void Stored_ids_match_loosely_and_a_reset_forgets_them_with_the_money()
    {
        Award(7, 3);
        // An id that no tile has is skipped, and the stall's is found despite its case and blanks.
        PlayerPrefs.SetString("unlocked", "gone/ sTALL /");
        game.Restart();
        Assert.Equal((true, false), (stall.isUnlocked, wheel.isUnlocked));
        Assert.Equal((7, 3), (player.GetMoney(), player.GetStars()));

        resetsAtLaunch = true;
        game.Restart();
        // The second restart runs without the reset, which proves that the cleared values were
        // stored and not merely hidden for one launch.
        resetsAtLaunch = false;
        game.Restart();
        Assert.Equal((false, 0, 0), (stall.isUnlocked, player.GetMoney(), player.GetStars()));
    }

    [Fact]
    public void An_appearance_of_no_length_stays_finite()
    {
        stall.AnimTime = 0f;
        stall.DistanceCovered = Curve.Eased(Ease.Out);
        // Starts the drop directly, without a sign or payment.
        TriggerEvent(EventTypes.TileUnlocking, "stall");
        Assert.Equal(25f, stall.Transform.Position.Y);

        game.Step();
        // A division by the zero duration could yield NaN, which would fail this comparison.
        Assert.Equal(0f, stall.Transform.Position.Y);
    }

    [Fact]
    public void A_clip_driven_tile_is_put_in_its_place_on_time_with_or_without_a_clip_player()
    {
        game.Console.ExpectError("tile wheel have animations on and no animation component!");
        // The clip lasts 3 seconds, far longer than the drop. Both tiles must still be at rest
        // after 0.7 seconds, so the tile's own time decides the end, not the clip's length.
        stall.AppearanceClip = Clip.Loop("Drop", 3f).Bob(Clip.Self, Vector3.UnitY);
        stall.Owner.Add(new ClipPlayer { Clips = [stall.AppearanceClip] });
        stall.UseAnimationClip = wheel.UseAnimationClip = true;
        var finished = game.Listen(EventTypes.TileUnlockingFinished);

        TriggerEvent(EventTypes.TileUnlocking, "stall");
        TriggerEvent(EventTypes.TileUnlocking, "wheel");
        game.RunFor(0.4);
        // A height within 2 units means that the clip moves the stall, since the ordinary drop
        // comes down from 25.
        Assert.InRange(MathF.Abs(stall.Transform.Position.Y), 0.05f, 2f);

        game.RunFor(0.3);
        Assert.Equal((0f, 0f, 2), (stall.Transform.Position.Y, wheel.Transform.Position.Y, finished.Count));
        Assert.Single(game.Console.Errors);
    }

    [Fact]
    public void Waiting_at_a_sign_without_the_money_allocates_nothing()
    {
        // With no coins the refusal repeats for as long as the player stands here, so even a small
        // allocation per attempt would show.
        player.StandAt(sign);
        Assert.Equal(0, game.GarbagePerSecond());
    }
}
