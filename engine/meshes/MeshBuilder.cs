namespace Pierside.Engine;

/// <summary>
/// Composes coloured low-poly parts into one mesh. A part is centred on <c>at</c> unless it says otherwise, round parts
/// stand along y, <c>turn</c> is in Euler degrees, and <c>stripe</c> colours every other side.
/// </summary>
/// <example><code>
/// var parasol = new MeshBuilder().Rod(Vector3.Zero, new(0, 2, 0), 0.04f, cream);
/// using (parasol.At(new(0, 2, 0), turn: new(0, 0, 8)))
///     parasol.Cone(Vector3.Zero, radius: 1f, height: 0.4f, coral, stripe: cream);
/// var mesh = parasol.Build("Parasol");
/// </code></example>
public sealed partial class MeshBuilder
{
    private const int DefaultSides = 12;

    private readonly List<List<Vertex>> slots = [[]];
    private State state = new(Matrix4x4.Identity, Matrix4x4.Identity, IsMirrored: false, IsFaceted: false, Slot: 0);

    /// <summary>Until the scope ends, parts are placed in this frame, itself within the current one.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, Vector3? scale = null) =>
        At(position, Rotations.FromEuler(turn), scale);

    /// <inheritdoc cref="At(Vector3, Vector3, Vector3?)"/>
    public Scope At(Vector3 position, Vector3 turn, float scale) => At(position, turn, new Vector3(scale));

    /// <summary>Until the scope ends, round parts show their facets instead of being shaded smoothly.</summary>
    public Scope Faceted() => Enter(state with { IsFaceted = true });

    /// <summary>Until the scope ends, parts go to that material slot.</summary>
    public Scope InSlot(int slot)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        while (slots.Count <= slot)
            slots.Add([]);
        return Enter(state with { Slot = slot });
    }

    /// <summary>Adds the parts twice: as written, and mirrored across x = 0.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> addParts)
    {
        addParts(this);
        using (At(Vector3.Zero, scale: new Vector3(-1f, 1f, 1f)))
            addParts(this);
        return this;
    }

    /// <summary>Adds a finished mesh, whose slots count on from the current one.</summary>
    public MeshBuilder Append(Mesh mesh, Vector3 at = default, Vector3 turn = default, float scale = 1f)
    {
        using var frame = At(at, turn, scale);
        var source = mesh.Vertices;
        for (var slot = 0; slot < mesh.SlotCount; slot++)
        {
            using var target = InSlot(state.Slot + slot);
            var indices = mesh.Indices(slot);
            for (var i = 0; i < indices.Length; i += 3)
                Triangle(source[indices[i]], source[indices[i + 1]], source[indices[i + 2]]);
        }

        return this;
    }

    /// <summary>A triangle whose front is the side that <c>Cross(b - a, c - a)</c> points to.</summary>
    public MeshBuilder Triangle(Vertex a, Vertex b, Vertex c)
    {
        (a, b, c) = state.IsMirrored ? (Place(a), Place(c), Place(b)) : (Place(a), Place(b), Place(c));
        var front = Front(a.Position, b.Position, c.Position);
        if (front == Vector3.Zero)
            return this;

        foreach (var corner in (ReadOnlySpan<Vertex>)[a, b, c])
            slots[state.Slot].Add(state.IsFaceted ? corner with { Normal = front } : corner);
        return this;
    }

    public Mesh Build(string name = "")
    {
        List<Vertex> vertices = [];
        int[][] indices = [.. slots.Select(corners => Weld(corners, vertices))];
        return new Mesh([.. vertices], indices) { Name = name };
    }

    /// <summary>Adds each distinct corner to the vertices once, and gives the index of every corner.</summary>
    private static int[] Weld(List<Vertex> corners, List<Vertex> vertices)
    {
        var indices = new int[corners.Count];
        var indexOf = new Dictionary<Vertex, int>(corners.Count);
        vertices.EnsureCapacity(vertices.Count + corners.Count);
        for (var i = 0; i < indices.Length; i++)
        {
            var corner = corners[i];
            if (!indexOf.TryGetValue(corner, out indices[i]))
            {
                indexOf.Add(corner, indices[i] = vertices.Count);
                vertices.Add(corner);
            }
        }

        return indices;
    }

    private static Vector3 Front(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Normalized();

    private Scope At(Vector3 position, Quaternion rotation, Vector3? scale)
    {
        var frame = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation);
        frame.Translation = position;
        frame *= state.Frame;
        var normals = Matrix4x4.Invert(frame, out var inverse) ? Matrix4x4.Transpose(inverse) : frame;
        return Enter(state with { Frame = frame, Normals = normals, IsMirrored = frame.GetDeterminant() < 0f });
    }

    private Scope Enter(State next)
    {
        var scope = new Scope(this);
        state = next;
        return scope;
    }

    /// <summary>A triangle that faces the way its normals do, whatever the order of its corners.</summary>
    private void Facet(Vertex a, Vertex b, Vertex c)
    {
        if (Vector3.Dot(Front(a.Position, b.Position, c.Position), a.Normal + b.Normal + c.Normal) < 0f)
            (b, c) = (c, b);
        Triangle(a, b, c);
    }

    private void Facet(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        Facet(a, b, c);
        Facet(a, c, d);
    }

    private Vertex Place(Vertex vertex) => vertex with
    {
        Position = Vector3.Transform(vertex.Position, state.Frame),
        Normal = Vector3.TransformNormal(vertex.Normal, state.Normals).Normalized(),
    };

    /// <summary>Puts the builder's frame, shading and slot back as they were.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly State outer = builder.state;

        public void Dispose() => builder.state = outer;
    }

    private readonly record struct State(Matrix4x4 Frame, Matrix4x4 Normals, bool IsMirrored, bool IsFaceted, int Slot);
}
