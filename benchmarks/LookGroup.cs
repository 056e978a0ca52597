namespace Pierside.Benchmarks;

/// <summary>
/// What gets in the player's way on the whole pier: the stops of a walk straight along every railing and across every
/// tile that a player would not expect, each named on the error stream.
/// </summary>
internal sealed class LookGroup : IBenchmarkGroup
{
    public string Name => "look";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var tiles = TestGame.AllTiles();
        using var game = TestGame.Start(tiles: tiles);
        var snags = new SnagWalk(game).WalkEverywhere();
        foreach (var snag in snags)
            Console.Error.WriteLine(snag);
        yield return ("snag_stops", snags.Count);
    }
}
