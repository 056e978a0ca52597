using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Pierside.Desktop;

/// <summary>
/// The triangles of one frame, in world space. Placing the vertices here costs a few nanoseconds each, far less than
/// drawing them does, and lets any mix of meshes, poses and colours share one draw call.
/// </summary>
internal sealed class FrameGeometry
{
    private readonly List<WorldVertex> vertices = new(1 << 16);
    private readonly List<int> indices = new(1 << 18);

    public ReadOnlySpan<WorldVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>Adds the vertices of one slot of a mesh. Its triangles can then be added for each pass.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    /// <param name="opacity">Scales the alpha, which only a blended surface shows.</param>
    public PlacedMesh Place(Mesh mesh, int slot, Matrix4x4 pose, Material material, float opacity = 1f)
    {
        var range = mesh.VertexRange(slot);
        var source = mesh.Vertices[range];
        var placed = new PlacedMesh(mesh, slot, vertices.Count - range.Start.Value, pose.GetDeterminant() < 0f);
        var target = Extend(vertices, source.Length);
        var tint = material.Color.ToVector() * new Vector4(1f, 1f, 1f, opacity) * byte.MaxValue;

        // The cross products of the axes turn normals properly under any stretch, with no need for an inverse.
        var (x, y, z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        var sign = !material.IsLit ? 0f : placed.IsMirrored ? -1f : 1f;
        var (normalX, normalY, normalZ) =
            (Vector3.Cross(y, z) * sign, Vector3.Cross(z, x) * sign, Vector3.Cross(x, y) * sign);
        var origin = pose.Translation;
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var from = ref source[i];
            ref var to = ref target[i];
            to.Position = x * from.Position.X + y * from.Position.Y + z * from.Position.Z + origin;
            to.Normal = normalX * from.Normal.X + normalY * from.Normal.Y + normalZ * from.Normal.Z;
            to.Rgba = Pack(Unsafe.BitCast<Color, Vector4>(from.Color) * tint);
            to.Uv = from.Uv;
        }

        return placed;
    }

    /// <summary>Adds the triangles that face a viewer: a point when its w is 1, a direction when it is 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTriangles(in PlacedMesh placed, Vector4 viewer)
    {
        var source = placed.Mesh.Indices(placed.Slot);
        var target = Extend(indices, source.Length);
        var points = Vertices;
        var (offset, kept) = (placed.IndexOffset, 0);
        var (second, third) = placed.IsMirrored ? (2, 1) : (1, 2);
        for (var i = 0; i < source.Length; i += 3)
        {
            var a = points[target[kept] = source[i] + offset].Position;
            var b = points[target[kept + 1] = source[i + second] + offset].Position;
            var c = points[target[kept + 2] = source[i + third] + offset].Position;

            // Software OpenGL would shade the corners of a back face, on one thread, before dropping it.
            kept += Vector3.Dot(Vector3.Cross(b - a, c - a), viewer.AsVector3() - a * viewer.W) > 0f ? 3 : 0;
        }

        CollectionsMarshal.SetCount(indices, indices.Count - source.Length + kept);
    }

    /// <summary>Adds a square whose texture coordinates run from -1 to 1.</summary>
    public void AddBillboard(Vector3 center, Vector3 halfRight, Vector3 halfUp, Color color, ParticleLook look)
    {
        IndexNextQuad();
        var vertex = new WorldVertex { Normal = new Vector3((int)look, 0f, 0f), Rgba = color.ToRgba32() };
        ReadOnlySpan<Vector2> corners = [new(-1f, -1f), new(-1f, 1f), new(1f, 1f), new(1f, -1f)];
        foreach (var corner in corners)
            vertices.Add(vertex with { Position = center + halfRight * corner.X + halfUp * corner.Y, Uv = corner });
    }

    /// <summary>Adds an unlit strip between two points, reaching as far to either side of each as given.</summary>
    public void AddRibbon(Vector3 from, Vector3 asideFrom, Vector3 to, Vector3 asideTo, Color color)
    {
        IndexNextQuad();
        ReadOnlySpan<Vector3> corners = [from - asideFrom, to - asideTo, to + asideTo, from + asideFrom];
        foreach (var corner in corners)
            vertices.Add(new WorldVertex { Position = corner, Rgba = color.ToRgba32() });
    }

    private void IndexNextQuad()
    {
        var first = vertices.Count;
        ReadOnlySpan<int> triangles = [first, first + 1, first + 2, first, first + 2, first + 3];
        indices.AddRange(triangles);
    }

    private static Span<T> Extend<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 bytes)
    {
        var held = Vector4.ClampNative(bytes + new Vector4(0.5f), Vector4.Zero, new Vector4(byte.MaxValue));
        var whole = Vector128.ConvertToInt32Native(held.AsVector128()).AsByte();
        return Vector128.Shuffle(whole, Vector128.Create(0x0C080400).AsByte()).AsUInt32().ToScalar();
    }
}
