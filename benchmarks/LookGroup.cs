namespace Pierside.Benchmarks;

/// <summary>
/// What a newcomer sees in ordinary play: the bot plays a new game to the last tile at each of three window sizes, and
/// the view is looked at every half second of game time, for a player lost from view, for a label under the interface
/// and for one that the window's edge cuts. Then what gets in the player's way on the whole pier: the stops of a walk
/// straight along every railing and across every tile that a player would not expect, each named on the error stream.
/// </summary>
internal sealed class LookGroup : IBenchmarkGroup
{
    private const float GiveUpAfter = 900f;
    private const float Every = 0.5f;

    private static readonly (int Width, int Height)[] Sizes = [(540, 960), (1080, 1920), (1280, 720)];

    public string Name => "look";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var (samples, lost, covered, cut) = (0, 0, 0, 0);
        foreach (var size in Sizes)
        {
            using var game = TestGame.Start(configure: options => options with { Seed = 1, ScreenSize = size });
            var next = Clock.GameTime;
            game.Bot.Step = () =>
            {
                game.Step();
                if (Clock.GameTime < next)
                    return;

                next += Every;
                samples++;
                lost += PlayerSight.IsLost() ? 1 : 0;
                covered += LabelCover.Count(game);
                cut += LabelCover.CutByEdge(game);
            };
            game.Bot.BuyEverything(GiveUpAfter);
        }

        yield return ("samples", samples);
        yield return ("player_hidden_frames", lost);
        yield return ("covered_labels", covered);
        yield return ("cut_labels", cut);
        yield return ("snag_stops", SnagStops());
    }

    private static int SnagStops()
    {
        var tiles = TestGame.AllTiles();
        using var game = TestGame.Start(tiles: tiles);
        var snags = new SnagWalk(game).WalkEverywhere();
        foreach (var snag in snags)
            Console.Error.WriteLine(snag);
        return snags.Count;
    }
}
