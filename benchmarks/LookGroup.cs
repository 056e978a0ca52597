namespace Pierside.Benchmarks;

/// <summary>
/// What a newcomer sees in ordinary play: the bot plays a new game to the last tile at each of three window sizes, and
/// the view is looked at every half second of game time, for a player lost from view, for a label under the interface
/// or over the player, for one that the window's edge cuts, and for the interface faded for nothing, over a faint
/// label or over a label at full strength that it washes out. Then what gets in the player's way on the whole pier, at each size: the stops of a walk from every point of a
/// grid over it that a player would not expect, and the bodies among them that nothing seen explains, each named on
/// the error stream.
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
        var (unread, ghosts, washed, plates, moneyFaded) = (0, 0, 0, 0, 0);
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

                // And for the interface faded for nothing or over a faint label, and a label over the player, named.
                unread += Named(HudFade.Unread(game)) > 0 ? 1 : 0;
                ghosts += Named(HudFade.Ghosts(game));
                washed += Named(HudFade.UnderGhost(game));
                plates += Named(PlayerCover.Plates(game));
                moneyFaded += HudFade.IsMoneyFaded() ? 1 : 0;
            };
            game.Bot.BuyEverything(GiveUpAfter);
        }

        yield return ("samples", samples);
        yield return ("player_hidden_frames", lost);
        yield return ("covered_labels", covered);
        yield return ("cut_labels", cut);
        yield return ("hud_fades_unread", unread);
        yield return ("ghost_overlaps", ghosts);
        yield return ("labels_under_ghost", washed);
        yield return ("plate_over_player", plates);
        yield return ("money_faded_share", samples > 0 ? (double)moneyFaded / samples : 0);

        var tiles = TestGame.AllTiles();
        var snags = Sizes.Select(size => Snags(tiles, size)).ToList();
        yield return ("snag_stops", snags.Sum(each => each.Count));
        yield return ("hidden_obstacles", snags.Sum(each => each.Select(snag => snag.Blocker).OfType<SceneObject>()
            .Distinct().Count()));
    }

    private static int Named(List<string> faults)
    {
        foreach (var fault in faults)
            Console.Error.WriteLine($"{Screen.Width}x{Screen.Height} at {Clock.GameTime:0.0} s: {fault}");
        return faults.Count;
    }

    private static List<Snag> Snags(string[] tiles, (int, int) size)
    {
        using var game = TestGame.Start(tiles: tiles, configure: options => options with { ScreenSize = size });
        var snags = new SnagWalk(game).WalkEverywhere();
        foreach (var snag in snags)
            Console.Error.WriteLine($"At {size}: {snag}");
        return snags;
    }
}
