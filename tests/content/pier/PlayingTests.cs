/*
 * Plays whole games through TestGame, mostly with its bot, and checks what a player would get:
 * money and stars that add up and outlast a restart, a pier that can be bought out in reasonable
 * time, and a deck that holds the player. Two tests play the same seed twice and compare the
 * results, which catches anything in the game that is not repeatable. The rest look at the
 * customers' routes and at where customers appear.
 */
using static InteractiveElement;

namespace Pierside.Content.Tests;

public sealed class PlayingTests
{
    /// <summary>
    /// German writes a decimal comma where English has a point, so the same play also runs under
    /// other number formats.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void A_newcomer_earns_buys_collects_and_repairs_and_finds_it_all_kept(string culture)
    {
        using var game = TestGame.Start(culture: culture);
        TestGame.StopPickups();
        var (bell, claw) = (game.On<InteractiveElement>("entrance"), game.On<InteractiveElement>("claw"));
        var (till, price) = (game.On<InteractiveMoneyPool>("lemonade"), game.Tile("claw").OpenCost);
        Assert.Equal((0, 0), (game.Money, game.Stars));

        game.Bot.Work(bell);
        Assert.Equal(bell.AddStars, game.Stars);

        game.Bot.PlayUntil(() => game.Money >= price, withinSeconds: 30);
        // Read after the wait, which may end with more than the price, so that the purchase must
        // take exactly the price.
        var savings = game.Money;
        game.Bot.Buy(game.Sign("claw"));
        Assert.Equal(savings - price, game.Money);

        var takings = till.currentAmount;
        game.RunUntil(() => till.currentAmount > takings);
        Assert.Contains(World.FindAll<NPC>(), customer => customer.currentAction == NPCAction.OperatingAtWpt);
        (savings, takings) = (game.Money, till.currentAmount);
        // Customers may go on paying during the walk, so the money has to grow by at least the
        // takings just read, not by exactly that.
        game.WalkTo(till);
        game.RunUntil(() => game.Money >= savings + takings, withinSeconds: 2);

        game.WalkTo(game.Tile("lemonade").Transform.Position);
        game.RunUntil(() => claw.interactionState == State.Idle, withinSeconds: 600);
        // Read only after the long wait, so that nothing but the repair's own reward lies between
        // the two readings.
        savings = game.Money;
        game.Bot.Work(claw);
        Assert.Equal(savings + claw.AddMoney, game.Money);

        var kept = (game.Money, game.Stars);
        game.Restart();
        Assert.Equal(kept, (game.Money, game.Stars));
        // Lists the tiles whose state differs from that of a new pier: just the claw, so the
        // purchase was kept and no other tile opened.
        Assert.Equal([game.Tile("claw")], game.Tiles.Where(tile => tile.isUnlocked != tile.IsVisibleAtStart));
        Assert.False(game.Sign("claw").IsVisibleNow());
        Assert.True(game.Sign("ice-cream").IsVisibleNow());
    }

    [Fact]
    public void The_bot_buys_every_tile_without_long_waits_and_ends_the_same_way_twice()
    {
        var (first, again) = (Play(), Play());

        Assert.Equal(first.End, again.End);
        Assert.Equal(first.Purchases, again.Purchases);
        Assert.Equal(TestGame.AllTiles().Length - 2, first.Purchases.Length);
        Assert.InRange(first.Purchases[0].At, 1f, 30f);
        // Times are in seconds: divided by 60, the last purchase must fall between 20 and 35
        // minutes, or 1200 and 2100 s.
        Assert.InRange(first.Purchases[^1].At / 60f, 20f, 35f);

        static (string End, (string Tile, float At)[] Purchases) Play()
        {
            using var game = TestGame.Start(configure: options => options with { Seed = 3 });
            // Frames twice as long need half as many steps for the same game time; both plays use
            // them, so they stay comparable.
            game.FrameLength *= 2;

            var purchases = game.Bot.BuyEverything(longestWait: 120f);

            Assert.All(game.Tiles, tile => Assert.Equal(Vector3.Zero, tile.Owner.Children[0].Transform.LocalPosition));
            var people = World.FindAll<NPC>().Select(npc => npc.Transform).Append(game.Player.Transform);
            return ($"{Clock.Frame} {game.Money} {game.Stars} {string.Concat(people.Select(each => each.Position))}",
                [.. purchases]);
        }
    }

    [Fact]
    public void Every_stall_and_machine_is_on_a_route()
    {
        using var game = TestGame.Launch();

        var served = World.FindAll<NPCWaypointPayment>().Select(stop => stop.MoneyPool.Owner)
            .Concat(World.FindAll<NPCWaypointUseObject>().Select(stop => stop.ObjectToUse.Owner));
        var forCustomers =
            World.FindAll<Component>().Where(part => part is InteractiveMoneyPool or InteractiveUsableByNPC);
        // Works one way only: a stall or machine without a stop fails, while a stop that leads to
        // something else does not matter.
        Assert.Empty(forCustomers.Select(part => part.Owner).Except(served));
    }

    [Fact]
    public void The_same_seed_gives_the_same_game()
    {
        Assert.Equal(Play(), Play());

        static string Play()
        {
            using var game = TestGame.Start(configure: options => options with { Seed = 7 });
            game.Bot.PlayUntil(() => game.Tile("balloons").isUnlocked, withinSeconds: 300);
            var people = World.FindAll<NPC>().Select(npc => npc.Transform).Append(game.Player.Transform);
            return $"{Clock.Frame} {game.Money} {game.Stars} {string.Concat(people.Select(person => person.Position))}";
        }
    }

    [Fact]
    public void Slow_frames_do_not_carry_the_player_off_the_deck()
    {
        using var game = TestGame.Start();
        game.FrameLength = TimeSpan.FromSeconds(Clock.LongestFrame);
        var grip = Screen.Size * new Vector2(0.5f, 0.3f);

        game.Runtime.Input.Press(grip);
        // Holds the stick through 27 headings, 0, 137, 274, 51 and so on; 137 and 360 share no
        // factor, so none comes twice.
        for (var degrees = 0f; degrees < 3600f; degrees += 137f)
        {
            game.RunFor(1);
            game.Runtime.Input.Move(grip + Outlines.Direction(degrees) * 150f);
            game.RunFor(3);
            Assert.True(game.Player.CheckPointReachability(game.Player.Transform.Position));
        }

        // Without this, a player that had not moved at all would pass every check above.
        Assert.NotEqual(PierMap.PlayerStart, game.Player.Transform.Position.WithY(0f));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 1200)]
    [InlineData(1280, 720)]
    public void Customers_appear_and_vanish_out_of_sight(int width, int height)
    {
        using var game = TestGame.Start(configure: options => options with { ScreenSize = (width, height) });

        game.WalkTo(new Vector3(0f, 0f, 0.5f - TilePlan.HalfSize));
        game.RunFor(2);

        var hat = Beach.OutOfSight + new Vector3(0f, 1.9f, 0.5f);
        // Screen height counts up from the bottom edge, so a negative Y lies below the window,
        // even for a point 1.9 above the ground.
        Assert.True(Camera.Main!.ToScreenPoint(hat).Y < 0f);
    }
}
