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
}
