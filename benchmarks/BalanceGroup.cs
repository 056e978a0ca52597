namespace Pierside.Benchmarks;

/// <summary>
/// How the pier's prices and earnings feel to a newcomer: the bot plays a new game to the last tile without a window,
/// and the figures are in game time.
/// </summary>
internal sealed class BalanceGroup : IBenchmarkGroup
{
    /// <summary>Far beyond any wait worth having, so that a stuck game ends the run rather than the figures.</summary>
    private const float GiveUpAfter = 900f;

    public string Name => "balance";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = TestGame.Start(configure: options => options with { Seed = 1 });
        var purchases = game.Bot.BuyEverything(GiveUpAfter);
        float[] times = [0f, .. purchases.Select(purchase => purchase.At)];

        yield return ("tiles", purchases.Count);
        yield return ("first_tile_s", times[1]);
        yield return ("longest_wait_s", times.Skip(2).Zip(times.Skip(1), (later, earlier) => later - earlier).Max());
        yield return ("whole_pier_min", times[^1] / 60f);
    }
}
