namespace Pierside.Benchmarks;

/// <summary>
/// Random presses, drags, resizes and trips to the background over several fresh games, each checked every so often
/// for a pop-up that cannot be closed or a joystick that stays off, and for anything paid twice.
/// </summary>
internal sealed class MonkeyGroup : IBenchmarkGroup
{
    private const int Seeds = 8;
    private const int Actions = 200_000;
    private const int ActionsBetweenChecks = 500;

    public string Name => "monkey";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var (errors, stuckRuns, doubles, purses, tiles, checks) = (0, 0, 0, 0, 0, 0);
        var wholePier = TestGame.AllTiles();
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var run = Run(seed, Actions / Seeds, seed % 4 == 0 ? wholePier : []);
            errors += run.Errors;
            stuckRuns += run.IsStuck ? 1 : 0;
            doubles += run.Ledger.Doubles.Count;
            purses += run.Ledger.PursesPaid;
            tiles += run.Ledger.TilesCharged;
            checks += run.Checks;
        }

        yield return ("errors", errors);
        yield return ("stuck_runs", stuckRuns);
        yield return ("double_payments", doubles);
        yield return ("purses_paid", purses);
        yield return ("tiles_bought", tiles);
        yield return ("checks", checks);
    }

    /// <param name="tiles">What has been bought already: a new pier for most runs, the whole pier for some.</param>
    private static (int Errors, bool IsStuck, Ledger Ledger, int Checks) Run(int seed, int actions, string[] tiles)
    {
        // Errors are counted rather than thrown. Some money lets the monkey buy a tile or two as it stumbles about.
        using var game = TestGame.Launch(money: 300 * seed, tiles: tiles, expectedErrors: [""]);
        game.AwaitNetworkTime();
        using var ledger = new Ledger();
        var monkey = new Monkey(game, seed);
        var (isStuck, checks) = (false, 0);
        for (var done = 0; done < actions && !isStuck; done++)
        {
            monkey.Act();
            if (done % ActionsBetweenChecks == ActionsBetweenChecks - 1 || done == actions - 1)
            {
                monkey.LetGo();
                isStuck = !Rescue.BackToPlay(game);
                checks++;
                if (isStuck)
                    Report(seed, done, "stuck", Describe());
            }
        }

        foreach (var twice in ledger.Doubles)
            Report(seed, actions, "paid twice", twice);
        foreach (var error in game.Console.Errors)
            Report(seed, actions, "error", error);
        return (game.Console.Errors.Count, isStuck, ledger, checks);
    }

    private static string Describe() =>
        $"ad {TestGame.Reachable("Close")}, screen {Screen.Size}, panels "
        + string.Join(", ", UIManager.Instance.Panels.Where(p => p.currentAnimator?.StateName is not null and not "Idle")
            .Select(p => $"{p.GetType().Name}:{p.currentAnimator!.StateName}"))
        + $", offer {World.Find<MoneyBonusPanel>()?.IsOffering}";

    private static void Report(int seed, int action, string what, string text) =>
        Console.Error.WriteLine($"seed {seed}, action {action}: {what}: {text}");
}
