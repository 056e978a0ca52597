/*
 * Checks the exact test of whether a mesh hides a point from an eye, and the two cheaper tests
 * that go with it. LineOfSight.Blocks looks at drawn faces, SightCone.MayBlock rules out whole
 * bounds, and SightSegment repeats LineOfSight.Crosses with the line prepared beforehand. The
 * cheap tests may let too much through, but must not reject a box that really hides the target.
 */
namespace Pierside.Tests;

public sealed class LineOfSightTests
{
    private static readonly Vector3 Eye = new(0f, 0f, -5f);

    /// <summary>A box two units wide about the origin, seen from the eye along +z.</summary>
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, new Vector3(2f), Color.White).Build();

    /// <summary>
    /// The faces lie at z = -1 and z = 1. The sight to (4, 0, 5) is already at x = 1.6 when it
    /// reaches z = -1, so it passes beside the cube. Mirroring reverses the winding of the
    /// triangles, which must not turn front faces into back faces.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, bool> Cases => new()
    {
        { "beyond it", Vector3.One, new(0f, 0f, 5f), true },
        { "beyond a mirrored copy", new(-1f, 1f, 1f), new(0.5f, 0.5f, 3f), true },
        { "beside it", Vector3.One, new(4f, 0f, 5f), false },
        { "in front of it", Vector3.One, new(0f, 0f, -2f), false },
        { "on its near face", Vector3.One, new(0f, 0f, -1f), false },
        { "beyond it, stretched thin along the sight", new(1f, 1f, 0.01f), new(0f, 0f, 5f), true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_solid_hides_only_what_is_behind_its_drawn_faces(string what, Vector3 scale, Vector3 point, bool hides)
    {
        using var run = new TestRun();
        var cube = Show(Material.Plain, scale);

        Assert.True(LineOfSight.Blocks(cube, Eye, point) == hides, what);
        // Only one direction is checked: where the cube hides the point the cone has to say so,
        // and elsewhere either answer will do.
        Assert.True(new SightCone(Eye, Bounds.Around(point, new(0.1f))).MayBlock(cube.WorldBounds) || !hides, what);
    }

    /// <summary>
    /// A fence of many posts, so that its triangles are looked at in runs: a point is hidden behind any post, the last
    /// included, and seen through any gap.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(13f, true)]
    [InlineData(29f, true)]
    [InlineData(13.5f, false)]
    [InlineData(-0.5f, false)]
    public void A_fence_hides_what_is_behind_a_post_and_not_what_is_behind_a_gap(float x, bool hides)
    {
        using var run = new TestRun();
        // Posts are 0.5 wide and centred on x = 0 to 29, so 13.5 lies in the gap from 13.25 to
        // 13.75, and -0.5 lies before the first post.
        var builder = new MeshBuilder();
        for (var post = 0; post < 30; post++)
            builder.Box(new Vector3(post, 0f, 0f), new Vector3(0.5f, 2f, 0.5f), Color.White);
        var fence = new SceneObject("Fence").Add(new MeshRenderer { Mesh = builder.Build() });

        Assert.Equal(hides, LineOfSight.Blocks(fence, new Vector3(x, 0f, -5f), new Vector3(x, 0f, 5f)));
    }

    [Fact]
    public void A_sight_line_worked_out_once_meets_the_same_boxes_as_one_worked_out_each_time()
    {
        // The fixed seed makes a failure repeat with the same lines and boxes.
        var random = new RandomStream(7);
        Vector3 Point(float spread) =>
            new(random.Float(-spread, spread), random.Float(-spread, spread), random.Float(-spread, spread));

        for (var i = 0; i < 20_000; i++)
        {
            var (from, to) = (Point(4f), Point(4f));
            // Every fourth line is level, because a direction of zero along an axis is where a
            // precomputed reciprocal could give a different answer.
            if (i % 4 == 0)
                to.Y = from.Y;
            var box = Bounds.Around(Point(3f), Vector3.Abs(Point(2f)));

            Assert.True(
                LineOfSight.Crosses(box, from, to) == new SightSegment(from, to).Crosses(box),
                $"{from} to {to} through {box.Min}..{box.Max}");
        }
    }

    [Fact]
    public void Glass_hides_nothing_and_an_eye_inside_sees_out_past_the_backs_of_the_faces()
    {
        using var run = new TestRun();
        var glass = Show(new Material { IsTransparent = true }, Vector3.One);
        var solid = Show(Material.Plain, Vector3.One);

        Assert.False(LineOfSight.Blocks(glass, Eye, new Vector3(0f, 0f, 5f)));
        // From the origin the line leaves through the face at z = 1, meeting it from behind.
        Assert.False(LineOfSight.Blocks(solid, Vector3.Zero, new Vector3(0f, 0f, 5f)));
    }

    [Fact]
    public void The_cone_rules_out_boxes_behind_the_target_or_the_eye_or_off_to_a_side()
    {
        var cone = new SightCone(Eye, Bounds.Around(new(0f, 0f, 5f), Vector3.One));

        Assert.True(cone.MayBlock(Bounds.Around(Vector3.Zero, Vector3.One)));
        // This box holds the eye itself, the tip of the cone, so it cannot be ruled out.
        Assert.True(cone.MayBlock(Bounds.Around(Eye, Vector3.One)));
        Assert.False(cone.MayBlock(Bounds.Around(new(0f, 0f, 8f), Vector3.One)));
        // At this depth the cone reaches only about 0.3 to the side, while the box starts at x =
        // 2.5.
        Assert.False(cone.MayBlock(Bounds.Around(new(3f, 0f, 0f), Vector3.One)));
        Assert.False(cone.MayBlock(Bounds.Around(new(0f, 0f, -8f), Vector3.One)));
        // This box spans the eye's own depth, so it is neither wholly in front nor wholly behind,
        // and only its sideways distance rules it out.
        Assert.False(cone.MayBlock(Bounds.Around(new(20f, 0f, -5f), Vector3.One)));
    }

    private static MeshRenderer Show(Material material, Vector3 scale) =>
        new SceneObject("Cube") { Transform = { LocalScale = scale } }
            .Add(new MeshRenderer { Mesh = Cube, Material = material });
}
