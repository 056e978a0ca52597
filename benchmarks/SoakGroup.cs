namespace Pierside.Benchmarks;

/// <summary>
/// Two game hours of play on the fully bought pier, broken into by ads, pauses and other scenes, without a window.
/// What the first ten minutes leave behind is the yardstick for what is left at the end.
/// </summary>
internal sealed class SoakGroup : IBenchmarkGroup
{
    private const float WarmUpSeconds = 10 * 60;
    private const float PlaySeconds = 2 * 60 * 60;

    /// <summary>Often enough for the first ten minutes to meet every kind of interruption, house ads included.</summary>
    private const float SecondsBetweenInterruptions = 40;

    public string Name => "soak";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        // Errors are counted rather than thrown.
        using var game = TestGame.Start(tiles: TestGame.AllTiles(), expectedErrors: [""]);
        game.AwaitNetworkTime();
        var interruptions = new Interruptions(game);
        var (start, errors) = (Clock.GameTime, 0);

        PlayUntil(start + WarmUpSeconds);
        var first = TakeCensus();
        PlayUntil(start + PlaySeconds);
        var last = TakeCensus();

        yield return ("errors", errors);
        yield return ("heap_growth_ratio", (double)last.HeapBytes / first.HeapBytes);
        yield return ("object_growth_ratio", (double)last.Objects / first.Objects);
        yield return ("heap_mb", last.HeapBytes / 1e6);
        yield return ("objects", last.Objects);
        yield return ("videos", interruptions.Videos);
        yield return ("interstitials", interruptions.Interstitials);
        yield return ("pauses", interruptions.Pauses);
        yield return ("scene_loads", interruptions.SceneLoads);

        // The lines that the test's recorder keeps would be in the log file, not in the game's memory.
        Census TakeCensus()
        {
            errors += game.Console.Errors.Count;
            game.Console.Clear();
            return Census.Take();
        }

        // Each measure comes after a whole round of interruptions, so that both find the same things loaded.
        void PlayUntil(float end)
        {
            while (Clock.GameTime < end || !interruptions.IsBetweenRounds)
            {
                var next = Clock.GameTime + SecondsBetweenInterruptions;
                game.Bot.PlayUntil(() => Clock.GameTime >= next, 2 * SecondsBetweenInterruptions);
                interruptions.Next();
            }
        }
    }
}
