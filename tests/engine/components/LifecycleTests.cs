/*
 * Pins down the order in which components get their callbacks through load, frames, switching,
 * pausing, errors and quitting. LifeRecorder components write each callback into the shared diary,
 * and AssertDiary compares it with one line of text. An act given to Add runs inside the named
 * callback before that callback is written down, so whatever the act sets off at once appears
 * ahead of it. PhaseRecorder adds the phases that LifeRecorder leaves out.
 */
namespace Pierside.Tests;

public class LifecycleTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_load_gives_every_wake_then_the_hooks_then_every_start_in_the_declared_order()
    {
        using var run = new TestRun(
            () =>
            {
                Add("a");
                Add("disabled").Enabled = false;
                Add("inactive").Owner.IsActive = false;
                new SceneObject("early").Add(new EarlyStarter(diary));
                diary.Add("built");
            },
            options => options with
            {
                Hooks =
                [
                    new(StartupStage.AfterFirstScene, () => diary.Add("after")),
                    new(StartupStage.BeforeFirstScene, () => diary.Add("before")),
                    new(StartupStage.CodeLoaded, () => diary.Add("loaded")),
                ],
            });

        // Nothing wakes until the scene has been built. The start order of -1 moves early.start
        // ahead of a.start but leaves the wakes in the order of creation. The disabled component
        // wakes without starting, and the inactive one does neither.
        AssertDiary(
            "loaded before built a.wake a.enable disabled.wake early.wake early.enable after early.start a.start");
    }

    [Fact]
    public void The_phases_of_a_frame_come_in_order()
    {
        // Slightly more than two physics steps, so that rounding cannot turn the expected two into
        // one.
        using var run = new TestRun { FrameLength = TimeSpan.FromSeconds(2 * Clock.PhysicsStep + 0.001) };
        var phases = new SceneObject("p").Add(new PhaseRecorder(diary));
        // Destroy waits for the end of the frame, so the component still goes through every phase
        // before it is disabled and destroyed.
        phases.Destroy();
        diary.Clear();

        run.Step();

        AssertDiary("p.start p.physics p.physics p.frame p.late p.rendered p.end p.disable p.destroy");
    }

    [Fact]
    public void Switching_on_and_off_wakes_and_starts_only_once()
    {
        using var run = new TestRun();
        var parent = new SceneObject("parent") { IsActive = false };
        var child = parent.AddChild("a").Add(new LifeRecorder(diary));
        run.Step();
        // A component under an inactive parent is not even woken.
        AssertDiary("");

        parent.IsActive = true;
        // Waking and enabling happen as soon as the parent is switched on, but the start waits for
        // a step. Disabling it before that step puts the start off as well.
        child.Enabled = false;
        run.Step();
        AssertDiary("a.wake a.enable a.disable");

        child.Enabled = true;
        run.Step();
        parent.IsActive = false;
        run.Step();
        parent.IsActive = true;
        run.Step();
        AssertDiary("a.enable a.start a.frame a.disable a.enable a.frame");
    }

    [Fact]
    public void A_component_that_switches_itself_while_waking_finishes_its_wake_first()
    {
        using var run = new TestRun();

        // An enable that broke into the wake would be written before on.wake, as the act runs
        // first.
        Add("on", ("wake", self => self.Enabled = true));
        // It was never enabled, so switching its object off brings no disable either.
        Add("off", ("wake", self => self.Owner.IsActive = false));

        AssertDiary("on.wake on.enable off.wake");
    }

    [Fact]
    public void What_is_removed_during_a_frame_misses_it_and_what_is_added_starts_before_its_first()
    {
        using var run = new TestRun();
        Add("a", ("frame", ReplaceB));
        Add("b");
        Add("c");

        run.Step(2);

        // In the first frame b is gone before its turn and the new one does not join in. In the
        // second, the new one starts before any frame callback and takes its turn after c; a has
        // disabled itself.
        diary.RemoveAll(entry => !entry.EndsWith("frame") && entry != "new.start");
        AssertDiary("a.frame c.frame new.start c.frame new.frame");

        void ReplaceB(Component self)
        {
            World.FindNamed("b")!.DestroyNow();
            Add("new");
            self.Enabled = false;
        }
    }

    [Fact]
    public void Pause_focus_and_quit_reach_the_components_once_and_no_frame_runs_while_paused()
    {
        using var run = new TestRun(() => Add("a"));
        diary.Clear();

        run.Runtime.SetFocus(false);
        run.Runtime.SetPaused(true);
        // The repeated pause is ignored, and the step while paused adds no frame entry.
        run.Runtime.SetPaused(true);
        run.Step();
        run.Runtime.SetPaused(false);
        run.Runtime.Dispose();

        AssertDiary("a.blur a.pause a.resume a.quit a.disable a.destroy");
    }

    [Theory]
    [InlineData("wake")]
    [InlineData("enable")]
    [InlineData("start")]
    [InlineData("frame")]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void An_error_in_one_callback_is_logged_with_its_object_and_everything_else_goes_on(string callback)
    {
        // Wake, enable and start already fail inside this constructor, so the expected error has
        // to be passed in rather than announced to the console afterwards.
        using var run = new TestRun(
            () =>
            {
                Add("faulty", (callback, _ => throw new InvalidOperationException("Broken")));
                Add("sound");
            },
            expectedErrors: ["Broken"]);

        run.Step();
        run.Runtime.SetPaused(true);
        run.Runtime.Dispose();

        Assert.StartsWith("LifeRecorder on faulty", Assert.Single(run.Console.Errors));
        Assert.Contains($"sound.{callback}", diary);
        // The throw comes before the entry is written, so the faulty diary must equal the sound
        // one without the failed callback.
        Assert.Equal(
            diary.Where(entry => entry.StartsWith("sound") && !entry.EndsWith(callback)),
            diary.Where(entry => entry.StartsWith("faulty")).Select(entry => entry.Replace("faulty", "sound")));
    }

    [Fact]
    public void Frame_errors_are_each_logged_with_their_object_even_one_that_destroyed_itself_first()
    {
        using var run = new TestRun(expectedErrors: ["Broken"]);
        Add("a");
        Add("leaving", ("frame", LeaveAndFail));
        Add("failing", ("frame", _ => throw new InvalidOperationException("Broken")));
        Add("c");

        run.Step();

        // The log puts the component and its object before the first colon. The name must still be
        // right for an object that is already destroyed.
        Assert.Equal(
            ["LifeRecorder on leaving", "LifeRecorder on failing"],
            run.Console.Errors.Select(error => error[..error.IndexOf(':')]));
        diary.RemoveAll(entry => !entry.EndsWith("frame"));
        AssertDiary("a.frame c.frame");

        static void LeaveAndFail(Component self)
        {
            self.Owner.DestroyNow();
            throw new InvalidOperationException("Broken");
        }
    }

    /// <summary>
    /// Without an act, the callback name is null and matches nothing, so the component merely
    /// records.
    /// </summary>
    private LifeRecorder Add(string name, (string, Action<Component>) during = default) =>
        new SceneObject(name).Add(new LifeRecorder(diary) { During = during });

    /// <summary>
    /// Clears the diary afterwards, so the next assertion covers just what has happened since.
    /// </summary>
    private void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(' ', diary));
        diary.Clear();
    }

    [StartOrder(-1)]
    private sealed class EarlyStarter(List<string> diary) : LifeRecorder(diary);

    private sealed class PhaseRecorder(List<string> diary) : LifeRecorder(diary)
    {
        /// <summary>
        /// Replaces the recording of the wake, which is why no p.wake is ever written. The task
        /// notes the end of the first frame.
        /// </summary>
        protected override void OnWake() => StartTask(AwaitEnd());

        protected override void OnPhysicsStep() => Note("physics");

        protected override void OnLateFrame() => Note("late");

        protected override void OnAfterRender() => Note("rendered");

        private IEnumerator<Wait> AwaitEnd()
        {
            yield return Wait.EndOfFrame;
            Note("end");
        }
    }
}
