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

    private static List<MeshRenderer> Find()
    {
        var found = new List<MeshRenderer>();
        MeshRenderer.FindShown(Origin, found);
        return found;
    }

    private static MeshRenderer Show(string name, Vector3 at) =>
        new SceneObject(name) { Transform = { LocalPosition = at } }.Add(new MeshRenderer { Mesh = Cube });
}
