/*
 * Checks how a ClipPlayer applies the tracks of a clip to the objects below its owner and sends
 * the events of the clip. Play adds a player to the shared root with the clip as its default, and
 * the clip takes hold at once, at time 0. Tests then move it with Advance by exact amounts, or
 * with the run, and compare poses with values worked out by hand. Expected poses build on the rest
 * pose, so objects have to be placed before the player is added.
 */
namespace Pierside.Tests;

public sealed class ClipTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly SceneObject root = new("Root");

    public void Dispose() => run.Dispose();

    [Fact]
    public void Targets_are_found_by_path_or_at_any_depth_and_missing_or_destroyed_ones_are_ignored()
    {
        var left = root.AddChild("Left").AddChild("Hand");
        var right = root.AddChild("Right").AddChild("Hand");
        var ring = right.AddChild("Ring");
        var player = Play(Clip.Once("Reach", 1)
            .Lift("Right/Hand", (0, 1)).Lift("Ring", (0, 2), (1, 3)).Lift("Tail", (0, 3)).Alpha("Left", (0, 1)));
        // The ring keeps the 2 it got at time 0 instead of reaching 3. The missing Tail and the
        // Left object without a graphic must not stop the other tracks.
        ring.DestroyNow();
        player.Advance(1);

        Assert.Equal([0, 1, 2], new[] { left, right, ring }.Select(part => part.Transform.LocalPosition.Y));
    }

    [Fact]
    public void Relative_tracks_add_up_on_the_rest_pose()
    {
        var pose = root.Transform;
        (pose.LocalPosition, pose.LocalEuler, pose.LocalScale) = (new(1, 2, 3), new(0, 90, 0), new(2, 2, 2));
        var clip = Clip.Once("Lean", 1).Lift(Clip.Self, (0, 0), (1, 1)).Move(Clip.Self, (0, 1, 0, 0))
            .Pitch(Clip.Self, (0, 30)).Stretch(Clip.Self, (0, 1, 2, 3));
        var player = Play(clip);
        player.Advance(1);
        // Playing a second time shows whether the pose piles up: starting from the last one, the x
        // of 1 + 1 = 2 would become 3.
        player.Play("Lean");
        player.Advance(1);

        // Position is (1, 2, 3) plus 1 from Move in x and 1 from Lift in y; scale is 2 times (1,
        // 2, 3).
        Assert.Equal((new Vector3(2, 3, 3), new Vector3(2, 4, 6)), (pose.LocalPosition, pose.LocalScale));
        Assert.Equal(0, Rotations.Angle(Rotations.FromEuler(30, 90, 0), pose.LocalRotation), 0.01f);

        // Frame after frame of one clip, the tracks start again from rest each time rather than from the last pose.
        var bob = root.AddChild("Bob", new Vector3(0, 5, 0));
        // Rest 5 and Move 2 make a base of 7, on which Lift goes from 0 at 0.25 to 4 at 0.75. At
        // time 0 the loop is halfway back from 4 to 0, so the height is 9.
        var loop = Play(Clip.Loop("Bob", 1)
            .Lift("Bob", (0.25f, 0, Ease.Linear), (0.75f, 4, Ease.Linear)).Move("Bob", (0, 0, 2, 0)));
        for (var time = 0f; time < 1; time += 0.125f, loop.Advance(0.125f))
            Assert.Equal(7 + 8 * Math.Abs((time + 0.25f) % 1 - 0.5f), bob.Transform.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void Loops_and_waves_run_on_across_the_seam()
    {
        var (keyed, wave, wheel) = (root.AddChild("Keyed"), root.AddChild("Wave"), root.AddChild("Wheel"));
        var player = Play(Clip.Loop("Loop", 1)
            .Lift("Keyed", (0.25f, 0, Ease.Linear), (0.75f, 4, Ease.Linear))
            .Bob("Wave", Vector3.UnitY, phase: 0.1f, cycles: 2)
            .Spin("Wheel", new(0, 360, 0)));

        // Two passes cross the seam at 1. The keyed track must blend from its last key at 0.75 to
        // its first at 1.25, the wave must fit two cycles into a pass, and the wheel must turn on
        // evenly.
        for (var time = 0f; time < 2; time += 0.125f, player.Advance(0.125f))
        {
            Assert.Equal(8 * Math.Abs((time + 0.25f) % 1 - 0.5f), keyed.Transform.LocalPosition.Y, 0.001f);
            Assert.Equal(MathF.Sin(MathF.Tau * (2 * time - 0.1f)), wave.Transform.LocalPosition.Y, 0.001f);
            var turned = Rotations.FromEuler(0, 360 * time, 0);
            Assert.Equal(0, Rotations.Angle(turned, wheel.Transform.LocalRotation), 0.1f);
        }
    }

    [Fact]
    public void Canvas_properties_and_the_active_state_are_animated_and_go_back_to_rest()
    {
        var bar = root.AddChild("Bar").Add<Image>();
        var badge = root.AddChild("Badge");
        var group = root.Add<OpacityGroup>();
        var player = Play(Clip.Once("Show", 1)
            .Alpha("Bar", (0, 0.25f)).Opacity(Clip.Self, (0, 0), (1, 1)).Active("Badge", (0, true), (0.4f, false)));
        // Color is set after the clip has begun: the track owns only the alpha, so the red of the
        // game stays and is there at full alpha once the clip lets go.
        bar.Color = Color.Red;
        player.Advance(0.5f);
        Assert.Equal((Color.Red.WithAlpha(0.25f), 0.5f, false), (bar.Color, group.Opacity, badge.IsActive));

        // The pose has no tracks, so playing it returns each property to rest at once, without an
        // Advance.
        player.Clips.Add(Clip.Pose("Rest"));
        player.Play("Rest");
        Assert.Equal((Color.Red, 1f, true), (bar.Color, group.Opacity, badge.IsActive));
    }

    /// <summary>
    /// 2.75 seconds of a loop are two full passes and one up to 0.75, hence "abc", "abc", "ab". One
    /// step of 2.75 must send the same as 22 steps of 0.125.
    /// </summary>
    [Theory]
    [InlineData(false, 0.125f, "abc")]
    [InlineData(false, 2.75f, "abc")]
    [InlineData(true, 0.125f, "abcabcab")]
    [InlineData(true, 2.75f, "abcabcab")]
    public void Events_fire_in_order_once_in_each_pass_however_long_the_steps(bool loops, float step, string expected)
    {
        var log = root.Add<EventLog>();
        var player = Play(WithEvents(loops ? Clip.Loop("Steps", 1) : Clip.Once("Steps", 1)));

        for (var time = 0f; time < 2.75f; time += step)
            player.Advance(step);

        Assert.Equal(expected, log.Heard);
    }

    [Fact]
    public void A_jump_skips_events_and_a_handler_may_restart_the_clip()
    {
        var log = root.Add<EventLog>();
        var player = Play(WithEvents(Clip.Once("Steps", 1)));
        // The jump passes a and b without sending them. The first Advance then reaches c, whose
        // handler starts the clip anew, and the second sends a, whose handler does so again before
        // b.
        player.Time = 0.75f;
        log.OnNote = () => player.Play("Steps");

        player.Advance(1);
        player.Advance(1);

        Assert.Equal("ca", log.Heard);
    }

    [Fact]
    public void A_forced_loop_can_be_let_run_out_and_a_stop_leaves_the_pose()
    {
        var player = Play(Clip.Once("Rise", 1).Lift(Clip.Self, (0, 0), (1, 4, Ease.Linear)));
        player.Loops = true;
        // 1.25 wraps to 0.25 in a looping pass, and a quarter of the way to 4 is 1. Clearing Loops
        // then lets this pass finish instead of stopping it.
        player.Advance(1.25f);
        player.Loops = false;
        Assert.Equal((1, true), (root.Transform.LocalPosition.Y, player.IsPlaying));

        run.RunFor(2);
        Assert.Equal((4, false), (root.Transform.LocalPosition.Y, player.IsPlaying));

        player.Play("Rise");
        player.Advance(0.5f);
        player.Stop();
        run.RunFor(1);
        Assert.Equal(2, root.Transform.LocalPosition.Y);
    }

    /// <summary>
    /// The events are added out of order on purpose: they must be sent by time. In a loop, c at 1
    /// comes before a at 0 of the next pass.
    /// </summary>
    private static Clip WithEvents(Clip clip) => clip
        .Event(1, nameof(EventLog.Note), "c")
        .Event(0, nameof(EventLog.Note), "a")
        .Event(0.5f, nameof(EventLog.Note), "b");

    private ClipPlayer Play(Clip clip) => root.Add(new ClipPlayer { DefaultClip = clip });
}
