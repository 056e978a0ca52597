/*
 * Runs the camera components at 60 frames a second: CameraMover easing toward a view, CameraShake
 * throwing a target about its rest position, and CameraShot filling a picture. xUnit makes a new
 * instance of the class for each test, so the run in the field is fresh and Dispose ends it.
 */
using static Pierside.Tests.Venue;

namespace Pierside.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly GameRun game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_camera_keeps_following_its_view_until_that_is_gone()
    {
        var view = At("view");
        var mover = At("camera").Add(new CameraMover { defaultViewTr = view.Transform, isMove = true });
        game.RunFor(1);

        view.Transform.SetPose(Vector3.UnitX * 10f, Rotations.FromEuler(0f, 10f, 0f));
        game.RunFor(1);
        // Each of the 60 frames covers a sixtieth of what is left, so 10 × (1 − (59/60)^60) = 6.35
        // is reached, in x and in yaw alike.
        Assert.Equal(6.35f, mover.Transform.Position.X, 0.02f);
        Assert.Equal(6.35f, mover.Transform.Euler.Y, 0.02f);

        view.DestroyNow();
        game.Step();
        Assert.False(mover.isMove);
    }

    [Fact]
    public void A_move_that_may_end_comes_nearer_to_the_default_pose_than_to_a_target()
    {
        var view = At("view", 5f).Transform;
        var mover = At("camera").Add(new CameraMover { defaultViewTr = view, isAlwaysMoving = false });
        mover.ChangeDefaultSpeed(3f);

        mover.SetAndMoveToTarget(view, isInstantMove: false, CameraMover.DefaultSpeed);
        // The speed passed has to resolve to the 3 just set: 5 × 0.95^60 leaves 0.23 after a
        // second, while a speed of 1 would need about three seconds.
        game.RunUntil(() => !mover.isMove, withinSeconds: 1.2);
        Assert.InRange(mover.Transform.Position.X, 4.77f, 4.8f);

        mover.MoveAtDefaultPosition();
        game.RunUntil(() => !mover.isMove);
        // The way back ends near 0, where the camera began, although defaultViewTr stands at 5.
        Assert.InRange(mover.Transform.Position.X, 0.04f, 0.05f);
    }

    [Fact]
    public void A_shake_dies_down_in_x_and_y_and_a_second_one_meanwhile_does_not_move_the_rest_position()
    {
        var rest = new Vector3(1f, 0f, 3f);
        var target = At("camera").Transform;
        var shake = target.Owner.Add(new CameraShake { targets = [target], duration = 1f, magnitude = 2f });
        game.Step();
        // Set after the component's first frame, so the rest position has to be read when Shake is
        // called.
        target.LocalPosition = rest;

        shake.Shake();
        for (var frame = 0; frame < 59; frame++)
        {
            // The reach falls from 2 toward 0 and is about 1 at frame 30. The lower bound demands
            // a displacement even before the first step.
            Assert.InRange(Vector3.Distance(target.LocalPosition, rest), 1e-5f, 2f * (1f - frame / 60f) + 0.001f);
            Assert.Equal(rest.Z, target.LocalPosition.Z);
            shake.Shake();
            game.Step();
        }

        game.Step(2);
        Assert.Equal((rest, false), (target.LocalPosition, shake.isShaking));
    }

    [Fact]
    public void A_capture_is_fitted_to_its_frame_and_releases_the_one_before()
    {
        var frame = At("frame").Add(new UiRect { SizeDelta = new Vector2(96f) });
        var picture = frame.Owner.AddChild("picture").Add<UiRect>();
        var image = picture.Owner.Add<RawImage>();
        var shot = At("camera").Add(new CameraShot { rawImage2 = image });

        game.Runtime.Input.PressKey(Key.Space);
        game.Step();
        var first = image.Texture!;
        game.Step();
        Assert.Equal((540, 960, false), (first.Width, first.Height, first.IsReleased));
        // Height is the tighter side: 960 pixels shrink to 96, so 540 become 54.
        Assert.Equal(new Vector2(54f, 96f), picture.Size);

        shot.Shot();
        game.Step();
        Assert.Equal((true, false), (first.IsReleased, image.Texture!.IsReleased));
    }
}
