using System.Diagnostics;

namespace Pierside.Benchmarks;

/// <summary>What the game's own frames cost on the fully bought pier with its whole crowd, without a window.</summary>
internal sealed class GameGroup : IBenchmarkGroup
{
    private const int IdleFrames = 60 * 120;
    private const int Rounds = 8;
    private const float SecondsPerRound = 120f;

    public string Name => "game";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = TestGame.Start(tiles: TestGame.AllTiles());

        // Long enough for every customer to be out, and for the compiler to have optimised what matters.
        Play(game);
        Play(game);

        var rounds = Enumerable.Range(0, Rounds).Select(_ => Play(game)).ToList();
        game.WalkTo(game.Tiles[0].Transform.Position);
        game.RunFor(10);
        yield return ("idle_frame_bytes", Meter.Bytes(() => game.Step(), IdleFrames));
        yield return ("play_frame_bytes", rounds.Average(round => round.BytesPerFrame));

        // Everything else on the machine can only slow a round down.
        yield return ("realtime_factor", rounds.Max(round => round.RealtimeFactor));
    }

    /// <summary>
    /// Lets the bot play, and counts what the frames take: not what it spends between them, nor frames behind an ad.
    /// </summary>
    private static (double BytesPerFrame, double RealtimeFactor) Play(TestGame game)
    {
        var (frames, bytes, working) = (0, 0L, new Stopwatch());
        game.Bot.Step = () =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            working.Start();
            game.Step();
            working.Stop();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            frames++;
        };

        var end = Clock.GameTime + SecondsPerRound;
        game.Bot.PlayUntil(() => Clock.GameTime >= end, 2f * SecondsPerRound);
        return ((double)bytes / frames, frames * game.FrameLength / working.Elapsed);
    }
}
