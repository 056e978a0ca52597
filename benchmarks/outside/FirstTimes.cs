using System.Diagnostics;
using static EventController;

namespace Pierside.Benchmarks;

/// <summary>
/// The longest frame around the first coin burst, the first panel and the first ad of a run, in the game without a
/// window, against a typical frame of the same run. Whatever is built on first use shows up here.
/// </summary>
internal static class FirstTimes
{
    private const int FramesAfter = 90;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = TestGame.Start(money: 0, tiles: []);
        game.AwaitNetworkTime();
        var typical = Frames(game, 120).Order().ElementAt(60);

        var till = game.On<InteractiveMoneyPool>("lemonade");
        game.RunUntil(() => till.currentAmount > 2, withinSeconds: 120);
        List<double> collecting = [];
        game.Bot.Step = () => collecting.Add(Milliseconds(game));
        game.Bot.Work(till.Owner.Require<InteractiveElement>());
        game.Bot.Step = () => game.Step();
        var coins = collecting.Concat(Frames(game, FramesAfter)).Max();

        TriggerEvent(EventTypes.CashBonusPickup, "5");
        game.RunFor(0.5);
        var ad = AfterClick(game, "PurseVideoButton");
        if (game.Ad is not null)
            game.WatchAd();
        game.RunFor(1);

        var panel = AfterClick(game, "RouletteOpenButton");

        yield return ("typical_frame_ms", typical);
        yield return ("first_coins_frame_ms", coins);
        yield return ("first_panel_frame_ms", panel);
        yield return ("first_ad_frame_ms", ad);
    }

    /// <summary>Clicks the widget, and answers the longest of the frames that follow.</summary>
    private static double AfterClick(TestGame game, string widget)
    {
        game.RunUntil(() => TestGame.Reachable(widget) is not null, withinSeconds: 5);
        var point = TestGame.Reachable(widget)!.Value;
        game.Runtime.Input.Press(point);
        game.Runtime.Input.Release(point);
        return Frames(game, FramesAfter).Max();
    }

    private static List<double> Frames(TestGame game, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Milliseconds(game))];

    /// <summary>
    /// Times one step of the game. A test run waits before each step until the local server has answered every request
    /// of the last, so that runs are repeatable; the game itself never waits for an answer, so that wait is left out.
    /// </summary>
    private static double Milliseconds(TestGame game)
    {
        if (!game.Runtime.Http.WaitForAnswers(Patience))
            throw new TimeoutException("A request was never answered.");

        var start = Stopwatch.GetTimestamp();
        game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
