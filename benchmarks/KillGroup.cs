using System.Diagnostics;

namespace Pierside.Benchmarks;

/// <summary>
/// Kills the real program at random moments while it is played, earning and saving, and opens its data folder after
/// each kill as the next start would. A restart is bad when the save does not load, or lacks anything that had been
/// on disk for two seconds.
/// </summary>
internal sealed class KillGroup : IBenchmarkGroup
{
    private const int Kills = 30;
    private const int Savings = 2000;
    private const float ShortestLife = 1f, LongestLife = 10f, LoadingKills = 0.2f;
    private static readonly long SafeAge = Stopwatch.Frequency * 2;

    public string Name => "kill";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var prices = Prices();
        using var folder = new TemporaryFolder();
        SavedGame.Write(folder.Path, Savings, tiles: []);
        SavedGame.WriteConsents(folder.Path);
        var preferences = folder.PathOf("preferences.json");
        var start = SavedProgress.Parse(File.ReadAllText(preferences))!;

        using var screen = new ScreenServer();
        using var cache = WarmCache(screen);
        using var history = new SaveHistory(preferences, start);
        var random = new RandomStream(Kills);
        var badRestarts = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            long killedAt;
            using (var game = new GameLife(screen, folder.Path, cache.Path))
            {
                // Some kills come while it loads, before there is a window to play in.
                var life = (long)(random.Float(ShortestLife, LongestLife) * Stopwatch.Frequency);
                if (random.Float() > LoadingKills && game.AwaitWindow())
                    game.PlayUntil(Stopwatch.GetTimestamp() + life, random);
                else
                    game.PlayUntil(Stopwatch.GetTimestamp() + life / 4, random);
                killedAt = Stopwatch.GetTimestamp();
                game.Kill();
            }

            var (held, later) = history.At(killedAt - SafeAge);
            if (RestartCheck.Fault(folder.Path, held, later, prices) is { } fault)
            {
                badRestarts++;
                Console.Error.WriteLine($"Restart {kill + 1}: {fault}");
            }
        }

        var (end, _) = history.At(long.MaxValue);
        yield return ("bad_restarts", badRestarts);
        yield return ("saves_seen", history.Count - 1);
        yield return ("tiles_bought", end.Unlocked.Count);
        yield return ("worth_gained", end.Worth(prices) - start.Worth(prices));
    }

    /// <summary>
    /// A cache folder of the benchmark's own, as a player's is after one start that ended well: a killed start leaves
    /// nothing there, so every life would otherwise start cold.
    /// </summary>
    private static TemporaryFolder WarmCache(ScreenServer screen)
    {
        var cache = new TemporaryFolder();
        using var played = new TemporaryFolder();
        SavedGame.WriteConsents(played.Path);
        using var game = new GameLife(screen, played.Path, cache.Path);
        if (!game.AwaitWindow())
            throw new InvalidOperationException("The game ended before its window was shown.");
        game.Quit();
        return cache;
    }

    private static Dictionary<string, int> Prices()
    {
        using var game = TestGame.Launch();
        return game.Tiles.ToDictionary(tile => tile.TileId, tile => tile.OpenCost);
    }
}
