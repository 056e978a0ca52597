/*
 * Checks when tasks written as iterators of Wait continue, and what ends them. Tests start Steps
 * on the worker component; it notes the frame number at its start and after each wait, and counts
 * its clean-up in a finally block. With frames of 0.1 seconds, the expected frame numbers follow
 * directly from the waits.
 */
namespace Pierside.Tests;

public sealed class SceneTaskTests : IDisposable
{
    private readonly TestRun run = new() { FrameLength = TimeSpan.FromSeconds(0.1) };
    /// <summary>
    /// Field initialisers run in order, so the run above already exists when this object is made.
    /// </summary>
    private readonly Worker worker = new SceneObject("pier").AddChild("worker").Add<Worker>();

    /// <summary>The frame of each step that a <see cref="Steps"/> task has taken.</summary>
    private readonly List<long> frames = [];

    private int cleanUps;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_first_step_runs_inside_the_call_and_each_wait_ends_in_the_first_frame_it_can()
    {
        var threeTenths = Wait.Seconds(0.3f);

        // Waits of zero or less still take one frame, which gives 1, 2 and 3. The same 0.3 second
        // wait then serves twice, 3 to 6 and 6 to 9, so its time must count from the yield, not
        // from its creation.
        worker.StartTask(Steps(Wait.Frame, Wait.Seconds(0f), Wait.Seconds(-1f), threeTenths, threeTenths));
        Assert.Equal([0], frames);
        run.Step(12);

        Assert.Equal([0, 1, 2, 3, 6, 9], frames);
    }

    [Fact]
    public void The_end_of_a_frame_is_that_of_the_same_frame_unless_the_wait_began_there()
    {
        // The first EndOfFrame begins within frame 1 and ends there. The second begins at that end
        // and so has to last until the end of frame 2.
        worker.StartTask(Steps(Wait.Frame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(0f)));

        run.Step(5);

        Assert.Equal([0, 1, 1, 2, 3], frames);
    }

    [Fact]
    public void Stopped_game_time_holds_back_scaled_waits_but_not_real_ones()
    {
        Clock.Scale = 0f;
        // The real wait ends in frame 2. The scaled one gets nowhere until frame 10, and then a
        // single frame at double speed brings the 0.2 seconds it needs.
        worker.StartTask(Steps(Wait.RealSeconds(0.2f), Wait.Seconds(0.2f)));

        run.Step(10);
        Clock.Scale = 2f;
        run.Step(2);

        Assert.Equal([0, 2, 11], frames);
    }

    [Fact]
    public void A_task_goes_on_when_the_one_it_waits_for_has_finished_been_stopped_or_never_started()
    {
        var finishing = worker.StartTask(Sleep(0.2f));
        var stopped = worker.StartTask(Sleep(60f));
        // The sleeper finishes in frame 2 and the waiting task goes on in that same frame. The
        // stop after frame 4 is noticed in frame 5, and waiting for null costs one frame more.
        worker.StartTask(Steps(Wait.For(finishing), Wait.For(stopped), Wait.For(null)));

        run.Step(4);
        stopped.Stop();
        run.Step(4);

        Assert.Equal([0, 2, 5, 6], frames);

        static IEnumerator<Wait> Sleep(float seconds)
        {
            yield return Wait.Seconds(seconds);
        }
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("stop", false)]
    [InlineData("deactivate for a moment", false)]
    [InlineData("destroy", false)]
    [InlineData("load", false)]
    public void Only_disabling_leaves_a_task_running_and_however_it_ends_it_cleans_up(string change, bool survives)
    {
        var task = worker.StartTask(Steps(Wait.Seconds(0.2f)));

        switch (change)
        {
            case "disable":
                worker.Enabled = false;
                break;
            case "stop":
                task.Stop();
                break;
            case "deactivate for a moment":
                // The task belongs to the child, so deactivating an ancestor must end it, and
                // activating it again must not bring it back.
                worker.Owner.Root.IsActive = false;
                worker.Owner.Root.IsActive = true;
                break;
            case "destroy":
                worker.DestroyNow();
                break;
            case "load":
                World.Load(0);
                break;
        }

        run.Step(3);

        // A second entry means that the wait ran its course. In every case the clean-up must have
        // run exactly once.
        Assert.Equal(survives, frames.Count == 2);
        Assert.True(task.IsDone);
        Assert.Equal(1, cleanUps);
    }

    [Fact]
    public void A_task_that_deactivates_its_object_ends_at_its_next_wait_and_no_other_can_start_there()
    {
        worker.StartTask(Leave());
        worker.StartTask(Steps());
        run.Step(2);

        Assert.Empty(frames);
        // The one clean-up is Leave's. The refused Steps never took a step, so its finally block
        // was not entered.
        Assert.Equal(1, cleanUps);
        Assert.Contains("inactive", Assert.Single(run.Console.Warnings));

        IEnumerator<Wait> Leave()
        {
            try
            {
                worker.Owner.IsActive = false;
                // The iterator is still running here and cannot be disposed until it reaches its
                // yield.
                Assert.Equal(0, cleanUps);
                yield return Wait.Frame;
                frames.Add(Clock.Frame);
            }
            finally
            {
                cleanUps++;
            }
        }
    }

    [Fact]
    public void An_error_ends_its_own_task_and_is_logged_with_the_object()
    {
        run.Console.ExpectError("Broken");
        var failing = worker.StartTask(Fail());
        // Runs beside the failing task and must reach frame 2, although the error comes in frame
        // 1.
        worker.StartTask(Steps(Wait.Frame, Wait.Frame));

        run.Step(2);

        Assert.True(failing.IsDone);
        Assert.Contains("pier/worker", Assert.Single(run.Console.Errors));
        Assert.Equal([0, 1, 2], frames);

        static IEnumerator<Wait> Fail()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("Broken");
        }
    }

    /// <summary>
    /// Run to its end, it adds one entry more than there are waits. Nothing happens until the first
    /// step, and disposing it at a wait runs the finally block without adding an entry.
    /// </summary>
    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        try
        {
            frames.Add(Clock.Frame);
            foreach (var wait in waits)
            {
                yield return wait;
                frames.Add(Clock.Frame);
            }
        }
        finally
        {
            cleanUps++;
        }
    }

    private sealed class Worker : Component;
}
