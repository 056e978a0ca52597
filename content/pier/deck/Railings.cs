using static Pierside.Content.Palette;
using static Pierside.Content.TilePlan;

namespace Pierside.Content;

/// <summary>What runs around the pier. A side lies along the builder's x axis, with the sea toward +z.</summary>
internal static class Railings
{
    public const float BuntingHeight = 2f;

    private const float Height = 0.8f;
    private const float LampHeight = 2.3f;

    private static readonly Color Ironwork = Navy.Lighter(0.12f);
    public static void AddSide(MeshBuilder parts, Edge edge, Stretch stretch)
    {
        AddRailing(parts, -HalfSize, HalfSize, stretch.Trim);

        // Flags along the near side would hang between the camera and the player.
        if (edge == Edge.South)
            parts.Torus(new(0f, 0.42f, 0.12f), 0.27f, 0.09f, stretch.Trim, new(80f, 0f, 0f), 8, stripe: Cream);
        else
        {
            AddBunting(
                parts, new(-HalfSize, BuntingHeight, 0f), new(HalfSize, BuntingHeight, 0f), Flutter(edge),
                stretch.Flags);
        }
    }

    /// <summary>A railing with a gap for the boardwalk.</summary>
    public static void AddGateway(MeshBuilder parts, Stretch stretch) =>
        parts.BothSides(b => AddRailing(b, Beach.WalkWidth / 2f, HalfSize, stretch.Trim));

    /// <param name="knobs">The paint on the tops of the posts; coral unless given.</param>
    public static void AddRailing(MeshBuilder parts, float from, float to, Color? knobs = null)
    {
        parts.Beam(new(from, Height, 0f), new(to, Height, 0f), 0.13f, 0.08f, Cream)
            .Beam(new(from, 0.42f, 0f), new(to, 0.42f, 0f), 0.05f, 0.07f, Cream)
            .Beam(new(from, 0.01f, 0f), new(to, 0.01f, 0f), 0.22f, 0.12f, Decking.Timber.Lighter(0.15f));
        var spans = 2f * MathF.Floor((to - from) / 2f);
        for (var i = 0; i <= spans; i++)
        {
            var post = new Vector3(float.Lerp(from, to, i / spans), Height / 2f, 0f);
            if (MathF.Abs(post.X) == HalfSize)
                continue;

            parts.Box(post, new(0.1f, Height, 0.1f), Cream);
            if (i % 2 == 0)
                parts.Sphere(post.WithY(Height + 0.1f), 0.105f, knobs ?? Coral, sides: 6);
        }
    }

    /// <param name="cap">The paint on the lamp's hat; coral unless given.</param>
    public static void AddLamp(MeshBuilder parts, Vector3 at, Color? cap = null)
    {
        using var foot = parts.At(at);
        parts.Frustum(new(0f, 0.13f, 0f), 0.15f, 0.08f, 0.75f, Ironwork, sides: 6)
            .Rod(new(0f, 0.8f, 0f), new(0f, LampHeight - 0.15f, 0f), 0.05f, Ironwork)
            .Frustum(new(0f, LampHeight - 0.26f, 0f), 0.05f, 0.15f, 0.12f, Ironwork, sides: 6)
            .Sphere(new(0f, LampHeight + 0.03f, 0f), 0.23f, Sunshine.Lighter(0.75f), sides: 10)
            .Cone(new(0f, LampHeight + 0.19f, 0f), 0.15f, 0.2f, cap ?? Coral, sides: 8);
    }

    /// <param name="flutter">From the string to the tip of a flag.</param>
    /// <param name="colors">Those of the flags in turn; the entrance's unless given.</param>
    public static void AddBunting(
        MeshBuilder parts, Vector3 from, Vector3 to, Vector3 flutter, IReadOnlyList<Color>? colors = null)
    {
        colors ??= Stretch.Entrance.Flags;
        var length = Vector3.Distance(from, to);
        var flags = (int)(length / 0.42f);
        parts.Tube([.. Enumerable.Range(0, 7).Select(i => Along(i / 6f))], 0.016f, Cream, sides: 3);
        for (var i = 0; i < flags; i++)
        {
            var (start, end) = (Along((i + 0.1f) / flags), Along((i + 0.9f) / flags));
            parts.Triangle(start, end, (start + end) / 2f + flutter, colors[i % colors.Count], twoSided: true);
        }

        Vector3 Along(float way) => Vector3.Lerp(from, to, way) - Vector3.UnitY * (way * (1f - way) * length * 0.3f);
    }

    /// <summary>Flags on the long sides stream out to sea: hanging straight, they would be seen edge on.</summary>
    private static Vector3 Flutter(Edge edge) => edge == Edge.North ? new(0f, -0.34f, -0.18f) : new(0f, -0.12f, 0.36f);
}
