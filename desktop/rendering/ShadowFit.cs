namespace Pierside.Desktop;

/// <summary>
/// Aims the shadow map at what the camera sees. The map keeps its size in the world and moves by steps of whole texels,
/// so that the edges of shadows hold still while the camera moves, and the kept shadows of still things are drawn again
/// only once a step is taken rather than in every frame of a walk.
/// </summary>
internal sealed class ShadowFit(int mapSize)
{
    /// <summary>How far toward the sun, beyond what is seen, things still cast shadows.</summary>
    private const float CasterReach = 60f;

    private const float Slack = 1.06f;

    /// <summary>Of the map's width, the step it moves by; the map is that much wider than what it must take in.</summary>
    private const float Step = 1f / 16f;

    /// <summary>In the world, the step by which the ends of the map's depth move.</summary>
    private const float DepthStep = 8f;

    private Vector2 extent;
    private float lowest;

    public Matrix4x4 WorldToClip { get; private set; } = Matrix4x4.Identity;

    /// <summary>What can cast a shadow into the map.</summary>
    public Frustum Frustum { get; private set; }

    public Vector3 ToSun { get; private set; }

    /// <summary>The longer side of a texel, in the world.</summary>
    public float TexelSize => MathF.Max(extent.X, extent.Y) / mapSize;

    /// <summary>False when nothing that takes shadows is in view.</summary>
    public bool Aim(Sun sun, in View view)
    {
        ToSun = -sun.Transform.Forward;
        lowest = sun.ShadowHeights.Lowest;
        var worldToSun = Matrix4x4.CreateFromQuaternion(Rotations.Look(-ToSun, Vector3.UnitZ).Inverse());
        if (SeenFromSun(sun, view, worldToSun) is not { } seen)
            return false;

        var needed = Vector2.Max(seen.Size.AsVector2(), Vector2.One) * (1.01f / (1f - Step));
        if (Vector2.LessThanAny(extent, needed) || Vector2.GreaterThanAny(extent, needed * Slack * Slack))
            extent = needed * Slack;

        var step = extent / mapSize * MathF.Round(Step * mapSize);
        var near = MathF.Floor((seen.Min.Z - CasterReach) / DepthStep) * DepthStep;
        var far = MathF.Ceiling((seen.Max.Z + 1f) / DepthStep) * DepthStep;
        var center = new Vector3(Vector2.Round(seen.Center.AsVector2() / step) * step, (near + far) / 2f);
        WorldToClip = worldToSun * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateScale(new Vector3(2f) / new Vector3(extent, far - near));
        Frustum = new Frustum(WorldToClip);
        return true;
    }

    /// <summary>
    /// Around a box and every place where it can cast a shadow: as far from the sun as the lowest height that takes
    /// shadows. A caster whose reach the camera does not see can be left out.
    /// </summary>
    public Bounds Reach(in Bounds box)
    {
        var drop = MathF.Max(box.Max.Y - lowest, 0f) / MathF.Max(ToSun.Y, 0.05f);
        return box.Including(new Bounds(box.Min - ToSun * drop, box.Max - ToSun * drop));
    }

    /// <summary>The box, in the sun's space, around the part of the view that lies between the sun's heights.</summary>
    private static Bounds? SeenFromSun(Sun sun, in View view, Matrix4x4 worldToSun)
    {
        Bounds? seen = null;
        ReadOnlySpan<Vector2> corners = [new(-1f, -1f), new(-1f, 1f), new(1f, 1f), new(1f, -1f)];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = view.PointAt(corners[i], sun.ShadowDistance);
            IncludeEdge(view.Eye, corner);
            IncludeEdge(corner, view.PointAt(corners[(i + 1) % corners.Length], sun.ShadowDistance));
        }

        return seen;

        void IncludeEdge(Vector3 from, Vector3 to)
        {
            var (lowest, highest) = sun.ShadowHeights;
            if (MathF.Max(from.Y, to.Y) < lowest || MathF.Min(from.Y, to.Y) > highest)
                return;

            Include(from + (to - from) * Maths.Divide(Math.Clamp(from.Y, lowest, highest) - from.Y, to.Y - from.Y));
            Include(to + (to - from) * Maths.Divide(Math.Clamp(to.Y, lowest, highest) - to.Y, to.Y - from.Y));
        }

        void Include(Vector3 world)
        {
            var point = Vector3.Transform(world, worldToSun);
            seen = seen?.Including(point) ?? new Bounds(point, point);
        }
    }
}
