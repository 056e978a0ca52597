/*
 * Checks how objects are found in the scene tree and how poses combine along it. Look-ups are
 * tested with Marker components, whose owners' names show the order of the results. Poses are
 * tested by moving, turning, scaling and re-parenting transforms and comparing world values within
 * a small tolerance.
 */
namespace Pierside.Tests;

public sealed class HierarchyTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Look_ups_go_depth_first_in_sibling_order_and_pass_over_inactive_objects_unless_asked()
    {
        var root = Mark(new SceneObject("root"));
        var a = Mark(root.AddChild("a"));
        var leaf = Mark(a.AddChild("a1")).AddChild("leaf");
        // Parent is "hidden", so "under" is inactive through its parent alone and must still be
        // passed over.
        Mark(Mark(root.AddChild("hidden")).AddChild("under")).Parent!.IsActive = false;
        // Made last but moved to the front, so the expected order tells sibling order from order
        // of creation.
        Mark(root.AddChild("first")).SiblingIndex = 0;
        Mark(SceneObject.NewTemplate("template"));

        Assert.Equal("root first a a1", Names(World.FindAll<Marker>()));
        Assert.Equal("root first a a1 hidden under", Names(root.GetAllBelow<Marker>(includeInactive: true)));
        // The leaf has no marker itself, so the nearest one above it is that of a1.
        Assert.Equal("a1", leaf.GetAbove<Marker>()!.Owner.Name);
        Assert.Null(World.FindNamed("under"));

        static SceneObject Mark(SceneObject target) => target.Add<Marker>().Owner;

        static string Names(List<Marker> found) => string.Join(' ', found.Select(marker => marker.Owner.Name));
    }

    [Fact]
    public void A_waking_component_finds_one_that_has_not_woken_yet()
    {
        Marker? found = null;

        run.Restart(configure: options => options with { Scenes = [new("test", Build)] });

        Assert.NotNull(found);

        void Build()
        {
            // The seeker is made first and searches as it wakes. It finds the sleeper only if the
            // whole scene is built before anything wakes.
            new SceneObject("seeker")
                .Add(new LifeRecorder([]) { During = ("wake", _ => found = World.Find<Marker>()) });
            new SceneObject("sleeper").Add<Marker>();
        }
    }

    [Fact]
    public void A_world_pose_follows_every_ancestor_and_is_kept_under_a_new_parent()
    {
        var root = new SceneObject("root");
        var leaf = root.AddChild("arm", Vector3.UnitZ).AddChild("leaf", Vector3.UnitZ).Transform;
        AssertNear(new(0, 0, 2), leaf.Position);

        // A quarter turn about Y takes the leaf from (0, 0, 2) to (2, 0, 0), and the scale of 2
        // then makes it (4, 0, 0).
        root.Transform.LocalEuler = new(0, 90, 0);
        root.Transform.LocalScale = new(2);
        AssertNear(new(4, 0, 0), leaf.Position);

        // The new parent has an unrelated pose and a scale of 4, so the leaf's local values must
        // change, its scale to 0.5, for the world pose to stay.
        leaf.Owner.SetParent(new SceneObject("other")
        {
            Transform = { LocalPosition = new(1, 2, 3), LocalEuler = new(30, 40, 50), LocalScale = new(4) },
        });
        AssertNear(new(4, 0, 0), leaf.Position);
        AssertNear(Vector3.UnitX, leaf.Forward);
        AssertNear(new(2), leaf.WorldScale);
        // The root is now "other". Putting it under its own descendant would close a loop.
        Assert.Throws<ArgumentException>(() => leaf.Owner.Root.SetParent(leaf.Owner));
    }

    [Fact]
    public void Nothing_done_under_a_parent_of_zero_scale_leaves_a_pose_that_is_not_a_number()
    {
        var hidden = new SceneObject("hidden") { Transform = { LocalScale = Vector3.Zero } };
        var (moved, adopted) = (hidden.AddChild("moved").Transform, new SceneObject("adopted").Transform);

        // Turning a world position into a local one divides by the parent's scale, here zero. The
        // next lines add a look direction of no length and a quaternion of zeros, which is no
        // rotation.
        moved.Position = new(1, 2, 3);
        moved.LookAt(moved.Position);
        moved.Rotation = default;
        adopted.Owner.SetParent(hidden);
        // A bad local value would show only now, as zero scale no longer hides it.
        hidden.Transform.LocalScale = Vector3.One;

        Assert.All([moved, adopted], each => Assert.True(float.IsFinite(each.ToWorldPoint(Vector3.One).Length())));
    }

    /// <summary>
    /// A distance that is not a number fails too, since it is not less than anything.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");

    private sealed class Marker : Component;
}
