/*
 * Builds small scenes in an offscreen window and judges the renderer by the colours that reach the
 * screen. The constructor opens the window, its display and a run that draws through that display,
 * then places one camera above the origin. A typical test adds meshes with Show, calls run.Step to
 * draw a frame, and reads single pixels through Seen or AssertSeen. Where draw calls are counted
 * or another picture size is needed, a test makes its own SceneRenderer on the same OpenGL
 * context.
 */
using Pierside.Desktop;
using Silk.NET.OpenGL;
using Texture = Pierside.Engine.Texture;

namespace Pierside.Tests;

/// <summary>Draws with real OpenGL, through the window's own display, and looks at the pixels.</summary>
public sealed class SceneRendererTests : IDisposable
{
    private const int Side = 128;

    private static readonly Color Red = Color.Red;
    private static readonly Color Green = new(0f, 1f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    private readonly GameWindow window = new((Side, Side), isOffscreen: true);
    private readonly WindowDisplay display;
    private readonly TestRun run;
    private readonly Camera camera;

    /// <summary>
    /// The camera looks straight down from a height of 10, so the origin falls in the middle of the
    /// picture and higher things hide what lies under them.
    /// </summary>
    public SceneRendererTests()
    {
        display = new WindowDisplay(window);
        run = new TestRun(configure: options => options with { Display = display, ScreenSize = (Side, Side) });
        camera = new SceneObject("Camera").Add(new Camera { Background = Color.Black });
        camera.Transform.SetPose(new Vector3(0f, 10f, 0f), Rotations.FromEuler(90f, 0f, 0f));
    }

    public void Dispose()
    {
        run.Dispose();
        display.Dispose();
        window.Dispose();
    }

    [Fact]
    public void A_sunlit_floor_shows_its_own_colour_everywhere_and_the_ambient_light_in_a_shadow()
    {
        var (paint, sun) = (Color.Hex(0xD9A066), AddSun());
        Show(Floor(paint, 40f));
        var shade = Show(Floor(Red, 1f), new(-2f, 2f, 0f));
        run.Step();

        AssertSeen(Red, new(-2f, 2f, 0f));
        // In the shade only ambient light is left, so dividing by the paint's green leaves the
        // light itself to compare with the sun's ambient green.
        Assert.InRange(Seen(Vector3.Zero).G / paint.G, sun.SkyAmbient.G - 0.03f, sun.SkyAmbient.G + 0.03f);

        shade.Enabled = false;
        run.Step();
        for (var x = -4f; x < 4f; x += 0.13f)
            AssertSeen(paint * sun.Color, new(x, 0f, x));
    }

    [Fact]
    public void A_shadow_kept_while_its_caster_stands_still_follows_it_when_it_moves_or_the_view_does()
    {
        AddSun();
        Show(Floor(Color.Hex(0xD9A066), 40f));
        var shade = Show(Floor(Red, 1f), new(-2f, 2f, 0f));
        // The caster shades the point two along +x from it: here from (-2, 2, 0), there from (-2,
        // 2, 2), and elsewhere from (-0.5, 2, -1.5).
        var (here, there, elsewhere) = (Vector3.Zero, new Vector3(0f, 0f, 2f), new Vector3(1.5f, 0f, -1.5f));

        // Long enough still for the shadow to be kept, then at once after each change.
        const int Kept = StillShadows.StillFrames + 1;
        (Action Change, int Frames, Vector3 Shaded, Vector3 Lit)[] steps =
        [
            (() => { }, Kept, here, there),
            (() => shade.Transform.Position = new(-2f, 2f, 2f), 1, there, here),
            (() => { }, Kept, there, here),
            (() => camera.Transform.Position += new Vector3(1.1f, 0f, 0.7f), 1, there, elsewhere),
            (() => shade.Transform.Position = new(-0.5f, 2f, -1.5f), Kept, elsewhere, there),
            (() => shade.Enabled = false, 1, default, elsewhere),
        ];

        // Each step starts from the state the last one left, so their order matters. A change
        // given one frame must show in that very frame.
        Assert.All(steps, step =>
        {
            step.Change();
            for (var frame = 0; frame < step.Frames; frame++)
                run.Step();
            var lit = Seen(step.Lit).G;
            // The comparison is made first, and its result must equal Enabled: darker by 0.1 while
            // the caster is on, and not once it is off.
            Assert.True(Seen(step.Shaded).G < lit - 0.1f == shade.Enabled, $"{Seen(step.Shaded)} against {lit}");
        });
    }

    [Fact]
    public void A_caster_out_of_view_still_shades_the_sea()
    {
        AddSun();
        Show(Floor(Color.White, 40f), material: new WaterMaterial { Color = Green, DeepColor = Green });
        // It hangs above the camera, 20 to the side and 20 high, so its shadow covers x from about
        // -1.5 to 1.5 around the origin and leaves x = 3 lit.
        Show(Floor(Red, 3f), new(-20f, 20f, 0f));
        run.Step();

        Assert.True(Seen(Vector3.Zero).G < Seen(new(3f, 0f, 0f)).G - 0.1f);
    }

    [Fact]
    public void The_shadow_map_moves_by_whole_texels_as_the_camera_pans()
    {
        const int MapSize = 512;
        var (sun, fit) = (AddSun(), new ShadowFit(MapSize));
        Vector2? first = null;
        for (var step = 0; step < 50; step++)
        {
            camera.Transform.Position += new Vector3(0.137f, 0f, 0.211f);
            Assert.True(fit.Aim(sun, new View(camera, aspect: 1f)));
            // Clip space is two wide, so half the map's size turns it into texels: 0.5 becomes
            // 128.
            var texel = Vector3.Transform(Vector3.One, fit.WorldToClip).AsVector2() * MapSize / 2f;
            // The first pass compares the reference with itself. Later passes measure from that
            // same start, so small errors that add up fail too.
            var moved = texel - (first ??= texel);
            Assert.InRange(Vector2.Distance(moved, Vector2.Round(moved)), 0f, 0.01f);
        }
    }

    [Fact]
    public void The_picture_follows_changes_of_pose_mesh_and_material()
    {
        var place = new Vector3(2f, 0f, 3f);
        var shape = Show(Floor(Red, 1f), new(0f, 5000f, 0f));
        var texture = new Texture(1, 1) { [0, 0] = Green };
        (Action Change, Color Expected)[] steps =
        [
            (() => { }, Color.Black),
            (() => shape.Transform.Position = place, Red),
            (() => shape.Transform.LocalScale = new Vector3(-1f, 1f, 1f), Red),
            (() => shape.Transform.LocalScale = Vector3.Zero, Color.Black),
            (() => shape.Transform.LocalScale = Vector3.One, Red),
            (() => shape.Transform.Position = place.WithY(-1000f), Color.Black),
            (() => shape.Mesh = new MeshBuilder().Plane(new(0f, 1000f, 0f), Vector2.One, Blue).Build(), Blue),
            (() => (shape.Owner.IsActive, shape.Mesh) = (false, Floor(Color.White, 1f)), Color.Black),
            (() => (shape.Transform.Position, shape.Owner.IsActive) = (place, true), Color.White),
            (() => shape.Material = new Material { Color = Blue }, Blue),
            (() => shape.Material = new Material { Texture = texture }, Green),
            (() => texture[0, 0] = Red, Red),
            (texture.Release, Color.Black),
        ];

        // The steps build on each other, and each has a single frame to show its change. The blue
        // mesh has its plane 1000 above its object, which is then at y = -1000, so it appears at
        // height 0 only if the new mesh's own extent decides what is in view.
        Assert.All(steps, step =>
        {
            step.Change();
            run.Step();
            AssertSeen(step.Expected, place);
        });
    }

    [Fact]
    public void Each_slot_takes_its_material_and_a_copy_outlives_its_original()
    {
        var parts = new MeshBuilder().Plane(-Vector3.UnitX, Vector2.One, Color.White);
        using (parts.InSlot(1))
            parts.Plane(Vector3.UnitX, Vector2.One, Color.White);
        var original = Show(parts.Build());
        original.Materials = [new Material { Color = Red }, new Material { Color = Green }];
        run.Step();

        // Copying and destroying both happen between two frames, so the copy is first drawn when
        // the original has gone, and the shared look must still be there for it.
        original.Owner.CopyAt(new(0f, 0f, 2f), Quaternion.Identity);
        original.Owner.DestroyNow();
        run.Step();

        AssertSeen(Color.Black, Vector3.UnitX);
        AssertSeen(Red, new(-1f, 0f, 2f));
        AssertSeen(Green, new(1f, 0f, 2f));
    }

    [Fact]
    public void Glass_and_particles_blend_from_far_to_near()
    {
        var glass = new Material { IsTransparent = true, IsLit = false, Color = Color.White.WithAlpha(0.5f) };
        Show(Floor(Red, 2f), new(0f, 3f, 0f), glass);
        Show(Floor(Blue, 2f), new(0f, 1f, 0f), glass);
        var puff = new ParticleEffect { Bursts = [new(1)], Speed = 0f, Size = 2f, Colors = [Green.WithAlpha(0.5f)] };
        new SceneObject("Puff") { Transform = { Position = new(0f, 2f, 0f) } }
            .Add(new ParticleSystem { Effect = puff });
        run.Step();

        // From the far side over black, each layer counting half: blue gives (0, 0, 0.5), the
        // green puff (0, 0.5, 0.25), and the red pane (0.5, 0.25, 0.125).
        AssertSeen(new Color(0.5f, 0.25f, 0.125f), Vector3.Zero);
    }

    [Fact]
    public void A_fading_solid_shows_only_its_nearest_face_over_what_is_behind_it_even_among_instanced_copies()
    {
        var layers = new MeshBuilder().Plane(Vector3.UnitY, Vector2.One, Red).Plane(Vector3.UnitY * 2f, Vector2.One, Red)
            .Build();
        Show(Floor(Green, 40f), material: Material.Glow);
        // One more than LeastCopies, so that LeastCopies opaque ones remain to be drawn together
        // after one fades.
        var copies = Enumerable.Range(0, Instancer.LeastCopies + 1)
            .Select(i => Show(layers, new(i * 1.2f - 2.4f, 0f, 0f), Material.Glow))
            .ToList();
        copies[1].Opacity = 0.5f;
        run.Step();

        // Had both layers blended, red would weigh three quarters.
        AssertSeen(new Color(0.5f, 0.5f, 0f), copies[1].Transform.Position);
        Assert.All(copies.Where(copy => copy.Opacity == 1f), copy => AssertSeen(Red, copy.Transform.Position));
    }

    [Fact]
    public void A_solid_faded_out_of_sight_still_casts_its_shadow()
    {
        var sun = AddSun();
        Show(Floor(Color.White, 40f));
        var caster = Show(Floor(Red, 1f), new(0f, 2f, 0f));
        caster.Opacity = 0f;
        run.Step();

        // The camera looks straight through the caster at the origin, so red here would mean it
        // was still drawn. Its shadow falls clear of this point.
        AssertSeen(Color.White * sun.Color, Vector3.Zero);
        Assert.True(Seen(new(2f, 0f, 0f)).G < Seen(new(-2f, 0f, 0f)).G - 0.1f);
    }

    [Fact]
    public void A_puff_is_a_cloud_of_lumps_lit_from_the_top_of_the_screen_whichever_way_it_has_turned()
    {
        // A turn of 150 to 210 is about half way round, so shading that turned with the lumps
        // would put the bright side at the bottom.
        var smoke = new ParticleEffect
        {
            Bursts = [new(1)],
            Speed = 0f,
            Size = 4f,
            Look = ParticleLook.Puff,
            Rotation = (150f, 210f),
        };
        new SceneObject("Smoke").Add(new ParticleSystem { Effect = smoke });
        run.Step();

        // The camera looks down with +z at the top of the screen; the turn moves the lumps but not the light.
        var (top, bottom) = (Seen(new(0f, 0f, 1.2f)), Seen(new(0f, 0f, -1.2f)));
        Assert.True(top.G > bottom.G + 0.2f, $"{top} over {bottom}");
        // This point is inside the square of side 4 but outside a circle of radius 2, so the
        // puff's corners must be empty.
        Assert.Equal(Color.Black, Seen(new(1.9f, 0f, 1.9f)));
    }

    [Fact]
    public void Hundreds_of_different_shapes_share_a_call_for_each_pass_and_those_far_away_add_nothing()
    {
        using var renderer = new SceneRenderer(window.Gl);
        AddSun();
        for (var i = 0; i < 300; i++)
        {
            var place = new Vector3(i % 20 * 0.3f - 3f, 0f, i / 20 * 0.3f - 2f);
            // The sizes all differ, so no mesh has copies, and lit and unlit materials alternate
            // to show that they can share a call.
            Show(Floor(Red, 0.1f + i / 3000f), place, new Material { IsLit = i % 2 == 0 });
            Show(Floor(Red, 1f), place.WithY(i % 2 == 0 ? 5000f : -1000f));
        }

        renderer.Draw(Side, Side);

        // Two passes, the shadow map's and the picture's, take a call each. A floor is two
        // triangles, so 300 of them make 600 a pass and 1200 in all.
        Assert.Equal((2, 2 * 300 * 2), (renderer.DrawCalls, renderer.Triangles));
    }

    [Theory]
    [InlineData(Side, true)]
    [InlineData(1200, false)]
    public void A_small_window_smooths_a_stall_edge_over_the_sea_and_a_large_one_draws_the_same_scene(
        int side, bool isSmoothed)
    {
        using var renderer = new SceneRenderer(window.Gl);
        Show(Floor(Color.White, 40f), material: new WaterMaterial { Color = Color.Black, DeepColor = Color.Black });
        var stall = Show(Floor(Red, 3f), new(0f, 0.05f, 0f), new Material { IsLit = false });
        stall.Transform.Euler = new(0f, 27f, 0f);
        run.Step();

        renderer.Draw(side, side);
        var picture = new Texture(side, side);
        window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, renderer.Framebuffer);
        window.Gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        window.Gl.ReadPixels(0, 0, (uint)side, (uint)side, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Edit());

        Color At(Vector3 worldPoint)
        {
            // The camera answers for the run's 128 pixels. In the 1200 picture its 64 becomes 64 *
            // 1200 / 128 = 600, still the middle.
            var point = camera.ToScreenPoint(worldPoint) * side / Side;
            return picture[(int)point.X, (int)point.Y];
        }

        Assert.True(Vector4.Distance(Red.ToVector(), At(Vector3.Zero).ToVector()) < 0.05f);
        Assert.InRange(At(new(3f, 0f, 3f)).R, 0f, 0.4f);

        // Between the stall's red and the dark sea, where the sea's own lines and glints are never this red. A sea that
        // wrote over the stall's edge samples would leave about half of them.
        var blended = 0;
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
                blended += picture[x, y] is { R: > 0.35f and < 0.8f } seen && seen.G < seen.R - 0.3f ? 1 : 0;
        }

        // The limit grows with the picture because an edge crosses more pixels in a larger one: 64
        // at a side of 128, 600 at 1200. The test holds both ways, so smoothing the large picture
        // would fail as well.
        Assert.Equal(isSmoothed, blended > side / 2);
    }

    private static Mesh Floor(Color color, float size) => new MeshBuilder().Plane(default, new(size), color).Build();

    /// <summary>Shadows fall as far along +x as their casters are high.</summary>
    private static Sun AddSun() => new SceneObject("Sun") { Transform = { Euler = new(45f, 90f, 0f) } }.Add(new Sun());

    private static MeshRenderer Show(Mesh mesh, Vector3 at = default, Material? material = null) =>
        new SceneObject("Shape") { Transform = { Position = at } }
            .Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Plain });

    /// <summary>
    /// Reads the frame drawn last, so run.Step must come after any change. The pixel shows whatever
    /// is nearest along the line of sight, and the point must lie within the view.
    /// </summary>
    private Color Seen(Vector3 worldPoint)
    {
        var point = camera.ToScreenPoint(worldPoint);
        return Screen.Capture()[(int)point.X, (int)point.Y];
    }

    /// <summary>
    /// The distance covers all four channels together. One channel alone may be off by just under
    /// 0.05, about 12 steps of 255.
    /// </summary>
    private void AssertSeen(Color expected, Vector3 worldPoint)
    {
        var seen = Seen(worldPoint);
        Assert.True(Vector4.Distance(expected.ToVector(), seen.ToVector()) < 0.05f, $"{seen} is not {expected}");
    }
}
