using System.Runtime.CompilerServices;

namespace Pierside.Engine;

/// <summary>
/// Whether what is drawn stands between an eye and a point. Only the front faces of solid slots count, since back
/// faces are never drawn and whatever blends shows what is behind it.
/// </summary>
public static class LineOfSight
{
    /// <summary>Short of the point itself, so that a surface that it lies on does not hide it.</summary>
    private const float Reach = 0.999f;

    /// <summary>Triangles to each box of <see cref="Runs"/>.</summary>
    private const int RunLength = 16;

    /// <summary>Runs to each of the boxes around them, which are looked at before the runs' own.</summary>
    private const int GroupLength = 16;

    /// <summary>
    /// For each mesh, and each of its slots, a box around each run of triangles in their order, and a box around each
    /// group of runs. A mesh is built a piece at a time, so a run keeps to one part of it, and a sight line can pass by
    /// most runs without a look at their triangles, and by most groups without a look at their runs: a railing along
    /// a whole side has a thousand triangles.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, (Bounds[] Runs, Bounds[] Groups)[]> Runs = [];

    public static bool IsSolid(Material material) =>
        material is not (WaterMaterial or FoamMaterial) && !material.IsTransparent;

    /// <summary>Whether the segment from one point to the other passes through the box.</summary>
    public static bool Crosses(in Bounds box, Vector3 from, Vector3 to)
    {
        var (enter, leave, way) = (0f, 1f, to - from);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, low, high) = (from[axis], way[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < low || start > high)
                    return false;
                continue;
            }

            var (near, far) = ((low - start) / step, (high - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
            if (enter > leave)
                return false;
        }

        return true;
    }

    /// <summary>Whether a front face of one of the renderer's solid slots lies between the eye and the point.</summary>
    public static bool Blocks(MeshRenderer renderer, Vector3 eye, Vector3 point) =>
        Blocks(renderer, eye, new ReadOnlySpan<Vector3>(in point));

    /// <summary>Whether the renderer hides any of the points from the eye.</summary>
    public static bool Blocks(MeshRenderer renderer, Vector3 eye, ReadOnlySpan<Vector3> points)
    {
        if (renderer.Mesh is not { } mesh)
            return false;

        // Most sight lines pass by the whole mesh, which settles it before its pose is turned round.
        var box = renderer.WorldBounds;
        var (toLocal, from, front) = (default(Matrix4x4), default(Vector3), 0f);
        (Bounds[] Runs, Bounds[] Groups)[]? runs = null;
        foreach (var point in points)
        {
            if (!Crosses(box, eye, point))
                continue;

            if (front == 0f)
            {
                ref readonly var pose = ref renderer.Transform.LocalToWorld;
                if (!Matrix4x4.Invert(pose, out toLocal))
                    return false;

                // A mirrored pose turns its triangles inside out, and with them the side that is drawn.
                (from, front) = (Vector3.Transform(eye, toLocal), pose.GetDeterminant() < 0f ? -1f : 1f);
            }

            var to = Vector3.Transform(point, toLocal);
            if (Crosses(mesh.Bounds, from, to)
                && Blocks(mesh, runs ??= Runs.GetValue(mesh, BoxRuns), renderer, new SightSegment(from, to), front))
                return true;
        }

        return false;
    }

    private static bool Blocks(
        Mesh mesh, (Bounds[] Runs, Bounds[] Groups)[] runs, MeshRenderer renderer, in SightSegment sight, float front)
    {
        var vertices = mesh.Vertices;
        for (var slot = 0; slot < mesh.SlotCount; slot++)
        {
            if (!IsSolid(renderer.MaterialOf(slot)))
                continue;

            var indices = mesh.Indices(slot);
            var (boxes, groups) = runs[slot];
            for (var group = 0; group < groups.Length; group++)
            {
                if (!sight.Crosses(groups[group]))
                    continue;

                for (var run = group * GroupLength; run < Math.Min(boxes.Length, (group + 1) * GroupLength); run++)
                {
                    if (sight.Crosses(boxes[run]) && Meets(vertices, indices, run, sight.From, sight.To, front))
                        return true;
                }
            }
        }

        return false;
    }

    private static bool Meets(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int run, Vector3 from, Vector3 to, float front)
    {
        var end = Math.Min(indices.Length - 2, (run + 1) * RunLength * 3);
        for (var i = run * RunLength * 3; i < end; i += 3)
        {
            var a = vertices[indices[i]].Position;
            if (Meets(a, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position, from, to, front))
                return true;
        }

        return false;
    }

    private static (Bounds[] Runs, Bounds[] Groups)[] BoxRuns(Mesh mesh)
    {
        var runs = new (Bounds[], Bounds[])[mesh.SlotCount];
        for (var slot = 0; slot < runs.Length; slot++)
        {
            var boxes = BoxRuns(mesh.Vertices, mesh.Indices(slot));
            var groups = new Bounds[(boxes.Length + GroupLength - 1) / GroupLength];
            for (var group = 0; group < groups.Length; group++)
            {
                groups[group] = boxes[group * GroupLength];
                for (var run = group * GroupLength + 1; run < Math.Min(boxes.Length, (group + 1) * GroupLength); run++)
                    groups[group] = groups[group].Including(boxes[run]);
            }

            runs[slot] = (boxes, groups);
        }

        return runs;
    }

    private static Bounds[] BoxRuns(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var boxes = new Bounds[(indices.Length / 3 + RunLength - 1) / RunLength];
        for (var run = 0; run < boxes.Length; run++)
        {
            var (first, end) = (run * RunLength * 3, Math.Min(indices.Length, (run + 1) * RunLength * 3));
            var corner = vertices[indices[first]].Position;
            var box = new Bounds(corner, corner);
            for (var i = first + 1; i < end; i++)
                box = box.Including(vertices[indices[i]].Position);

            // A little larger, so that rounding cannot rule out a triangle that lies on a face of the box.
            boxes[run] = box.Grown(1e-4f);
        }

        return boxes;
    }

    /// <summary>Whether the segment passes through the triangle from the side that its front faces.</summary>
    private static bool Meets(Vector3 a, Vector3 b, Vector3 c, Vector3 from, Vector3 to, float front)
    {
        var (ab, ac, way) = (b - a, c - a, to - from);
        var normal = Vector3.Cross(ab, ac);
        var across = -Vector3.Dot(way, normal) * front;
        if (across <= 0f || Vector3.Dot(from - a, normal) * front <= 0f)
            return false;

        // Where the segment meets the triangle's plane, as a share of its length, and in the triangle's own terms.
        var toStart = from - a;
        var share = Vector3.Dot(toStart, normal) * front / across;
        if (share >= Reach)
            return false;

        var side = Vector3.Cross(way, toStart) * front;
        var u = -Vector3.Dot(ac, side) / across;
        var v = Vector3.Dot(ab, side) / across;
        return u >= 0f && v >= 0f && u + v <= 1f;
    }
}
