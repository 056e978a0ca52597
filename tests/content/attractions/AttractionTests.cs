/*
 * Tries the attractions where the map has placed them, with every tile bought and real customers
 * walking the pier. A test finds its attraction by the tile's name, walks the player to it or
 * waits for a customer, and then compares money, stars and what can be seen. Customers arrive in
 * their own time, so those waits run to two or three minutes of game time. Chance is taken out by
 * setting the customers' odds or cutting down the list of pickups.
 */
using static InteractiveElement;

namespace Pierside.Content.Tests;

public sealed class AttractionTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(tiles: PierMap.Layout.Tiles.Select(tile => tile.Id));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("entrance", Moves.Polish)]
    [InlineData("lemonade", Moves.Fish)]
    [InlineData("balloons", Moves.Pump)]
    [InlineData("carousel", Moves.Pump)]
    public void Work_on_the_marked_spot_pays_and_comes_round_again(string tile, string move)
    {
        // A tile may hold several elements, of which just one takes time to work on. Single fails
        // the test if a second one appears.
        var work = game.Tile(tile).Owner.GetAllBelow<InteractiveElement>().Single(each => each.InteractionTime > 0f);
        var mark = work.Owner.Require<DeckMat>().Paint;

        game.WalkTo(mark.Position);
        game.RunFor(0.5);
        Assert.Equal(move, game.Player.ModelOptions[0].Require<Animator>().StateName);
        game.RunUntil(() => work.interactionState == State.Cooldown);

        Assert.Equal((work.AddMoney, work.AddStars), (game.Money, game.Stars));
        AssertRewardsFlyIntoThePlayer(work);
        // The mark shrinks away while the work cools down and must be back at full size when the
        // cooldown ends.
        Assert.Equal(Vector3.Zero, mark.LocalScale);
        game.RunUntil(() => mark.LocalScale == Vector3.One, withinSeconds: work.CooldownTime);
    }

    [Theory]
    [InlineData("lemonade")]
    [InlineData("ice-cream")]
    [InlineData("popcorn")]
    public void A_stall_serves_customers_and_piles_up_coins_until_they_are_collected(string tile)
    {
        var (pool, pile) = (game.On<InteractiveMoneyPool>(tile), game.On<CoinPile>(tile).Owner.Require<MeshRenderer>());
        var vendor = pool.VendorNPC!;
        var hand = RigPaths.Follow(RigPaths.Follow(vendor.Owner, [0, 0]), RigPaths.WareAnchor);

        // A ware in the vendor's hand shows that a customer is being served, and by then coins
        // must lie on the pile.
        game.RunUntil(() => vendor.WareList.Any(ware => Shows(hand, ware.Require<MeshRenderer>().Mesh)), 120);
        var takings = pool.currentAmount;
        Assert.NotSame(CoinPile.Empty, pile.Mesh);

        game.WalkTo(pool);
        // Further sales may add to the pile during the walk, so the player can end up with more
        // than was read above.
        game.RunUntil(() => game.Money >= takings, withinSeconds: 1);
        game.Step();
        Assert.Same(CoinPile.Empty, pile.Mesh);
        AssertRewardsFlyIntoThePlayer(pool);
    }

    [Theory]
    [InlineData("claw", Moves.Play)]
    [InlineData("striker", Moves.Swing)]
    [InlineData("telescope", Moves.Peer)]
    public void A_machine_moves_with_its_customer_and_smokes_until_it_is_repaired(string tile, string move)
    {
        var (machine, works) = (game.On<InteractiveElement>(tile), game.On<InteractiveUsableByNPC>(tile).ItemAnimator!);
        // Every customer now breaks what they use and none slows down. Inactive ones are included
        // because they may join the pier later.
        World.FindAll<NPC>(includeInactive: true).ForEach(npc => (npc.BreakChance, npc.SlowdownChance) = (100, 0));
        TestGame.StopPickups();

        game.RunUntil(() => works.StateName == move, withinSeconds: 180);
        // The order matters: the machine first runs clean, then smokes with its moving part
        // hidden, and after the repair it must serve another customer.
        Assert.False(IsSmoking());
        game.RunUntil(IsSmoking, withinSeconds: 10);
        Assert.False(works.Owner.IsActive);

        game.WalkTo(machine);
        game.RunUntil(() => !IsSmoking(), withinSeconds: 5);
        Assert.Equal(machine.AddMoney, game.Money);
        game.RunUntil(() => works.Owner.IsActive && works.StateName == move, withinSeconds: 180);

        bool IsSmoking() =>
            game.Tile(tile).Owner.GetAllBelow<ParticleSystem>().Any(each => each.Effect == Sprays.Smoke);
    }

    [Fact]
    public void A_slow_customer_at_the_telescope_is_helped_from_a_spot_of_the_players_own()
    {
        var telescope = game.On<InteractiveUsableByNPC>("telescope");
        var spot = game.On<InteractiveElement>("telescope").Owner.Require<DeckMat>().Surface.Position;
        // The odds are turned round here: each customer slows down and none breaks the telescope.
        World.FindAll<NPC>(includeInactive: true).ForEach(npc => (npc.BreakChance, npc.SlowdownChance) = (0, 100));

        // The player waits on the spot before any customer has come, and the help must work from
        // there.
        game.WalkTo(spot);
        game.RunUntil(() => game.Money > 0, withinSeconds: 180);

        Assert.Equal(telescope.HelpReward, game.Money);
        Assert.Equal(Moves.Eager, telescope.ItemAnimator!.StateName);
        // The player's spot must lie apart from the customer's, or the two would stand inside each
        // other.
        Assert.True(Vector3.Distance(spot, telescope.NPCPositionWhenUsed.Position) > 1f);
    }

    [Fact]
    public void The_ticket_seller_keeps_earning_tickets_and_shows_each_sale()
    {
        var (data, before) = (MainData.Instance, MainData.Instance.money);

        for (var sales = 1; sales <= 2; sales++)
        {
            game.RunUntil(() => World.Find<EarningItem>() is not null, Earnings.SecondsPerTicketSale);
            Assert.Equal(before + sales * data.GetEarningsValue(), data.money);
            // The shown sale has to be gone before the next pass, which would otherwise find the
            // same one and expect the money too early.
            game.RunUntil(() => World.Find<EarningItem>() is null, withinSeconds: 2);
        }
    }

    [Theory]
    [InlineData(typeof(CashBonusObject), EventController.EventTypes.CashBonusPickup)]
    [InlineData(typeof(SizeBonusObject), EventController.EventTypes.ActivateSizeBonus)]
    public void A_pickup_turns_up_within_reach_and_leaves_nothing_behind(Type kind, EventController.EventTypes gives)
    {
        var generator = World.Find<BonusGenerator>()!;
        // With one kind left in the list, the next pickup is bound to be the one under test.
        generator.BonusPrefabs =
            [generator.BonusPrefabs.Single(template => template.Components.Any(kind.IsInstanceOfType))];
        var given = 0;
        EventController.AddListener(gives, _ => given++);
        // Counted before the pickup appears, so an effect or an empty holder left at the top of
        // the scene shows up as a higher count.
        var topLevel = World.CurrentScene.Roots.Count;

        game.RunUntil(() => World.Find<BonusObject>() is not null, withinSeconds: 2 * generator.RespawnTimer);
        game.WalkTo(World.Find<BonusObject>()!);
        game.RunFor(4);

        Assert.Equal(1, given);
        Assert.Equal(topLevel, World.CurrentScene.Roots.Count);
    }

    private static bool Shows(SceneObject parent, Mesh? mesh) =>
        parent.GetAllBelow<MeshRenderer>().Any(renderer => renderer.Mesh == mesh);

    /// <summary>
    /// Call it straight after a payout, while the rewards are in the air, and with the player
    /// standing still, since the chest is measured once. The tokens are collected first because
    /// they switch themselves off on arrival, and their last positions then show where they ended.
    /// </summary>
    private void AssertRewardsFlyIntoThePlayer(Component source)
    {
        var tokens = source.Owner.GetAllBelow<FXObject>().ConvertAll(flyer => flyer.Owner.Children[0]);
        Assert.NotEmpty(tokens);
        var chest = game.Player.Transform.Position + Vector3.UnitY;

        game.RunUntil(() => tokens.TrueForAll(token => !token.IsActiveInHierarchy), withinSeconds: 1.5);

        Assert.All(tokens, token => Assert.InRange(Vector3.Distance(token.Transform.Position, chest), 0f, 0.5f));
    }
}
