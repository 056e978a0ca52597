/*
 * Checks ray casts against single shapes, level floors, layers, large scenes and colliders that
 * have just changed. Most go through Cast or Down, which turn a miss into a default hit, so a null
 * Collider means that nothing was struck. No test here steps the run: a cast has to see the scene
 * as it stands at that moment. Many positions are compared exactly, since an error of one float
 * step is enough to open a seam or miss a surface.
 */
namespace Pierside.Tests;

public sealed class RayTests : PhysicsTest
{
    [Theory]
    [InlineData("box", 1f)]
    [InlineData("sphere", 1f)]
    [InlineData("capsule", 2f)]
    [InlineData("mesh", 1f)]
    public void A_shape_is_hit_on_its_surface_and_not_from_inside(string kind, float halfLength)
    {
        var shape = Put("shape", Shape(kind), x: 10f);
        // The offset is scaled by 2, which puts the centre at (10, 0, 2). The quarter turn about z
        // lays the capsule's long axis along x, giving it a half length of 2, and the negative
        // scale must not turn normals or sizes around.
        shape.Center = Vector3.UnitZ;
        shape.Transform.LocalScale = new Vector3(-2f, 2f, 2f);
        shape.Transform.Euler = new Vector3(0f, 0f, 90f);

        var end = Cast(new Vector3(0f, 0f, 2f), Vector3.UnitX);
        AssertNear(new Vector3(10f - halfLength, 0f, 2f), end.Point);
        AssertNear(-Vector3.UnitX, end.Normal);
        Assert.Equal(10f - halfLength, end.Distance, 1e-3f);
        AssertNear(new Vector3(10f, 1f, 2f), Down(10f, 2f).Point);
        // The shapes reach 1 to the side, from z = 2 to z = 3, so 3.01 just misses.
        Assert.Null(Down(10f, 3.01f).Collider);
        // A ray that starts inside a shape does not hit it. The next two, pointing away and having
        // no direction, must miss as well.
        Assert.Null(Cast(new Vector3(10f, 0f, 2f), Vector3.UnitX).Collider);
        Assert.Null(Cast(new Vector3(0f, 0f, 2f), -Vector3.UnitX).Collider);
        Assert.Null(Cast(new Vector3(0f, 0f, 2f), Vector3.Zero).Collider);
    }

    [Fact]
    public void A_floor_of_turned_tiles_is_level_and_has_no_seams()
    {
        const float Width = 3.3f;
        for (var i = 0; i < 40; i++)
        {
            var tile = Put("tile", new BoxCollider { Size = new Vector3(Width, 0.5f, Width) }, x: i * Width, y: 0.05f);
            tile.Transform.Euler = new Vector3(0f, 90f * i, 0f);
        }

        for (var i = 0; i < 39; i++)
        {
            // Neighbouring tiles meet here: for i = 0 at 1.65, the right edge of the first tile
            // and the left edge of the second at 3.3 - 1.65. Rounding differs between the two, so
            // the floats just below and above are tried as well.
            var seam = (i + 0.5f) * Width;
            foreach (var x in (float[])[float.BitDecrement(seam), seam, float.BitIncrement(seam), seam + 1f])
                Assert.Equal(0.05f + 0.25f, Down(x, 0.7f).Point.Y);
        }

        // Starting on the surface and running along it must not count as a hit.
        Assert.Null(Cast(Down(0f, 0f).Point, Vector3.UnitX).Collider);
    }

    [Fact]
    public void The_nearest_collider_within_the_distance_and_the_mask_is_hit()
    {
        var far = Put("far", new BoxCollider(), z: 9f);
        var trigger = Put("trigger", new BoxCollider { IsTrigger = true }, z: 6f);
        var glass = Put("glass", new BoxCollider(), z: 3f);
        // Encloses the start of the rays, and must not be returned although it is the nearest.
        Put("around", new SphereCollider());
        glass.Owner.Layer = Layers.RaysPassThrough;
        far.Owner.Layer = 9;

        // The trigger's front is at 6 - 0.5 = 5.5, and a hit at exactly the maximum distance
        // counts. The glass is nearer, but its layer is not in this mask.
        Assert.Same(trigger, Ahead(5.5f, Layers.HitByRays));
        Assert.Null(Ahead(5.4f, Layers.HitByRays));
        Assert.Same(glass, Ahead(99f, Layers.Everything));
        Assert.Same(far, Ahead(99f, Layers.MaskOf(9)));

        static Collider? Ahead(float distance, int mask) =>
            Physics.Cast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit, distance, mask) ? hit.Collider : null;
    }

    [Fact]
    public void A_ray_of_a_length_hits_what_it_reaches_among_many_and_nothing_beyond()
    {
        // Enough boxes for the search to go deep, and a ray long enough to pass through most of them.
        for (var i = 0; i < 16; i++)
        {
            for (var j = 0; j < 16; j++)
                Put($"box {i} {j}", new BoxCollider(), x: 4f * i, z: 4f * j);
        }

        // The first box in the row at z = 20 begins at x = -0.5, which is 2.5 from the start at
        // -3.
        Assert.Equal(2.5f, Cast(new Vector3(-3f, 0f, 20f), Vector3.UnitX).Distance);
        foreach (var (origin, direction) in (ReadOnlySpan<(Vector3, Vector3)>)
        [
            (new Vector3(-3f, 0f, 20f), Vector3.UnitX),
            (new Vector3(30f, 0f, 20f), Vector3.UnitX),
            (new Vector3(30f, 0f, 20f), -Vector3.UnitX),
            (new Vector3(60.2f, 0.2f, 70f), -Vector3.UnitZ),
            (new Vector3(-1f, 0f, -1f), Vector3.Normalize(new Vector3(1f, 0f, 1.01f))),
            (new Vector3(2f, 0.4f, 2f), Vector3.Normalize(new Vector3(1f, 0f, 1f))),
        ])
        {
            var ray = new Ray(origin, direction);
            Assert.True(Physics.Cast(ray, out var whole), $"{origin} {direction}");
            // The unlimited cast gives the true distance. A ray of just that length must hit, one
            // a single float step shorter must miss, and a longer one must return the same hit.
            foreach (var length in (float[])[whole.Distance, float.BitDecrement(whole.Distance), whole.Distance + 0.3f])
            {
                Assert.Equal(length >= whole.Distance, Physics.Cast(ray, out var hit, length));
                Assert.Equal(length >= whole.Distance ? whole : default, hit);
            }
        }

        // Runs between the rows at z = 20 and 24, whose boxes end at 20.5 and begin at 23.5.
        Assert.False(Physics.Cast(new Ray(new Vector3(-3f, 0f, 22f), Vector3.UnitX), out _, 1000f));
    }

    [Fact]
    public void A_ray_sees_every_change_at_once()
    {
        var tile = new SceneObject("tile");
        var box = tile.AddChild("floor").Add<BoxCollider>();
        Assert.Equal(0.5f, Down(0f, 0f).Point.Y);

        tile.Transform.Position = new Vector3(20f, 0f, 0f);
        Assert.Null(Down(0f, 0f).Collider);
        tile.Transform.Position = new Vector3(20f, 0.25f, 0f);
        Assert.Equal(0.75f, Down(20f, 0f).Point.Y);
        // The half height of 1 on a base of 0.25 puts the top at 1.25, and the half width of 4.5
        // around x = 20 now reaches x = 24.
        box.Size = new Vector3(9f, 2f, 1f);
        Assert.Equal(1.25f, Down(24f, 0f).Point.Y);

        // These switch the box off in four ways, including a scale of zero and a centre that is
        // not a number. Each is undone before the next, and the box must then be found again.
        foreach (var set in (Action<bool>[])
        [
            isOn => tile.IsActive = isOn,
            isOn => box.Enabled = isOn,
            isOn => tile.Transform.LocalScale = isOn ? Vector3.One : Vector3.Zero,
            isOn => box.Center = isOn ? Vector3.Zero : new Vector3(float.NaN),
        ])
        {
            set(false);
            Assert.Null(Down(20f, 0f).Collider);
            set(true);
            Assert.Same(box, Down(20f, 0f).Collider);
        }

        var copy = tile.CopyAt(Vector3.Zero, Quaternion.Identity);
        Assert.Same(box, Down(20f, 0f).Collider);
        tile.DestroyNow();
        Assert.Null(Down(20f, 0f).Collider);
        // The copy took over the width of 9, so it reaches x = 4 around the origin, and it
        // outlives the tile it was made from. The collider sits on the child, hence the look at
        // its parent.
        Assert.Same(copy, Down(4f, 0f).Collider.Owner.Parent);
    }

    /// <summary>
    /// Starts at height 50, so it finds only what lies below that.
    /// </summary>
    private static RayHit Down(float x, float z) => Cast(new Vector3(x, 50f, z), -Vector3.UnitY);

    private static RayHit Cast(Vector3 origin, Vector3 direction) =>
        Physics.Cast(new Ray(origin, direction), out var hit) ? hit : default;
}
