/*
 * Drives movement and animation helpers through simulated time and checks where things stand at
 * chosen moments. The punch and move tests compare world positions; the animation tests compare
 * clip or state names and console lines. Requests are made while earlier ones are still running,
 * so the timings decide what is proved. The run's set-up adds a CoroutineActions object to the
 * scene.
 */
namespace Pierside.Tests;

public sealed class MotionHelperTests : IDisposable
{
    private readonly TestRun run = new(() => new SceneObject("Tasks").Add<CoroutineActions>());

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_punch_aimed_during_another_leaves_it_alone_and_then_reaches_its_own_point()
    {
        // The arm is moved and turned so that a target mistaken for a local point would miss; the
        // fist itself rests at world (5, 1, 0).
        var arm = new SceneObject("Arm") { Transform = { Position = new(5f, 0f, 0f), LocalEuler = new(0f, 90f, 0f) } };
        var fist = arm.AddChild("Fist", Vector3.UnitY).Transform;
        var punch = arm.Add(new PingPongPhysic { targetTr = fist, moveCurve = new((0f, 0f), (0.5f, 1f), (1f, 0f)) });

        Vector3[] aims = [new(5f, 1f, 3f), new(9f, 2f, 0f)];
        punch.ExecuteTargetPosition(aims[0]);
        run.RunFor(0.2);
        punch.ExecuteTargetPosition(aims[1]);
        // The state turns to Pong when the fist is at its farthest, so that is when the aim is
        // compared. Waiting for Pong to end keeps the second pass from matching the first punch
        // again.
        foreach (var aim in aims)
        {
            run.RunUntil(() => punch.state == PingPongPhysic.State.Pong);
            AssertAt(aim, fist);
            run.RunUntil(() => punch.state != PingPongPhysic.State.Pong);
        }

        Assert.Equal(PingPongPhysic.State.None, punch.state);
        AssertAt(new(5f, 1f, 0f), fist);
    }

    [Fact]
    public void A_move_of_a_destroyed_target_is_dropped_and_a_second_move_replaces_the_first()
    {
        var mover = new SceneObject("Mover").Add<IndependedMoveSystem>();
        var (doomed, kept) = (new SceneObject("Doomed"), new SceneObject("Kept").Transform);
        mover.Move(doomed.Transform, Vector3.One, 10f, isSmooth: false);
        mover.Move(kept, Vector3.UnitX * 10f, 10f, isSmooth: false);
        run.RunFor(0.5);

        doomed.Destroy();
        // The first move of this target would take 10 seconds. If its request survived, it would
        // keep pulling towards x = 10 and leave the list non-empty after the 1.1 seconds below.
        mover.Move(kept, Vector3.UnitY, 1f, isSmooth: false);
        run.RunFor(1.1);

        AssertAt(Vector3.UnitY, kept);
        Assert.Empty(mover.moveRequests);
    }

    [Fact]
    public void Without_an_animator_a_request_to_play_is_only_logged()
    {
        var clip = Clip.Once("Wave", 1f);
        var entity = new SceneObject("Statue").Add(new AnimatorControllEntity { idleAnimations = [clip] });
        run.Console.Clear();

        entity.RunAnim(0);
        entity.RunCustomAnim(clip);

        // One line comes from each of the two calls, and neither throws.
        Assert.Equal([true, true], run.Console.Infos.Select(line => line.EndsWith("didn't found")));
        Assert.False(entity.isListenForAnimationChange);
    }

    [Theory]
    [InlineData("Wave", "Wave")]
    [InlineData(null, "")]
    public void A_tap_plays_the_state_named_like_the_clip_and_a_missing_clip_the_nameless_state(
        string? clipName, string state)
    {
        var graph = new AnimatorGraph(Clip.Pose("Idle")).State(Clip.Once("Wave", 1f)).State(Clip.Pose("Rest"), "");
        var animator = new SceneObject("Statue").Add(new Animator { Graph = graph });
        var entity = animator.Owner.Add<AnimatorControllEntity>();
        // Drops whatever was logged while the components were added, so that the exact comparison
        // below sees the tap alone.
        run.Console.Clear();

        entity.RunCustomAnim(clipName is null ? null : Clip.Once(clipName, 1f));

        Assert.Equal(state, animator.StateName);
        Assert.Equal([$"Tap play on Statue, animation : {state}"], run.Console.Infos);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_pair_that_was_asked_for_last_goes_on_to_its_loop(bool isFading)
    {
        List<Clip?> idles = [Clip.Once("Nod", 0.5f), Clip.Once("Bow", 1f)];
        List<Clip?> loops = [Clip.Loop("Sway", 1f), Clip.Loop("Dance", 1f)];
        var byClips = new SceneObject("Clips")
            .Add(new AnimationControllEntity { idleClip = idles, loopClip = loops, isFading = isFading });
        var graph = new AnimatorGraph(loops[0]!).State(loops[1]!).State(idles[0]!).State(idles[1]!);
        var animator = new SceneObject("States").Add(new Animator { Graph = graph });
        var byStates = animator.Owner
            .Add(new AnimatorControllEntity { idleAnimations = idles, loopAnimations = loops });
        var player = byClips.Owner.Require<ClipPlayer>();

        // Nod is cut off after 0.2 of its 0.5 seconds. At 0.9 seconds Nod would have ended, but
        // Bow, begun at 0.2, runs until 1.2; a leftover follow-up of the first pair would
        // therefore show as Sway in the next check.
        foreach (var (pair, seconds) in new[] { (0, 0.2), (1, 0.7) })
        {
            byClips.RunAnim(pair);
            byStates.RunAnim(pair);
            run.RunFor(seconds);
        }

        Assert.Equal(("Bow", "Bow"), (player.CurrentClip?.Name, animator.StateName));
        run.RunFor(2);
        // Bow is long over by now, and the loop is still playing well past its own length of 1
        // second.
        Assert.Equal(("Dance", "Dance", true), (player.CurrentClip?.Name, animator.StateName, player.IsPlaying));
    }

    private static void AssertAt(Vector3 expected, Transform actual) =>
        Assert.Equal(0f, Vector3.Distance(expected, actual.Position), 0.001f);
}
