namespace Pierside.Content.Tests;

public sealed class WalkingTests
{
    /// <summary>What is put where on a new pier, and whether a walk should then be snagged on it.</summary>
    public static TheoryData<string, float, float, bool> Plantings => new()
    {
        { "Planter", 0f, 8.5f, true },
        { "Planter", -2.8f, -1.5f, true },
        { "Obstacle", 0f, 8.5f, false },
    };

    [Fact]
    public void Nothing_stops_the_player_on_the_whole_pier_but_its_edge_and_its_attractions()
    {
        var tiles = TestGame.AllTiles();
        using var game = TestGame.Start(tiles: tiles);

        var snags = new SnagWalk(game).WalkEverywhere();

        Assert.True(snags.Count == 0, string.Join('\n', snags));
    }

    /// <param name="x">Up the middle of the lemonade tile, or in the lane beside the entrance's railing.</param>
    [Theory]
    [MemberData(nameof(Plantings))]
    public void A_prop_in_a_lane_snags_the_walk_and_an_attraction_does_not(string name, float x, float z, bool snags)
    {
        using var game = TestGame.Start();
        var planted = new SceneObject(name) { Transform = { Position = new(x, 0.4f, z) } };
        planted.Add(new BoxCollider { Size = new(0.7f, 0.8f, 0.7f) });

        var found = new SnagWalk(game).WalkEverywhere();

        if (snags)
            Assert.Contains(found, snag => snag.Blocker == planted);
        else
            Assert.Empty(found);
    }
}
