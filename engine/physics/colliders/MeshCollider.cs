namespace Pierside.Engine;

/// <summary>
/// The surface of a small mesh. It has no inside, and rays and bodies meet only the fronts of its triangles. As a part
/// of a dynamic body it counts as the box around it.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set => Change(ref field, value); }

    internal override RoundedBox Hull
    {
        get
        {
            var bounds = Mesh?.Bounds ?? default;
            return RoundedBox.Box(Transform.LocalToWorld, Center + bounds.Center, bounds.Size);
        }
    }

    internal override bool HasExtent => Mesh is not null && base.HasExtent;

    /// <summary>Adds the triangles in world space, leaving out those without area.</summary>
    internal void CollectTriangles(List<Triangle> triangles)
    {
        var toWorld = Matrix4x4.CreateTranslation(Center) * Transform.LocalToWorld;
        var isMirrored = toWorld.GetDeterminant() < 0f;
        for (var slot = 0; slot < Mesh?.SlotCount; slot++)
        {
            var indices = Mesh.Indices(slot);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (Corner(indices[i]), Corner(indices[i + 1]), Corner(indices[i + 2]));
                var triangle = isMirrored ? new Triangle(a, c, b) : new Triangle(a, b, c);
                if (triangle.Front != Vector3.Zero)
                    triangles.Add(triangle);
            }
        }

        Vector3 Corner(int index) => Vector3.Transform(Mesh!.Vertices[index].Position, toWorld);
    }
}
