/*
 * Checks that awaits and posted work return to the run's main thread, one frame at a time. The
 * tests finish work from another thread, await a delay on the run's clock, or post work directly,
 * and step the run to see when each continues.
 */
namespace Pierside.Tests;

public class AwaitTests
{
    [Fact]
    public void An_await_comes_back_on_the_main_thread_in_a_frame()
    {
        var work = new TaskCompletionSource();
        int? resumedOn = null;
        using var run = new TestRun(async () =>
        {
            await work.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        });

        var other = new Thread(work.SetResult);
        other.Start();
        // After Join the result is certainly set, so the null below shows that the continuation
        // did not run on the other thread.
        other.Join();
        Assert.Null(resumedOn);
        run.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    [Fact]
    public void A_delay_follows_the_runs_time_and_an_error_after_it_is_logged()
    {
        using var run = new TestRun(
            async () =>
            {
                await Task.Delay(TimeSpan.FromSeconds(30), Clock.Source);
                throw new InvalidOperationException("Broken");
            },
            expectedErrors: ["Broken"]);

        run.RunUntil(() => run.Console.Errors.Count > 0);

        // The tolerance allows a little more than one frame at 60 a second.
        Assert.Equal(30, Clock.RealTime, tolerance: 0.02);
    }

    [Fact]
    public void Work_that_posts_itself_again_does_not_hold_up_the_frame_or_reach_the_next_run()
    {
        var rounds = 0;
        using var run = new TestRun();
        var mainThread = run.Runtime.MainThread;
        mainThread.Post(Repeat);

        // What is posted during a frame waits for the next, so three steps give three rounds. The
        // fourth is pending when Restart drops it.
        run.Step(3);
        run.Restart();
        run.Step();

        Assert.Equal(3, rounds);

        void Repeat()
        {
            // The limit turns a frame that keeps taking new work into a failed count instead of an
            // endless loop.
            if (++rounds < 100)
                mainThread.Post(Repeat);
        }
    }
}
