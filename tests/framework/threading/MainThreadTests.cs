/*
 * Tests how work reaches the main thread: callbacks from workers, delayed calls, coroutines and
 * threads that report their end. ThreadUtility runs a callback at once on the main thread and
 * queues it from elsewhere, to be run after the next update. Tests move time themselves with Step
 * and RunFor and read the order of events from the shared calls list.
 */
namespace Pierside.Tests;

public sealed class MainThreadTests : IDisposable
{
    private readonly FrameworkRun run = new();
    private readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_workers_callbacks_run_in_order_after_the_next_update_even_if_one_fails()
    {
        run.Console.ExpectError("broken callback");
        Core.HostObject!.Update += () => calls.Add("update");
        ThreadUtility.RunMethodInThread(() =>
        {
            ThreadUtility.ExecuteOnMainThread(() => calls.Add("first"));
            ThreadUtility.ExecuteOnMainThread(() => throw new InvalidOperationException("broken callback"));
            ThreadUtility.ExecuteOnMainThread(() => calls.Add("last"));
        }).Join();
        // This is already the main thread, so the callback overtakes those queued before it.
        ThreadUtility.ExecuteOnMainThread(() => calls.Add("at once"));

        // The first step gives an update and then the queue; the second gives only an update. The
        // broken callback is logged and does not stop the one after it.
        run.Step(2);

        Assert.Equal(["at once", "update", "first", "last", "update"], calls);
        Assert.Single(run.Console.Errors);
    }

    [Fact]
    public void Callbacks_from_racing_threads_each_run_once()
    {
        var counts = new int[4000];
        // Parallel.For also works on the thread that calls it, so Task.Run keeps it off the main
        // thread, where callbacks would skip the queue.
        var workers = Task.Run(
            () => Parallel.For(0, counts.Length, i => ThreadUtility.ExecuteOnMainThread(() => counts[i]++)));

        run.AwaitBackground(() => workers.IsCompleted);
        run.Step();

        // The unguarded increments are sound because all callbacks run on the main thread; a lost
        // or repeated one shows as 0 or 2.
        Assert.All(counts, count => Assert.Equal(1, count));
    }

    [Fact]
    public void What_is_queued_before_the_main_thread_is_known_runs_as_the_framework_starts()
    {
        // At this stage the main thread is not known yet, so even a call made on it is queued, and
        // returned comes first.
        var early = new StartupHook(StartupStage.BeforeFirstScene, () =>
        {
            ThreadUtility.ExecuteOnMainThread(() => calls.Add("queued"));
            calls.Add("returned");
        });

        run.Restart(configure: options => options with { Hooks = [.. options.Hooks, early] });

        Assert.Equal(["returned", "queued"], calls);
    }

    [Fact]
    public void Delayed_calls_follow_their_own_clock_and_only_the_latest_is_cancelled()
    {
        var host = Core.HostObject!;
        // At half speed, one second on the game clock takes two real seconds.
        Clock.Scale = 0.5f;
        run.Step();
        host.InvokeAfter(Game, 1f);
        host.InvokeAfter(Game, 0.1f);
        host.InvokeAfterRealtime(() => calls.Add("real"), 1f);
        host.InvokeAfter(() => calls.Add("zero"), 0f);
        // Removes the later request, the one for 0.1 s. The second attempt finds nothing to cancel
        // and warns, and the request for 1 s survives.
        host.CancelInvokeAfter(Game);
        host.CancelInvokeAfter(Game);
        // Even a delay of zero waits for a later frame.
        Assert.Empty(calls);

        // After 1.9 real seconds the game clock has moved only 0.95, so game is not due; 0.2 more
        // brings it to about 1.05.
        run.RunFor(1.9);
        Assert.Equal(["zero", "real"], calls);
        run.RunFor(0.2);
        Assert.Equal(["zero", "real", "game"], calls);
        Assert.Equal(["Could not find delegate. Impossible to cancel invokation."], run.Console.Warnings);

        void Game() => calls.Add("game");
    }

    [Fact]
    public void A_stopped_task_neither_goes_on_nor_calls_back()
    {
        var (host, stopped) = (Core.HostObject!, Later("stopped"));
        host.StartCoroutine(stopped, _ => calls.Add("stopped ended"));
        host.StartCoroutine(Later("kept"), _ => calls.Add("kept ended"));

        // Stopped before its first frame has passed, so neither its body nor its end callback may
        // run.
        host.StopCoroutine(stopped);
        run.Step(3);

        Assert.Equal(["kept", "kept ended"], calls);
    }

    [Fact]
    public void A_thread_reports_how_its_method_ended_and_then_calls_back()
    {
        run.Console.ExpectError("Exception while executing thread:\nSystem.FormatException");
        run.Console.Clear();

        // The thread is named after the method, and the callback runs on that same thread even
        // though the method threw.
        ThreadUtility.RunMethodInThread(Fail, () => calls.Add(Thread.CurrentThread.Name!)).Join();
        ThreadUtility.RunMethodInThreadAsync(Cancel).Join();

        Assert.Equal(["Fail"], calls);
        Assert.Equal(
            ["[Thread / Fail] Result: Unexpected error", "[Thread / Cancel] Result: Async task cancelled."],
            run.Console.Infos.Where(line => line.Contains("Result")));
    }

    private static void Fail() => throw new FormatException();

    /// <summary>
    /// Returns an already cancelled task, which must be reported as cancelled and not as an error.
    /// </summary>
    private static Task Cancel() => Task.FromCanceled(new CancellationToken(canceled: true));

    private IEnumerator<Wait> Later(string call)
    {
        yield return Wait.Frame;
        calls.Add(call);
    }
}
