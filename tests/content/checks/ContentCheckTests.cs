/*
 * Proves the content checks from both sides: the pier as built must give no fault, and each
 * mistake planted in it must be reported. A planted case launches its own game, spoils one thing,
 * runs all the checks and looks for its text among the sentences they return. A new check
 * therefore needs an entry in the table of mistakes to show that it can fail.
 */
namespace Pierside.Content.Tests;

public sealed class ContentCheckTests
{
    /// <summary>
    /// Each key is a piece of the sentence that its action must provoke, so rewording a fault in a
    /// check means changing the key here. Actions outside the "is not set" cases must leave all
    /// required references filled, because ContentCheck returns early on an unset one and the other
    /// checks would not run.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Mistakes = new()
    {
        ["PriceText is not set"] = game => game.Sign("claw").PriceText = null!,
        ["UnlockableFromHere[0]: AssociatedLock is not set"] =
            game => game.Tile("lemonade").UnlockableFromHere[0].AssociatedLock = null!,
        ["NPCWaypointPayment on Template: MoneyPool is not set"] = game =>
            game.On<InteractiveElement>("claw").ParticlesOnStart =
                SceneObject.NewTemplate("Template").Add<NPCWaypointPayment>().Owner,
        ["marks no water where its tile will stand"] = game =>
            game.Sign("claw").Owner.FindChild(nameof(Shallows))!.Transform.LocalPosition = Vector3.Zero,
        ["No tile lists the sign"] = game => game.Tile("lemonade").UnlockableFromHere.RemoveAt(0),
        ["The tile claw can never be bought"] = game => game.Tile("lemonade").UnlockableFromHere.Clear(),
        ["Several tiles have the id"] = game => game.Tile("claw").TileId = "Lemonade",
        ["The tile claw brings nothing to do"] = game => game.On<InteractiveElement>("claw").Owner.DestroyNow(),
        ["leaves the deck"] = _ => FirstPayment().Transform.Position = new Vector3(4f, 0f, 0f),
        ["runs into Crate"] = _ => new SceneObject("Crate").Add(new BoxCollider { Center = new(0.9f, 0f, -2f) }),
        ["ends on a stop"] = _ => FirstPayment().NextWaypoint = null,
        ["The Boat at <7, 0, 7> lies under the tile balloons"] = game =>
            World.AllObjects().First(each => each is { Parent: null, Name: "Boat" }).Transform.Position =
                game.Tile("balloons").Transform.Position.WithY(0f),
        ["The world can draw over Tile lemonade/Deck/Signs/Sign balloons/Price/Canvas/Amount"] =
            game => game.Sign("balloons").PriceText.Owner.GetAbove<Canvas>()!.IsAlwaysOnTop = false,
        ["The world can draw over Tile lemonade/Deck/Props/Site/Player spot/Plate/Amount"] = game =>
            game.On<InteractiveMoneyPool>("lemonade").IndicationText.Owner.GetAbove<Canvas>()!.IsAlwaysOnTop = false,
        ["Post hides the player at work on Tile lemonade/Deck/Props/Site"] = game =>
            AddPost(game, "lemonade", game.On<InteractiveElement>("lemonade").Owner.Require<DeckMat>().Surface.Position),
        ["The mat of Tile claw/Deck/Props/Site/Work is drawn at"] =
            game => game.On<InteractiveElement>("claw").Owner.Require<SphereCollider>().Radius = 0.3f,
        ["Tile claw/Deck/Props/Site/Work answers at"] =
            game => game.On<InteractiveElement>("claw").Owner.Require<SphereCollider>().Radius = 0.9f,
        ["overlap or nearly touch, so the player cannot tell which one they are on"] =
            game => game.Sign("claw").Transform.Position = LemonadeTill(game) + Vector3.UnitX,
        ["Sign claw and Tile lemonade/Deck/Props/Site/Takings overlap or nearly touch"] =
            game => game.Sign("claw").Transform.Position = LemonadeTill(game) - 1.7f * Vector3.UnitZ,
        ["The Stand on lemonade is drawn outside its footprint"] = game =>
            game.On<InteractiveMoneyPool>("lemonade").Owner.Parent!.FindChild("Obstacle")!.Require<BoxCollider>().Size =
                new(0.5f),
        ["Post hides the player walking at"] = game =>
            AddPost(game, "lemonade", game.Tile("lemonade").Transform.Position, width: 1f),
        ["crosses the tile ice-cream without waiting"] =
            game => FirstPayment().Transform.Position = game.Tile("ice-cream").Transform.Position.WithY(0f),
    };

    public static TheoryData<string> Findings => [.. Mistakes.Keys];

    [Fact]
    public void The_pier_has_no_faults()
    {
        // Each test needs a game of its own, since the checks themselves change the world by
        // putting all tiles in place.
        using var game = TestGame.Launch();

        var faults = ContentCheck.Faults(game);

        // The joined sentences become the failure message, so one run shows all that is wrong.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Findings))]
    public void A_planted_mistake_is_found(string finding)
    {
        using var game = TestGame.Launch();

        Mistakes[finding](game);

        // Other faults may come along with the expected one. Clearing the lemonade tile's offers,
        // for example, makes the claw tile unattainable and also leaves its signs unlisted.
        Assert.Contains(ContentCheck.Faults(game), fault => fault.Contains(finding));
    }

    /// <summary>Stands a tall post on an open tile a little in front of a place, between it and the camera.</summary>
    private static void AddPost(TestGame game, string tile, Vector3 place, float width = 0.4f)
    {
        // The post hangs under the tile because the check on places of work looks only at things
        // below a LevelTile, and it stays outside the site, whose own parts that check passes
        // over.
        var post = new SceneObject("Post", game.Tile(tile).Owner);
        post.Transform.Position = place.WithY(0f) - Vector3.UnitZ * 1.2f;
        // Centred at 1.5 and 3 high, the box runs from the deck to well above the head height of
        // 1.3. The walking check wants more than a third of its 15 points hidden, so at least 6,
        // which is what the wider post is for.
        var mesh = new MeshBuilder().Box(new(0f, 1.5f, 0f), new(width, 3f, 0.4f), Color.White).Build("Post");
        post.Add(new MeshRenderer { Mesh = mesh });
    }

    /// <summary>The middle of the mat at the lemonade stall's coins.</summary>
    private static Vector3 LemonadeTill(TestGame game) =>
        game.On<InteractiveMoneyPool>("lemonade").Owner.Require<DeckMat>().Surface.Position;

    /// <summary>
    /// The payment and the waypoint sit on the same object, so moving it bends the route, and
    /// clearing its next waypoint cuts the route off at a stop.
    /// </summary>
    private static NPCWaypointBase FirstPayment() => World.Find<NPCWaypointPayment>()!.Owner.Require<NPCWaypointBase>();
}
