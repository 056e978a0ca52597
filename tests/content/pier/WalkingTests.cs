namespace Pierside.Content.Tests;

public sealed class WalkingTests
{
    /// <summary>
    /// What is put where on a new pier: a planter up the middle of the lemonade tile, one in the lane beside the
    /// entrance's railing, and a footprint of the lemonade stall that reaches out into the middle.
    /// </summary>
    public static TheoryData<string, float, float, bool> Plantings => new()
    {
        { "Planter", 0f, 8.5f, false },
        { "Planter", -2.8f, -1.5f, false },
        { "Obstacle", 0f, 8.5f, true },
    };

    [Fact]
    public void Nothing_stops_the_player_on_the_whole_pier_but_its_edge_and_its_attractions()
    {
        var tiles = TestGame.AllTiles();
        using var game = TestGame.Start(tiles: tiles);

        var snags = new SnagWalk(game).WalkEverywhere();

        Assert.True(snags.Count == 0, string.Join('\n', snags));
    }

    [Theory]
    [MemberData(nameof(Plantings))]
    public void A_prop_in_a_lane_or_a_footprint_beyond_its_drawing_snags_a_walk(
        string name, float x, float z, bool isOfTheStall)
    {
        using var game = TestGame.Start();
        var stall = game.On<InteractiveMoneyPool>("lemonade").Owner.Parent;
        var planted = new SceneObject(name, isOfTheStall ? stall : null);
        planted.Transform.Position = new(x, 0.4f, z);
        planted.Add(new BoxCollider { Size = new(0.7f, 0.8f, 0.7f) });

        var snags = new SnagWalk(game).WalkEverywhere();

        Assert.Contains(snags, snag => snag.Blocker == planted);
    }
}
