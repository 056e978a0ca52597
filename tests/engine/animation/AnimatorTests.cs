/*
 * Checks how an Animator moves between the states of its graph, blends their poses and hands
 * properties back. Two graphs serve the tests: Figure lifts its arm and picks states by trigger
 * and bools, while Panel scales its arm through explicit transitions. Spawn makes an animator from
 * either, tests set parameters and move time with the run or with Advance, and Arm, Height and
 * StatesOver read the outcome. The heights of the clips are offsets from RestHeight, so each state
 * of Figure can be told by its range.
 */
namespace Pierside.Tests;

public sealed class AnimatorTests : IDisposable
{
    private const float RestHeight = 1;

    /// <summary>
    /// The order of these calls is the order of precedence: Wave before Run before Walk. Seen
    /// through Height, Wave spans 6 to 7, Run -3 to -4, Walk 3 to 4 and Idle is 1, so the ranges do
    /// not overlap.
    /// </summary>
    private static readonly AnimatorGraph Figure = new AnimatorGraph(Clip.Pose("Idle"))
        .OnTrigger("Wave", Clip.Once("Wave", 1).Lift("Arm", (0, 5), (1, 6)))
        .While("Run", Clip.Loop("Run", 1).Lift("Arm", (0, -4), (0.5f, -5)))
        .While("Walk", Clip.Loop("Walk", 1).Lift("Arm", (0, 2), (0.5f, 3)));

    private static readonly AnimatorGraph Panel = new AnimatorGraph(Clip.Pose("Idle").Scale("Arm", (0, 0)))
        .State(Clip.Once("Show", 0.5f).Scale("Arm", (0, 0), (1, 1, Ease.Overshoot)))
        .State(Clip.Once("Hide", 0.5f).Scale("Arm", (0, 1), (1, 0)), speed: 2)
        .Bool("IsShow")
        .FromAny("Show", when: "IsShow", fade: 0)
        .Transition("Show", "Hide", unless: "IsShow")
        .Transition("Hide", "Idle", atEnd: true);

    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_panel_is_hidden_from_its_wake_and_follows_its_bool_at_the_set_speeds()
    {
        var panel = Spawn(Panel);
        // No step has run yet: the default pose must be applied on waking, or the panel would
        // flash up at full size.
        Assert.Equal(Vector3.Zero, Arm(panel).LocalScale);

        panel.SetBool("IsShow", true);
        run.RunFor(1);
        Assert.Equal(Vector3.One, Arm(panel).LocalScale);

        // The speeds of state and animator multiply: Hide lasts 0.5 / (2 * 0.25) = 1 second, so it
        // is still on at 0.9 and over at 1.1.
        panel.Speed = 0.25f;
        panel.SetBool("IsShow", false);
        run.RunFor(0.9);
        Assert.Equal("Hide", panel.StateName);
        run.RunFor(0.2);
        Assert.Equal("Idle", panel.StateName);

        panel.Play("Hide");
        Assert.Equal(Vector3.One, Arm(panel).LocalScale);
    }

    [Fact]
    public void Fades_never_jump_however_they_are_interrupted_and_end_at_rest()
    {
        var figure = Spawn(Figure);
        // The fixed seed repeats the same sequence on each run, so a failure can be reproduced.
        var random = new RandomStream(1);
        var (lowest, highest) = (0f, 0f);
        for (var i = 0; i < 3000; i++)
        {
            if (random.Int(0, 25) == 0)
                figure.SetBool(random.Pick(figure.ParameterNames), random.Int(0, 3) == 0);
            if (random.Int(0, 200) == 0)
                figure.PlaybackTime = 0;

            var before = Height(figure);
            figure.Advance(0.005f);
            // A cut from Run to Wave would jump by at least 9, far over the 0.6 allowed for one
            // step of 5 ms.
            Assert.Equal(before, Height(figure), 0.6f);
            (lowest, highest) = (Math.Min(lowest, before), Math.Max(highest, before));
        }

        foreach (var name in figure.ParameterNames)
            figure.SetBool(name, false);
        run.RunFor(2);
        // The bounds prove that the random walk got far enough: only Run goes below -2 and only
        // Wave above 5. Without them, a figure that never left Idle would pass.
        Assert.True(lowest < -2 && highest > 5);
        Assert.Equal(RestHeight, Height(figure));
    }

    [Fact]
    public void Earlier_ways_outrank_later_ones_and_a_trigger_plays_through_once()
    {
        var figure = Spawn(Figure);
        // Walk is asked for first and still loses, since precedence comes from the graph and not
        // from the order of the calls.
        figure.SetBool("Walk", true);
        figure.SetBool("Run", true);
        Assert.Equal(["Run"], StatesOver(figure, frames: 30));

        figure.SetTrigger("Wave");
        Assert.Equal(["Wave"], StatesOver(figure, frames: 55));
        // The trigger is used up by one play, so the figure falls back to Run, whose bool is still
        // set, and does not wave again.
        Assert.Equal(["Wave", "Run"], StatesOver(figure, frames: 200));
    }

    [Fact]
    public void Cleared_triggers_and_unknown_names_do_nothing_and_playback_calls_do_not_freeze()
    {
        var figure = Spawn(Figure);
        figure.SetTrigger("Wave");
        // Setting a trigger to false through SetBool takes it back before any step has used it.
        figure.SetBool("Wave", false);
        figure.SetBool("Fly", true);
        figure.Play("Fly");
        Assert.Equal(["Idle"], StatesOver(figure, frames: 5));
        Assert.False(figure.GetBool("Fly"));

        figure.SetBool("Walk", true);
        run.RunFor(0.3);
        figure.PlaybackTime = 0;
        figure.StopPlayback();
        run.RunFor(0.5);
        // Half a second after the jump to 0, Walk is at its key of 3. Had either playback call
        // frozen the clip, the height would still be near 3 instead of 4.
        Assert.Equal(RestHeight + 3, Height(figure), 0.001f);
    }

    [Fact]
    public void Neither_a_rebind_nor_a_copy_takes_a_pose_in_mid_movement_for_rest()
    {
        var figure = Spawn(Figure);
        figure.SetBool("Walk", true);
        run.RunFor(0.5);
        // The copy is taken with the arm at height 4. One second is a full cycle of Walk, so the
        // twin must be at 1 + 3 again; taking the copied pose for rest would give 7.
        var twin = figure.Owner.Copy().Require<Animator>();

        figure.Rebind();
        Assert.Equal(RestHeight, Height(figure));
        run.RunFor(1);
        Assert.Equal(RestHeight, Height(figure));
        Assert.Equal(RestHeight + 3, Height(twin), 0.001f);

        twin.Rebind();
        Assert.Equal(RestHeight, Height(twin));
    }

    [Fact]
    public void A_rebind_finds_targets_that_came_late()
    {
        var panel = new SceneObject("Panel").Add(new Animator { Graph = Panel });
        // The arm is added after the animator, so the graph finds it only through the Rebind
        // below.
        panel.Owner.AddChild("Arm");

        panel.Rebind();

        Assert.Equal(Vector3.Zero, Arm(panel).LocalScale);
    }

    [Fact]
    public void Going_off_drops_the_state_and_triggers_and_what_is_asked_meanwhile_waits()
    {
        var figure = Spawn(Figure);
        // Both the running state and the waiting trigger must be gone after switching off, while
        // the bool set in the meantime counts on return. A Play asked for while off takes hold at
        // once, giving 1 + 5.
        figure.Play("Wave");
        figure.SetTrigger("Wave");
        figure.Owner.IsActive = false;
        figure.SetBool("Walk", true);
        figure.Owner.IsActive = true;
        Assert.Equal(RestHeight, Height(figure));
        Assert.Equal(["Walk"], StatesOver(figure, frames: 5));

        figure.Owner.IsActive = false;
        figure.Play("Wave");
        figure.Owner.IsActive = true;
        Assert.Equal(RestHeight + 5, Height(figure));
    }

    [Fact]
    public void Properties_are_left_to_the_game_once_no_clip_moves_them()
    {
        var (panel, figure) = (Spawn(Panel), Spawn(Figure));
        panel.SetBool("IsShow", true);
        figure.SetTrigger("Wave");
        run.RunFor(2);

        // Both clips have run out by now, so the values written here must survive the next steps.
        Arm(panel).LocalScale = Arm(figure).LocalPosition = new Vector3(7);
        run.Step(5);

        Assert.Equal((7, 7), (Arm(panel).LocalScale.X, Height(figure)));
    }

    [Fact]
    public void Playing_fading_and_rebinding_make_no_garbage()
    {
        var figure = Spawn(Figure);
        // The first pass pays for what is allocated only once, such as compilation and lazily
        // built buffers. The measured pass spans 1.5 seconds, enough for the whole of Wave and the
        // change to Walk.
        Exercise();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Exercise();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Exercise()
        {
            figure.Rebind();
            figure.SetTrigger("Wave");
            figure.SetBool("Walk", true);
            for (var i = 0; i < 30; i++)
                figure.Advance(0.05f);
        }
    }

    /// <summary>
    /// Copying a finished template gives the animator its arm before it wakes, so no Rebind is
    /// needed.
    /// </summary>
    private static Animator Spawn(AnimatorGraph graph)
    {
        var template = SceneObject.NewTemplate("Figure");
        template.Add(new Animator { Graph = graph });
        template.AddChild("Arm", Vector3.UnitY * RestHeight);
        return template.Copy().Require<Animator>();
    }

    private static Transform Arm(Animator animator) => animator.Owner.Children[0].Transform;

    private static float Height(Animator animator) => Arm(animator).LocalPosition.Y;

    /// <summary>
    /// Runs of the same state are folded into one entry. The state is read after each step, so the
    /// one before the first step is not recorded.
    /// </summary>
    private List<string> StatesOver(Animator animator, int frames)
    {
        List<string> states = [];
        for (var i = 0; i < frames; i++)
        {
            run.Step();
            if (states.LastOrDefault() != animator.StateName)
                states.Add(animator.StateName);
        }

        return states;
    }
}
