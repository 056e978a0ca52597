namespace Pierside.Content.Tests;

public sealed class WalkingTests
{
    /// <summary>
    /// Bodies put on a new pier with nothing drawn of them: a planter up the middle of the lemonade tile, one in the
    /// lane beside the entrance's railing, and a footprint of the lemonade stall that reaches out into the middle.
    /// </summary>
    public static TheoryData<string, float, float, bool> Plantings => new()
    {
        { "Planter", 0f, 8.5f, false },
        { "Planter", -2.8f, -1.5f, false },
        { "Obstacle", 0f, 8.5f, true },
    };

    /// <summary>
    /// A planter as the pier draws them, where the ticket booth's canopy hides it from a player who walks into it from
    /// behind the booth, and where the player sees it.
    /// </summary>
    public static TheoryData<float, float, bool> Planters => new()
    {
        { 2f, 3.95f, true },
        { 0f, 8.5f, false },
    };

    [Fact]
    public void Nothing_stops_the_player_on_the_whole_pier_but_its_edge_and_what_is_seen()
    {
        var tiles = TestGame.AllTiles();
        using var game = TestGame.Start(tiles: tiles);

        var snags = new SnagWalk(game).WalkEverywhere();

        Assert.True(snags.Count == 0, string.Join('\n', snags.Take(40)));
    }

    [Theory]
    [MemberData(nameof(Plantings))]
    public void A_body_with_nothing_drawn_of_it_snags_a_walk(string name, float x, float z, bool isOfTheStall)
    {
        using var game = TestGame.Start();
        var stall = game.On<InteractiveMoneyPool>("lemonade").Owner.Parent;
        var planted = new SceneObject(name, isOfTheStall ? stall : null);
        planted.Transform.Position = new(x, 0.4f, z);
        planted.Add(new BoxCollider { Size = new(0.7f, 0.8f, 0.7f) });

        var snags = new SnagWalk(game).WalkEverywhere();

        Assert.Contains(snags, snag => snag.Blocker == planted && !snag.IsDrawnNear);
    }

    [Theory]
    [MemberData(nameof(Planters))]
    public void A_body_snags_a_walk_where_what_is_drawn_of_it_is_out_of_sight(float x, float z, bool isHidden)
    {
        using var game = TestGame.Start();
        var piece = new SceneObject("Planter", game.Tile("lemonade").Owner);
        piece.Transform.Position = new(x, 0f, z);
        Furniture.Planter.Build(piece);
        game.Step();

        var snags = new SnagWalk(game).WalkEverywhere();

        Assert.Equal(isHidden, snags.Exists(snag => snag.Thing == piece && snag.IsDrawnNear));
        Assert.DoesNotContain(snags, snag => snag.Thing == piece && !snag.IsDrawnNear);
    }

    /// <summary>
    /// A small barrel in the open on the lemonade tile: a player who walks up to it away from the camera stands with
    /// their own figure over it, and one who walks up to it toward the camera sees it in front of them.
    /// </summary>
    [Fact]
    public void A_small_body_snags_a_walk_where_the_players_own_figure_hides_it()
    {
        using var game = TestGame.Start();
        var barrel = new SceneObject("Barrel", game.Tile("lemonade").Owner);
        barrel.Transform.Position = new(0.25f, 0f, 8.5f);
        barrel.Add(new MeshRenderer { Mesh = new MeshBuilder().Barrel(default, 0.2f, 0.45f).Build("Barrel") });
        barrel.AddChild("Footprint").Add(new BoxCollider { Center = new(0f, 0.4f, 0f), Size = new(0.4f, 0.8f, 0.4f) });
        game.Step();

        var snags = new SnagWalk(game).WalkEverywhere().Where(snag => snag.Thing == barrel).ToList();

        Assert.Contains(snags, snag => snag.Way.Heading == Vector3.UnitZ && snag.IsDrawnNear);
        Assert.DoesNotContain(snags, snag => snag.Way.Heading.Z < 0f);
    }
}
