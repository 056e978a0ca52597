/*
 * Checks that an Animator may skip writing poses nobody can see without changing what is seen
 * later. Rig builds pairs that differ in Reach: with 0 the pose is written throughout, so that
 * twin gives the expected value for the rig that skips. Each test lets time pass unseen, brings
 * both into view and compares them after one step. The last test checks ViewReach, which answers
 * whether a ball of a given radius may be seen.
 */
namespace Pierside.Tests;

public sealed class UnseenPoseTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly Camera camera = new SceneObject("Camera").Add<Camera>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_pose_left_unshown_out_of_view_is_the_one_it_would_have_been_once_it_comes_into_view()
    {
        // Two rigs side by side behind the camera; only the first may leave its pose unshown.
        var (unseen, twin) = (Rig(new(-1, 0, -20), reach: 1), Rig(new(1, 0, -20), reach: 0));
        run.RunFor(0.5);
        // An arm still unturned after half a second proves that writing was skipped; otherwise the
        // comparisons below would prove nothing.
        Assert.Equal(Quaternion.Identity, Arm(unseen).LocalRotation);
        Assert.NotEqual(Quaternion.Identity, Arm(twin).LocalRotation);

        // Events go on being sent, and a fade that begins out of view starts from the pose of the moment.
        run.RunFor(1);
        Assert.Equal(twin.Require<EventLog>().Heard, unseen.Require<EventLog>().Heard);
        Assert.NotEmpty(twin.Require<EventLog>().Heard);
        foreach (var rig in new[] { unseen, twin })
            rig.Require<Animator>().PlaybackTime = 0.1f;
        run.Step(3);

        // The camera turns round to face the rigs at z = -20, and a single step must bring the
        // skipped pose up to date.
        camera.Transform.LocalEuler = new Vector3(0, 180, 0);
        run.Step();
        Assert.Equal(Arm(twin).LocalPosition, Arm(unseen).LocalPosition);
        Assert.Equal(0, Rotations.Angle(Arm(twin).LocalRotation, Arm(unseen).LocalRotation), 0.001f);
    }

    [Fact]
    public void A_pose_below_a_parent_shrunk_to_nothing_is_left_unshown_until_the_parent_grows()
    {
        // Both signs stand in front of the camera, so only the zero scale of the parent can be the
        // reason for skipping.
        var signs = new[] { -1, 1 }.Select(x => new SceneObject("Sign")
        {
            Transform = { Position = new(x, 0, 10), LocalScale = Vector3.Zero },
        }).ToArray();
        var (shrunk, twin) = (Rig(default, reach: 1, signs[0]), Rig(default, reach: 0, signs[1]));
        run.RunFor(0.5);
        Assert.Equal(Quaternion.Identity, Arm(shrunk).LocalRotation);

        foreach (var sign in signs)
            sign.Transform.LocalScale = Vector3.One;
        run.Step();
        Assert.Equal(Arm(twin).LocalPosition, Arm(shrunk).LocalPosition);
        Assert.Equal(0, Rotations.Angle(Arm(twin).LocalRotation, Arm(shrunk).LocalRotation), 0.001f);
    }

    /// <summary>
    /// The camera stands at the origin and looks along z. At x = 40 a ball of radius 1 is outside
    /// the view but one of 40 reaches into it; at z = 400 it is too far away.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 0.1f, false, true)]
    [InlineData(0, 0, -10, 0.1f, false, false)]
    [InlineData(40, 0, 10, 1, false, false)]
    [InlineData(40, 0, 10, 40, false, true)]
    [InlineData(0, 0, 400, 1, false, false)]
    [InlineData(0, 30, 10, 1, false, false)]
    [InlineData(0, 30, 10, 1, true, true)] // its shadow falls in front of the camera
    [InlineData(0, 30, -20, 1, true, false)]
    public void What_may_be_seen_takes_in_the_ball_and_its_shadow(
        float x, float y, float z, float radius, bool isSunny, bool mayBeSeen)
    {
        // The sun shines straight down, so a ball 30 above the view casts its shadow below itself.
        // At z = -20 that shadow falls behind the camera and does not count.
        var sun = new SceneObject("Sun").Add<Sun>();
        (sun.Transform.Rotation, sun.Enabled) = (Rotations.Look(-Vector3.UnitY, Vector3.UnitZ), isSunny);

        Assert.Equal(mayBeSeen, ViewReach.Now.MaySee(new Vector3(x, y, z), radius));
    }

    private static Transform Arm(SceneObject rig) => rig.FindChild("Arm")!.Transform;

    private static SceneObject Rig(Vector3 at, float reach, SceneObject? parent = null)
    {
        var rig = new SceneObject("Rig", parent) { Transform = { LocalPosition = at } };
        rig.AddChild("Arm");
        rig.Add<EventLog>();
        // The loop of 0.7 seconds sends its event at 0.5, so the 1.5 seconds of the first test
        // hold more than one.
        var swing = Clip.Loop("Swing", 0.7f).Swing("Arm", new(0, 0, 40)).Bob("Arm", new(0, 0.3f, 0))
            .Event(0.5f, nameof(EventLog.Note), "s");
        rig.Add(new Animator { Graph = new AnimatorGraph(swing), Reach = reach });
        return rig;
    }
}
