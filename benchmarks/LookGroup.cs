namespace Pierside.Benchmarks;

/// <summary>
/// What a newcomer sees in ordinary play: the bot plays a new game to the last tile at each of three window sizes, and
/// the view is looked at every half second of game time.
/// </summary>
internal sealed class LookGroup : IBenchmarkGroup
{
    private const float GiveUpAfter = 900f;
    private const float Every = 0.5f;

    private static readonly (int Width, int Height)[] Sizes = [(540, 960), (1080, 1920), (1280, 720)];

    public string Name => "look";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var (samples, lost) = (0, 0);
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

                // The count of labels under the interface joins here, a sample at a time, at the game's own size.
            };
            game.Bot.BuyEverything(GiveUpAfter);
        }

        yield return ("samples", samples);
        yield return ("player_hidden_frames", lost);
    }
}
