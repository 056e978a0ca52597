using Pierside.Desktop;
using Silk.NET.OpenGL;
using Texture = Pierside.Engine.Texture;

namespace Pierside.Tests;

/// <summary>Draws many copies of a mesh with real OpenGL, and compares the picture with each copy alone.</summary>
public sealed class InstancingTests : IDisposable
{
    private const int Side = 192;

    private readonly GameWindow window = new((Side, Side), isOffscreen: true);
    private readonly TestRun run;
    private readonly SceneRenderer renderer;
    private readonly Camera camera;
    private readonly Sun sun;

    public InstancingTests()
    {
        run = new TestRun(configure: options => options with { ScreenSize = (Side, Side) });
        renderer = new SceneRenderer(window.Gl);
        camera = new SceneObject("Camera").Add(new Camera { Background = Color.Black });
        camera.Transform.SetPose(new Vector3(0f, 10f, -6f), Rotations.FromEuler(60f, 0f, 0f));

        // Shadows fall toward +x, as far as their casters are high.
        sun = new SceneObject("Sun") { Transform = { Euler = new(45f, 90f, 0f) } }.Add(new Sun());
    }

    public void Dispose()
    {
        renderer.Dispose();
        run.Dispose();
        window.Dispose();
    }

    [Fact]
    public void Copies_of_one_mesh_drawn_together_look_as_each_would_alone_whatever_their_pose_and_material()
    {
        var texture = new Texture(2, 2) { [0, 0] = Color.Red, [1, 0] = Color.White, [0, 1] = Color.Hex(0x1D3557) };
        var pictured = new Material { Texture = texture };
        (Vector3 At, Vector3 Turn, Vector3 Scale, Material Material)[] copies =
        [
            (new(-3f, 0f, -2f), default, Vector3.One, Material.Plain),
            (new(0f, 0f, -2f), new(0f, 30f, 0f), new(1.5f, 0.5f, 1f), new Material { Color = Color.Hex(0x5FD6A4) }),
            (new(3f, 0f, -2f), new(20f, 0f, 10f), Vector3.One, Material.Glow),
            (new(-3f, 0f, 1f), new(0f, -50f, 0f), new(0.7f, 1.6f, 0.7f), Material.Plain),
            (new(0f, 0f, 1f), default, new(-1f, 1f, 1f), Material.Plain),
            (new(3f, 0f, 1f), new(0f, 15f, 0f), Vector3.One, pictured),
            (new(0f, 0f, 4f), new(0f, 75f, 0f), new(2f, 1f, 0.6f), new Material { Color = Color.Hex(0xFFD23F) }),
            (new(-3f, 0f, 4f), new(0f, 90f, 0f), Vector3.One, pictured),
            (new(3f, 0f, 4f), new(0f, -20f, 0f), new(1.2f, 0.8f, 1.2f), pictured),
            (new(-1.5f, 0f, 6.5f), default, Vector3.One, pictured),
        ];
        Show(new MeshBuilder().Plane(default, new(14f), Color.Hex(0xF4E1B5)).Build(), default, Material.Plain);
        var shared = Shape();
        var shown = copies.Select(copy => Show(shared, copy.At, copy.Material, copy.Turn, copy.Scale)).ToList();

        var together = Draw();
        var togetherCounts = (renderer.DrawCalls, renderer.Triangles);
        foreach (var one in shown)
            one.Mesh = Shape();
        var alone = Draw();

        // The mirrored copy is streamed either way, and each copy alone is streamed, with a call for the plain and one
        // for the textured. Together, the four other plain copies take a call in each pass, and so do the textured.
        Assert.Equal(6, togetherCounts.DrawCalls);
        Assert.Equal(3, renderer.DrawCalls);
        Assert.True(togetherCounts.Triangles > renderer.Triangles, "Instances skip no back faces.");
        var unlike = Enumerable.Range(0, Side * Side).Count(i =>
            Vector4.Distance(together[i % Side, i / Side].ToVector(), alone[i % Side, i / Side].ToVector()) > 0.1f);
        Assert.InRange(unlike, 0, Side * Side / 200);
    }

    [Fact]
    public void Only_copies_in_view_or_casting_into_it_are_drawn()
    {
        // Beside the view, on the side away from the sun: among what the shadow map covers, but their shadows fall
        // where the camera does not look.
        var aside = Enumerable.Range(0, 4).Select(i => Bounds.Around(new(8f + i * 0.3f, 0.5f, 3f), new(0.5f, 0f, 0.5f)))
            .ToList();
        var (fit, view) = (new ShadowFit(512), new View(camera, aspect: 1f));
        Assert.True(fit.Aim(sun, view));
        Assert.All(aside, box => Assert.True(fit.Frustum.Touches(box) && !view.Frustum.Touches(box)));

        Show(new MeshBuilder().Plane(default, new(40f), Color.White).Build(), default, Material.Plain);
        var tile = new MeshBuilder().Plane(default, new(0.5f), Color.Red).Build();
        for (var i = 0; i < 5; i++)
        {
            foreach (var height in (ReadOnlySpan<float>)[1f, 5000f, -1000f])
                Show(tile, new(i - 2f, height, -1f), Material.Plain);
        }

        // Behind the camera and high above the floor, so that only their shadows fall where the camera looks.
        for (var i = 0; i < 4; i++)
            Show(tile, new(i * 0.4f - 20.6f, 20f, 2f), Material.Plain);
        foreach (var box in aside)
            Show(tile, box.Center, Material.Plain);
        var picture = Draw();

        // The floor and the tiles in view, each in both passes, and the high tiles in the shadows' alone.
        Assert.Equal((4, (2 * 2) + (5 * 2 * 2) + (4 * 2)), (renderer.DrawCalls, renderer.Triangles));
        Assert.True(Seen(picture, new(0f, 0f, 2f)).G < Seen(picture, new(0f, 0f, 4f)).G - 0.1f);
    }

    [Fact]
    public void Beyond_the_budget_of_draw_calls_the_other_copies_are_streamed()
    {
        const int Shapes = 40, Copies = 5;
        for (var shape = 0; shape < Shapes; shape++)
        {
            var mesh = new MeshBuilder().Plane(default, new(0.1f), Color.Hex(0x5FD6A4)).Build();
            for (var copy = 0; copy < Copies; copy++)
                Show(mesh, new(shape % 8 * 0.5f - 2f, 0f, shape / 8 * 0.5f + copy * 0.08f - 2f), Material.Plain);
        }

        Draw();

        Assert.Equal((2 * Instancer.MostSlots + 2, Shapes * Copies * 2 * 2), (renderer.DrawCalls, renderer.Triangles));
    }

    private static Mesh Shape() => new MeshBuilder()
        .RoundedBox(new(0f, 0.5f, 0f), new(1.4f, 1f, 0.8f), 0.2f, Color.Hex(0xFF6B6B))
        .Cone(new(0.3f, 1f, 0f), 0.3f, 0.8f, Color.Hex(0x1591B8))
        .Plane(new(-0.3f, 1.01f, 0f), new(0.6f, 0.6f), Color.White)
        .Build();

    private static MeshRenderer Show(
        Mesh mesh, Vector3 at, Material material, Vector3 turn = default, Vector3? scale = null)
    {
        var shape = new SceneObject("Shape") { Transform = { Position = at, Euler = turn } };
        shape.Transform.LocalScale = scale ?? Vector3.One;
        return shape.Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    private static Color Seen(Texture picture, Vector3 worldPoint)
    {
        var point = Camera.Main!.ToScreenPoint(worldPoint);
        return picture[(int)point.X, (int)point.Y];
    }

    private Texture Draw()
    {
        run.Step();
        renderer.Draw(Side, Side);
        var picture = new Texture(Side, Side);
        window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, renderer.Framebuffer);
        window.Gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        window.Gl.ReadPixels(0, 0, Side, Side, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Edit());
        return picture;
    }
}
