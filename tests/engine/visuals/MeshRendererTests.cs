namespace Pierside.Tests;

public sealed class MeshRendererTests
{
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();

    /// <summary>A box one unit wide about the origin, which only a renderer at the origin touches.</summary>
    private static readonly Bounds Origin = Bounds.Around(Vector3.Zero, Vector3.One);

    /// <summary>
    /// The search keeps the bounds of the shown renderers apart from them, so each way that a renderer can change
    /// where it is, what it draws or whether it is shown has to reach its entry.
    /// </summary>
    [Fact]
    public void The_search_for_shown_renderers_in_a_box_follows_moves_meshes_and_switching_off()
    {
        using var run = new TestRun();
        var (near, far, parent) = (Show("Near", Vector3.Zero), Show("Far", new(10f, 0f, 0f)), new SceneObject("Rig"));
        var child = Show("Child", new(10f, 0f, 0f));
        child.Owner.SetParent(parent);
        Assert.Equal([near], Find());

        far.Transform.Position = new Vector3(0.5f, 0f, 0f);
        Assert.Equal([near, far], Find());

        // The first in the list leaves, and the last takes its place, bounds and all.
        near.Enabled = false;
        Assert.Equal([far], Find());

        far.Mesh = new MeshBuilder().Box(new Vector3(5f, 0f, 0f), Vector3.One, Color.White).Build();
        Assert.Empty(Find());

        parent.Transform.Position = new Vector3(-10f, 0f, 0f);
        Assert.Equal([child], Find());

        near.Enabled = true;
        Assert.Equal([child, near], Find());
        near.Owner.IsActive = false;
        Assert.Equal([child], Find());
    }

    /// <summary>
    /// Moved limbs are first judged by a ball around the figure that moved them, so a limb far out on turned, stretched
    /// and mirrored joints must be found wherever it reaches the box, and only there.
    /// </summary>
    [Fact]
    public void The_search_finds_the_moved_limbs_of_a_figure_exactly_where_they_touch_the_box()
    {
        using var run = new TestRun();
        var crowd = new SceneObject("Crowd")
        {
            Transform = { LocalPosition = new(30f, 0f, -20f), LocalEuler = new(0f, 40f, 0f) },
        };
        var figure = new SceneObject("Figure") { Transform = { LocalScale = new Vector3(1.8f) } };
        figure.SetParent(crowd);
        var arm = Limb("Arm", figure, new(1.5f, 0f, 0f), new(6f, 0.5f, -1f), new(0f, 30f, 10f));
        var hand = Limb("Hand", arm.Owner, new(1.5f, 0.2f, 0f), new(1.5f, 1.5f, 1.5f), new(50f, 0f, 0f));
        var finger = Limb("Finger", hand.Owner, new(1f, 0f, 0.5f), Vector3.One, new(0f, 0f, 70f));
        finger.Mesh = new MeshBuilder().Box(new Vector3(0.5f, 0f, 0f), Vector3.One, Color.White).Build();

        var limbs = (MeshRenderer[])[arm, hand, finger];
        var (seen, missed) = (new HashSet<MeshRenderer>(), new HashSet<MeshRenderer>());
        foreach (var limb in limbs)
        {
            // Each limb in turn is brought to the box, then further and further off it, the figure turned each time.
            for (var step = 0; step < 12; step++)
            {
                var turn = Rotations.FromEuler(new Vector3(23f * step, 37f * step, 11f * step));
                figure.Transform.SetPose(Vector3.Zero, turn);
                var off = Rotations.FromEuler(new Vector3(0f, 71f * step, 29f * step)).Turn(Vector3.UnitX) * 0.4f;
                figure.Transform.SetPose(off * (step % 6) - limb.WorldBounds.Center, turn);
                FindExactly(limbs, seen, missed);
            }
        }

        Assert.Equal(limbs, limbs.Intersect(seen));
        Assert.Equal(limbs, limbs.Intersect(missed));
    }

    /// <summary>
    /// What is learnt of a moved figure while judging one limb serves its other limbs in the same search, so limbs of
    /// several figures, listed in turn and moved in different ways between searches, must each still be judged by
    /// their own figure: a limb at the box is never passed over for being judged by another figure far off.
    /// </summary>
    [Fact]
    public void The_search_judges_each_limb_by_its_own_figure_when_the_limbs_of_several_are_listed_in_turn()
    {
        using var run = new TestRun();
        var figures = Enumerable.Range(0, 3)
            .Select(i => new SceneObject($"Figure {i}") { Transform = { LocalScale = new Vector3(0.6f + (0.4f * i)) } })
            .ToArray();
        var (hips, shins) = (new List<SceneObject>(), new List<MeshRenderer>());

        // Made a limb of each figure at a time, so that the list goes from one figure to the next and back.
        foreach (var side in new[] { -1f, 1f })
        {
            foreach (var figure in figures)
            {
                var hip = Limb($"Hip {side}", figure, new(0.3f * side, 1f, 0f), Vector3.One, Vector3.Zero);
                var shin = Limb($"Shin {side}", hip.Owner, new(0f, -0.5f, 0.2f), new(0.5f, 1f, 0.5f), Vector3.Zero);
                (hips, shins) = ([.. hips, hip.Owner], [.. shins, shin]);
            }
        }

        var (seen, missed) = (new HashSet<MeshRenderer>(), new HashSet<MeshRenderer>());
        for (var step = 0; step < 40; step++)
        {
            // Some steps move whole figures, some only a hip, so that which moved object is topmost keeps changing.
            for (var i = 0; i < figures.Length; i++)
            {
                if ((step + i) % 3 != 0)
                {
                    var (x, z) = (MathF.Sin(step + (2f * i)), MathF.Cos((1.7f * step) + i));
                    figures[i].Transform.Position = new Vector3(2f * x, -1f, 2f * z);
                }
            }

            hips[step % hips.Count].Transform.LocalEuler = new Vector3(29f * step, 0f, 13f * step);
            FindExactly(shins, seen, missed);
        }

        Assert.Equal(shins, shins.Intersect(seen));
        Assert.Equal(shins, shins.Intersect(missed));
    }

    private static MeshRenderer Limb(string name, SceneObject parent, Vector3 at, Vector3 scale, Vector3 euler)
    {
        var limb = Show(name, at);
        limb.Owner.SetParent(parent);
        (limb.Transform.LocalPosition, limb.Transform.LocalScale) = (at, scale);
        limb.Transform.LocalEuler = euler;
        return limb;
    }

    /// <summary>Searches, checks the answer against every shown renderer's own bounds, and notes which were found.</summary>
    private static void FindExactly(
        IEnumerable<MeshRenderer> watched, HashSet<MeshRenderer> seen, HashSet<MeshRenderer> missed)
    {
        var found = Find();
        Assert.Equal(MeshRenderer.Shown.ToArray().Where(each => each.WorldBounds.Touches(Origin)), found);
        seen.UnionWith(found);
        missed.UnionWith(watched.Except(found));
    }

    private static List<MeshRenderer> Find()
    {
        var found = new List<MeshRenderer>();
        MeshRenderer.FindShown(Origin, found);
        return found;
    }

    private static MeshRenderer Show(string name, Vector3 at) =>
        new SceneObject(name) { Transform = { LocalPosition = at } }.Add(new MeshRenderer { Mesh = Cube });
}
