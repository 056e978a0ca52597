namespace Pierside.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A round bar with flat ends between two points.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Tube([from, to], radius, color, sides);

    /// <summary>A capsule whose round ends are centred on two points.</summary>
    public MeshBuilder Limb(Vector3 from, Vector3 to, float radius, Color color, int sides = 8)
    {
        using var frame = At((from + to) / 2f, Rotations.Between(Vector3.UnitY, to - from), null);
        return Capsule(Vector3.Zero, radius, Vector3.Distance(from, to) + 2f * radius, color, sides: sides);
    }

    /// <summary>A round bar that follows a path, such as a rope or a handle.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, Color color, int sides = 6)
    {
        var heading = Quaternion.Identity;
        Vertex[] previous = [];
        for (var i = 0; i < path.Length; i++)
        {
            var (center, before, after) = (path[i], path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            var (inward, onward) = ((center - before).Normalized(), (after - center).Normalized());

            // Each ring is the last one turned as little as possible, so that the tube does not twist.
            var along = (inward + onward).Normalized();
            heading = Rotations.Between(heading.Turn(Vector3.UnitZ), along) * heading;

            // At a bend the ring is a mitre, wider than the tube.
            var bend = (onward - inward).Normalized();
            var widening = 1f / MathF.Max(0.5f, Vector3.Dot(along, inward)) - 1f;
            var ring = new Vertex[sides];
            for (var side = 0; side < sides; side++)
            {
                var normal = heading.Turn(new Vector3(Outlines.Direction(360f * side / sides), 0f));
                var offset = normal + bend * Vector3.Dot(normal, bend) * widening;
                ring[side] = new Vertex(center + offset * radius, normal, color);
            }

            for (var side = 0; side < previous.Length; side++)
                Facet(previous[side], ring[side], ring[(side + 1) % sides], previous[(side + 1) % sides]);
            if (i == 0)
                Cap([.. ring.Select(vertex => vertex.Position).Reverse()], color);
            previous = ring;
        }

        Cap([.. previous.Select(vertex => vertex.Position)], color);
        return this;
    }
}
