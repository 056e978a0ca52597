/*
 * Checks which graphic a click lands on, given sort order, nesting, masks and canvas modes. Tests
 * build canvases with boxes and ask HitAt, which measures from the middle of the screen and
 * returns the owner of the graphic hit, or null. Each test opens its own run before it builds
 * anything, as the scene belongs to that run.
 */
namespace Pierside.Engine.Tests;

public class HitTests
{
    /// <summary>
    /// Each way receives the upper box and changes the box itself, its parent group or its canvas,
    /// so hiding has to work from any of these levels. A new entry becomes a test case by itself,
    /// since Ways lists the keys.
    /// </summary>
    private static readonly Dictionary<string, Action<SceneObject>> WaysToHide = new()
    {
        ["inactive"] = box => box.Parent!.IsActive = false,
        ["disabled"] = box => box.Require<Image>().Enabled = false,
        ["takes no clicks"] = box => box.Require<Image>().TakesClicks = false,
        ["zero scale"] = box => box.Parent!.Transform.LocalScale = Vector3.Zero,
        ["no size"] = box => box.Require<UiRect>().SizeDelta = Vector2.Zero,
        ["transparent group"] = box => box.Parent!.Add(new OpacityGroup { Opacity = 0f }),
        ["disabled canvas"] = box => box.GetAbove<Canvas>()!.Enabled = false,
    };

    public static TheoryData<string> Ways => [.. WaysToHide.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_hidden_graphic_lets_the_click_through(string way)
    {
        using var run = new TestRun();
        var upper = Ui.NewCanvas(sortOrder: 1).AddChild("group").AddBox();
        var lower = Ui.NewCanvas().AddBox();
        // The upper box must be hit first, or the later hit on the lower one could not be put down
        // to the hiding.
        Assert.Same(upper, HitAt(0f, 0f));

        WaysToHide[way](upper);

        Assert.Same(lower, HitAt(0f, 0f));
    }

    [Fact]
    public void Later_siblings_and_children_are_on_top_and_a_turned_box_is_hit_where_it_shows()
    {
        using var run = new TestRun();
        var canvas = Ui.NewCanvas();
        var first = canvas.AddBox("first");
        var child = first.AddBox("child", x: -80f);
        var diamond = canvas.AddBox("diamond", x: 80f);
        diamond.Transform.LocalEuler = new Vector3(0f, 0f, 45f);

        // For boxes 100 a side, the turned one reaches about 70.7 from its centre at x = 80 along
        // each axis. So (15, 0) is in it, while (40, 45) is 40 + 45 = 85 away by that measure and
        // falls to the box below. Unturned, it would take both that point and (125, 45).
        Assert.Equal(
            [child, diamond, first, null],
            [HitAt(-40f, 0f), HitAt(15f, 0f), HitAt(40f, 45f), HitAt(125f, 45f)]);
    }

    [Fact]
    public void A_mask_passes_clicks_only_where_its_sprite_is_opaque()
    {
        using var run = new TestRun();
        var mask = Ui.NewCanvas().AddBox("mask").Add<Mask>().Owner;
        var child = mask.AddBox("child");
        // The child is made larger than the mask, so a miss comes from the mask and not from the
        // edge of the child.
        child.Require<UiRect>().SizeDelta = new Vector2(400f);

        mask.Require<Image>().Sprite = new PanelSprite { Radius = PanelSprite.Round };
        // The corner point is about 64 from the centre, outside the rounded shape though inside
        // its square.
        Assert.Equal([child, null, null], [HitAt(45f, 0f), HitAt(45f, 45f), HitAt(100f, 0f)]);

        // Only the texel at column 0, row 1 is opaque, which is the upper left quarter as rows
        // count upwards.
        mask.Require<Image>().Sprite = Sprite.FromTexture(new Texture(2, 2) { [0, 1] = Color.White });
        Assert.Equal([child, null, null], [HitAt(-25f, 25f), HitAt(-25f, -25f), HitAt(25f, 25f)]);
    }

    [Fact]
    public void The_nearest_world_canvas_in_front_of_the_camera_is_hit_unless_an_overlay_covers_it_drawn_over_or_not()
    {
        using var run = new TestRun();
        new SceneObject("camera").Add<Camera>();
        var near = Sign(depth: 300f);
        // The farther sign is added later, so distance must decide and not the order of creation.
        // The third stands behind the camera.
        Sign(depth: 400f);
        Sign(depth: -100f);
        Assert.Same(near, HitAt(10f, 10f));

        // Even a negative sort order leaves the overlay above canvases in the world.
        var overlay = Ui.NewCanvas(sortOrder: -1).AddBox();
        Assert.Same(overlay, HitAt(10f, 10f));

        // One drawn over the overlays still takes clicks under them, and is drawn between them and the system's views.
        var system = new SceneObject("system").Add(new Canvas { Mode = CanvasMode.System }).Owner;
        var lifted = near.GetAbove<Canvas>()!;
        lifted.IsOverOverlays = true;
        Assert.Same(overlay, HitAt(10f, 10f));
        Assert.Equal(
            [overlay.GetAbove<Canvas>()!, lifted, system.Require<Canvas>()],
            run.Runtime.Canvases.BackToFront().ToArray()[^3..]);

        static SceneObject Sign(float depth) =>
            new SceneObject("sign") { Transform = { Position = Vector3.UnitZ * depth } }
                .Add(new Canvas { Mode = CanvasMode.WorldSpace }).Owner.AddBox();
    }

    private static SceneObject? HitAt(float x, float y) => CanvasHits.At(Ui.Middle + new Vector2(x, y))?.Owner;
}
