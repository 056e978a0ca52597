/*
 * Tests where and when bonus pickups appear, how they are collected and how they are removed.
 * Start builds a player and one tile, then the test's own scene, in which a BonusGenerator usually
 * copies the template made by Pickup. The tests find the copies through the world, since templates
 * are not found there, and listen to EventController for what a pickup grants.
 */
using static EventController;
using static Pierside.Tests.Venue;

namespace Pierside.Tests;

public class PickupTests
{
    private PlayerCharacter player = null!;

    /// <summary>
    /// Null until a copy of a template lies in the scene, which is what the waits for a spawn rely
    /// on.
    /// </summary>
    private static BonusObject? Lying => World.Find<BonusObject>();

    [Fact]
    public void A_pickup_comes_near_the_player_is_collected_once_and_is_followed_by_the_next()
    {
        using var run = Start(() =>
        {
            // Ten units of deck on each side leave room for the whole ring, up to 3 units away, in
            // which the pickup may appear.
            Named<BoxCollider>("home").Size = new Vector3(20f, 1f, 20f);
            Generator(Pickup(new CashBonusObject { AddMoney = 1250 }));
        });
        var amounts = run.Listen(EventTypes.CashBonusPickup);
        run.RunUntil(() => Lying is not null);
        // The first pickup is due after 10.4 s of game time.
        Assert.Equal(52 * 0.2f, Clock.GameTime, tolerance: 0.05f);
        Assert.InRange(Lying!.Transform.Position.WithY(0f).Length(), 1.5f, 3f);
        Assert.Equal(0.25f, Lying.Transform.Position.Y);

        run.RunFor(15);
        // The 15 s are longer than the first wait, so a second pickup would show here if one could
        // come while the first still lies.
        Assert.Single(World.FindAll<BonusObject>());
        Assert.Equal(0, run.GarbagePerSecond());

        TriggerEvent(EventTypes.JoystickStateChange, "1");
        player.StandAt(Lying);
        run.RunFor(0.5);
        // One payload after half a second on the spot shows that staying in the trigger does not
        // collect again.
        Assert.Equal(["1250"], amounts);
        Assert.NotNull(World.FindNamed("puff(Clone)"));
        Assert.Equal([1f, 1f, 1f], World.FindAll<FXObject>().Select(coin => MathF.Round(coin.Transform.WorldScale.X)));

        // With the half second above, 11 s have passed since the pickup was collected. The next
        // one has to come within the second after that.
        run.RunFor(10.5);
        Assert.Null(Lying);
        run.RunUntil(() => Lying is not null, withinSeconds: 1);
    }

    [Fact]
    public void Pickups_keep_to_the_deck_and_away_from_interactive_elements()
    {
        using var run = Start(() =>
        {
            // The stall is raised by 5 so that only a distance measured without height can keep
            // the pickups away from it.
            Element("stall", 1.5f, 1.5f).Transform.Position += Vector3.UnitY * 5f;
            Generator(Pickup(new SizeBonusObject())).RespawnTimer = 1000f;
        });

        // Places are random, so 300 direct spawns give a fair sample.
        for (var tries = 0; tries < 300; tries++)
        {
            run.Step();
            World.Find<BonusGenerator>()!.SpawnBonus();
        }

        // Needed because Assert.All also passes on an empty list.
        Assert.NotNull(Lying);
        Assert.All(World.FindAll<BonusObject>().Select(pickup => pickup.Transform.Position), place =>
        {
            // The larger of the two offsets is compared, as the tile is a square and not a circle.
            Assert.InRange(MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Z)), 0f, TileSize / 2f);
            Assert.True(Vector3.Distance(place.WithY(0f), new Vector3(1.5f, 0f, 1.5f)) >= 1.2f);
        });
    }

    [Fact]
    public void A_kept_pickup_stays_unseen_until_all_pickups_are_removed_for_good()
    {
        using var run = Start();
        var sizeBonuses = run.Listen(EventTypes.ActivateSizeBonus);
        var template = Pickup(new SizeBonusObject());
        // This copy lies where the player starts and is collected without a move. The other lies 9
        // units off and stays uncollected.
        var kept = template.Copy().Require<BonusObject>();
        kept.RemoveOnPickup = false;
        template.CopyAt(Vector3.UnitX * 9f, Quaternion.Identity);

        run.RunFor(3);
        // A kept pickup is hidden by its scale and lives on, so a check for its existence alone
        // would not notice the collection.
        Assert.Equal((true, Vector3.Zero), (kept.IsAlive(), kept.Transform.LocalScale));

        TriggerEvent(EventTypes.RemoveRandomBonus, "!");
        run.RunFor(1.1);
        Assert.Null(Lying);
        // Still one bonus: the removal of both copies grants nothing.
        Assert.Single(sizeBonuses);
    }

    [Fact]
    public void A_generator_without_templates_says_so()
    {
        using var run = new GameRun(() => Generator(), expectedErrors: ["no bonus prefab specified"]);

        // Longer than the 10.4 s to the first spawn, so the generator has had its turn.
        run.RunFor(11);

        Assert.Single(run.Console.Errors);
    }

    private static BonusGenerator Generator(params SceneObject[] templates) =>
        At("generator").Add(new BonusGenerator { BonusPrefabs = templates });

    private static SceneObject Pickup(Component reward)
    {
        var pickup = SceneObject.NewTemplate("pickup");
        (pickup.Tag, pickup.Layer) = (SceneTags.BonusObject, Layers.RaysPassThrough);
        pickup.Transform.Position = Vector3.UnitY * 0.25f;
        pickup.Add(new SphereCollider { IsTrigger = true, Radius = 0.3f });
        pickup.Add(new BonusObject { PickupParticles = SceneObject.NewTemplate("puff") });
        pickup.Add(reward);
        Emitter(pickup);
        return pickup;
    }

    /// <summary>
    /// The player and the tile come first so that the test's scene code can look up "home" and
    /// change it. The field is set anew whenever the scene is built.
    /// </summary>
    private GameRun Start(Action? scene = null) => new(() =>
    {
        player = Player();
        Tile("home");
        scene?.Invoke();
    });
}
