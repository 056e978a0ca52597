/*
 * Checks how a money pool fills, shows its content and pays it out to a player who touches it.
 * Start puts the pool on a tile of its own, "stall", beside the home tile; a price makes that tile
 * locked at first. Money comes in through AddMoney, through NPC payments or with time, and leaves
 * when the player stands at the pool.
 */
using static EventController;
using static Pierside.Tests.Venue;

namespace Pierside.Tests;

public sealed class MoneyPoolTests
{
    private PlayerCharacter player = null!;
    private InteractiveMoneyPool pool = null!;

    /// <summary>
    /// Coins are rounded up: 3 gives one and 8 gives two. The largest int must neither overflow nor
    /// exceed the pool's limit of 100, which gives 25 coins.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 3, 1)]
    [InlineData(8, 8, 2)]
    [InlineData(int.MaxValue, 100, 25)]
    public void A_touch_pays_the_content_out_a_second_later_with_a_coin_for_every_four(
        int paidIn, int paidOut, int coins)
    {
        using var game = Start();
        pool.AddMoney(paidIn);
        player.StandAt(pool);
        game.RunFor(0.9);
        Assert.Equal(0, player.GetMoney());

        game.RunFor(0.2);
        Assert.Equal((paidOut, 0, coins), (player.GetMoney(), pool.currentAmount, World.FindAll<FXObject>().Count));
    }

    [Fact]
    public void A_player_who_stays_collects_again_after_each_cooldown()
    {
        using var game = Start();
        var awards = game.Listen(EventTypes.AwardPlayer);
        pool.IncreasePerSecond = 2.5f;
        player.StandAt(pool);

        game.RunFor(7);

        // 2.5 have gathered after the first second, and only the whole 2 are paid out.
        Assert.Equal(["2/0", "13/0"], awards);
    }

    [Fact]
    public void A_pool_on_a_locked_tile_takes_payments_but_only_runs_once_the_tile_is_bought()
    {
        using var game = Start(tilePrice: 10);
        pool.ReactOnNPC();
        game.RunFor(3);
        // The payment is booked, but the text stays at 0 because the pool does not run while its
        // tile is locked.
        Assert.Equal((10, "0 / 100"), (pool.currentAmount, pool.IndicationText.Text));

        TriggerEvent(EventTypes.TileUnlocking, "stall");
        // The text counts up gradually, so it has reached only 5 of the 10 by now.
        game.RunFor(0.27);
        Assert.Equal("5 / 100", pool.IndicationText.Text);

        game.Restart();
        (pool.IncreasePerSecond, pool.AddSpace) = (0.5f, false);
        // The tile is still bought after the restart, so the pool fills at once: 4.2 s x 0.5 =
        // 2.1, shown as 2.
        game.RunFor(4.2);
        Assert.Equal("2/100", pool.IndicationText.Text);
    }

    [Fact]
    public void Payments_cover_their_whole_range()
    {
        using var game = Start();
        (pool.BonusPerNPC, pool.MaxAmount) = ((5, 8), 1000);
        // Sixty payments of up to 8 can add up to 480, hence the raised limit: a full pool would
        // cut the differences measured here.
        HashSet<int> payments = [];
        for (var i = 0; i < 60; i++)
        {
            var before = pool.currentAmount;
            pool.DelayedNPCReaction();
            payments.Add(pool.currentAmount - before);
            game.Step();
        }

        Assert.Equal([5, 6, 7, 8], payments.Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_vendor_reacts_to_a_payment_and_holds_out_a_ware_if_it_has_any(int wares)
    {
        using var game = Start(rest: () => pool.VendorNPC = Character("vendor", models: 3).Owner.Add(new NPCVendor
        {
            TriggerAnimation = "Serve",
            WareList = [.. Enumerable.Repeat(SceneObject.NewTemplate("cone"), wares)],
        }));
        var animator = pool.VendorNPC!.Owner.GetBelow<Animator>()!;
        var hand = RigPaths.Follow(animator.Owner, RigPaths.WareAnchor);

        pool.ReactOnNPC();
        // The vendor is already serving at 1.1 s with an empty hand, holds the ware at 2.6 s and
        // has given it up by 2.8 s.
        game.RunFor(1.1);
        Assert.Equal(("Serve", 0), (animator.StateName, hand.Children.Count));
        game.RunFor(1.5);
        Assert.Equal(wares, hand.Children.Count);
        game.RunFor(0.2);
        Assert.Empty(hand.Children);

        player.StandAt(pool);
        game.RunFor(1.5);
        Assert.Equal(("Serve", 0), (animator.StateName, hand.Children.Count));
    }

    private GameRun Start(int? tilePrice = null, Action? rest = null) => new(() =>
    {
        player = Player();
        Tile("home");
        pool = Pool(Tile("stall", 1, tilePrice), TileSize);
        rest?.Invoke();
    });
}
