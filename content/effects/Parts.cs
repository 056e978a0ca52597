namespace Pierside.Content;

/// <summary>Adds the pieces that props and effects are put together from.</summary>
internal static class Parts
{
    /// <summary>Turns a round part from standing along y to lying along z, and lays an extruded one level.</summary>
    public static readonly Vector3 Tipped = new(90f, 0f, 0f);

    /// <summary>Turns a round part from standing along y to lying along x.</summary>
    public static readonly Vector3 Sideways = new(0f, 0f, 90f);

    /// <summary>Turns something flat that is seen along +z square on to the camera.</summary>
    public static readonly Vector3 ToCamera = new(50f, 0f, 0f);

    /// <summary>Unlit and see-through: glass, and paint on the deck.</summary>
    public static readonly Material Sheer = new() { Name = nameof(Sheer), IsLit = false, IsTransparent = true };

    /// <summary>Adds a child that shows the mesh and has its name, by which clips find it.</summary>
    public static SceneObject AddPart(
        this SceneObject parent, Mesh mesh, Vector3 at = default, Vector3 turn = default, Material? material = null)
    {
        material ??= Material.Plain;
        var part = parent.AddChild(mesh.Name, at);
        part.Transform.LocalEuler = turn;
        return part.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = material.IsLit }).Owner;
    }

    /// <summary>A new object that shows the builder's parts, at the top of the scene or under a parent.</summary>
    public static SceneObject Show(
        this MeshBuilder parts, string name, Vector3 at = default, SceneObject? parent = null,
        Material? material = null)
    {
        var shown = new SceneObject(name, parent) { Transform = { LocalPosition = at } };
        shown.Add(new MeshRenderer { Mesh = parts.Build(name), Material = material ?? Material.Plain });
        return shown;
    }

    public static SceneObject AddParticles(this SceneObject parent, ParticleEffect effect, Vector3 at = default) =>
        parent.AddChild("Particles", at).Add(new ParticleSystem { Effect = effect }).Owner;

    /// <summary>Plays the clip whenever the object is on.</summary>
    /// <param name="reach">How far from the object what the clip moves can come, where it is there only to be seen.</param>
    public static SceneObject Playing(this SceneObject owner, Clip clip, float reach = 0f) =>
        owner.Add(new ClipPlayer { DefaultClip = clip, Reach = reach }).Owner;

    /// <summary>Adds the same parts several times, evenly turned about y. They are told which time it is.</summary>
    public static MeshBuilder Around(this MeshBuilder mesh, int count, Action<MeshBuilder, int> addParts)
    {
        for (var i = 0; i < count; i++)
        {
            using (mesh.At(Vector3.Zero, new Vector3(0f, 360f * i / count, 0f)))
                addParts(mesh, i);
        }

        return mesh;
    }

    /// <summary>Adds the same parts several times, evenly spaced and centred on a point.</summary>
    public static MeshBuilder Row(
        this MeshBuilder mesh, int count, Vector3 center, Vector3 step, Action<MeshBuilder, int> addParts)
    {
        for (var i = 0; i < count; i++)
        {
            using (mesh.At(center + step * (i - (count - 1) / 2f)))
                addParts(mesh, i);
        }

        return mesh;
    }

    /// <summary>Adds parts in a frame of their own.</summary>
    public static MeshBuilder Group(this MeshBuilder mesh, Vector3 at, Vector3 turn, Action<MeshBuilder> addParts)
    {
        using (mesh.At(at, turn))
            addParts(mesh);
        return mesh;
    }

    /// <summary>A flat disc that is seen from -z.</summary>
    public static MeshBuilder Dot(this MeshBuilder mesh, Vector3 at, float radius, Color color, int sides = 10) =>
        mesh.Ring(at, 0f, radius, color, -Tipped, sides);

    /// <summary>A five-pointed star that stands upright and faces along z.</summary>
    public static MeshBuilder Star(this MeshBuilder mesh, Vector3 at, float radius, Color color, float depth = 0.05f) =>
        mesh.Extrude(at, Outlines.Star(5, radius, radius * 0.52f), depth, color);
}
