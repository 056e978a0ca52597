/*
 * Checks how the anchors, offsets and size deltas of a UiRect turn into sizes and screen positions
 * under a canvas. Each test opens its own TestRun first, builds a canvas through Ui, changes
 * something and compares the outcome with numbers worked out by hand. Where a test does not resize
 * the screen, those numbers rest on a canvas of 540 by 960 units.
 */
namespace Pierside.Engine.Tests;

public class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 540 and height / 960, and the canvas measures screen /
    /// scale. A screen of 960 by 480 gives min(1.78, 0.5) = 0.5, hence 1920 by 960 units.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540f, 960f, 1f)]
    [InlineData(1080, 1920, 540f, 960f, 2f)]
    [InlineData(960, 480, 1920f, 960f, 0.5f)]
    [InlineData(270, 960, 540f, 1920f, 0.5f)]
    public void A_resized_screen_scales_the_canvas_and_corners_keep_to_corners(
        int screenWidth, int screenHeight, float width, float height, float scale)
    {
        using var run = new TestRun();
        var panel = Ui.NewCanvas().AddChild("panel")
            .Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero });
        var corner = panel.Owner.AddChild("corner", new Vector3(-10f, -20f, 0f))
            .Add(new UiRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One });

        Screen.Resize(screenWidth, screenHeight);

        Ui.AssertNear(new Vector2(width, height), panel.Size);
        Ui.AssertNear(Screen.Size - new Vector2(10f, 20f) * scale, corner.Transform.Position.AsVector2());
        // The corner has the default size of 100 units and hangs from its top right pivot, so its
        // centre lies 10 + 50 and 20 + 50 units inside the screen's corner.
        Ui.AssertNear(Screen.Size - new Vector2(60f, 70f) * scale, corner.ScreenCenter);
    }

    [Fact]
    public void A_copy_is_laid_out_in_its_new_parent_by_the_time_it_wakes()
    {
        using var run = new TestRun();
        var template = SceneObject.NewTemplate("row");
        template.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-40f) });
        template.AddChild("strip").Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.UnitX })
            .Owner.Add<WakeProbe>();

        var probe = template.Copy(Ui.NewCanvas()).GetBelow<WakeProbe>()!;

        // The row is 540 - 40 = 500 wide with its bottom edge at 20. The strip adds its default
        // 100 to that width and to an anchor height of zero, and is centred on that edge.
        Ui.AssertNear(new Vector2(600f, 100f), probe.Size);
        Ui.AssertNear(new Vector2(270f, 20f), probe.Center);
    }

    [Fact]
    public void Raising_the_lower_offset_leaves_the_top_edge_in_place()
    {
        using var run = new TestRun();
        var panel = Ui.NewCanvas().AddChild("panel")
            .Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero });

        panel.OffsetMin = new Vector2(0f, 60f);

        Ui.AssertNear(new Vector2(540f, 900f), panel.Size);
        Ui.AssertNear(new Vector2(270f, 510f), panel.ScreenCenter);
    }

    [Fact]
    public void In_camera_space_everything_keeps_its_place_on_screen_while_the_camera_moves()
    {
        using var run = new TestRun();
        var camera = new SceneObject("camera").Add<Camera>();
        var canvas = Ui.NewCanvas().Require<Canvas>();
        var box = canvas.Owner.AddBox(x: 200f, y: -300f).Require<Image>();
        var place = Ui.Middle + new Vector2(200f, -300f);

        (canvas.Mode, canvas.PlaneDistance) = (CanvasMode.CameraSpace, 6f);
        camera.Transform.SetPose(new Vector3(3f, 12f, -9f), Rotations.FromEuler(50f, 20f, 0f));
        run.Step();

        Ui.AssertNear(place, box.Rect.ScreenCenter);
        Assert.Equal(6f, camera.ToScreenPoint(box.Transform.Position).Z, 0.001f);
        Assert.Same(box, CanvasHits.At(place));

        canvas.Mode = CanvasMode.Overlay;
        // No step is run after the switch, so the mode has to take effect on positions at once.
        Ui.AssertNear(place, box.Transform.Position.AsVector2());
    }

    private sealed class WakeProbe : Component
    {
        /// <summary>
        /// Filled in during OnWake, so a layout that came any later would show up as a wrong value
        /// here.
        /// </summary>
        public Vector2 Size;
        public Vector2 Center;

        protected override void OnWake() =>
            (Size, Center) = (Owner.Require<UiRect>().Size, Owner.Require<UiRect>().ScreenCenter);
    }
}
