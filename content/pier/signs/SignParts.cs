/*
 * Holds the meshes that PriceSigns assembles into a sign, built once and shared by all signs. They
 * are modelled facing +z, and PriceSigns turns the pad and barrier to the edge in question. The
 * pad's mesh name also serves as a target in the beckoning clip.
 */
using static Pierside.Content.Palette;
using static Pierside.Content.TilePlan;

namespace Pierside.Content;

/// <summary>The meshes of a price sign, drawn for a tile that is to come toward +z.</summary>
internal static class SignParts
{
    /// <summary>
    /// PriceSigns makes its trigger 0.5 smaller than this, 1.1 across, so the pad's outer rim does
    /// not count as standing on it.
    /// </summary>
    public const float PadSize = 1.6f;
    public const float PadCorner = 0.3f;

    public static readonly Mesh Pad = BuildPad();
    public static readonly Mesh Barrier = BuildBarrier();

    /// <summary>
    /// The top lies at height 0, where the model stands; the ring is 0.005 higher so that the two
    /// surfaces do not flicker.
    /// </summary>
    public static readonly Mesh Plinth = new MeshBuilder()
        .Cylinder(new(0f, -0.06f, 0f), 0.8f, 0.12f, Cream, sides: 16)
        .Ring(new(0f, 0.005f, 0f), 0f, 0.72f, Deck.Lighter(0.15f), sides: 16)
        .Build(nameof(Plinth));

    /// <summary>A soft square with a pair of footprints that face the edge.</summary>
    private static Mesh BuildPad() => new MeshBuilder()
        .Mat(new(PadSize / 2f), PadCorner, rim: 0.08f)
        .Footprints(new(0f, 0f, -0.05f), spread: 0.2f, length: 0.46f, Color.White.WithAlpha(0.5f))
        .Build(nameof(Pad));

    /// <summary>A dashed square whose dashes meet in the corners.</summary>
    private static void AddDashes(MeshBuilder parts, float size, int dashes, float width, Color color)
    {
        const float Gap = 0.6f;
        var length = (size + width) / (dashes + (dashes - 1) * Gap);
        foreach (var edge in Edge.All)
        {
            using var side = parts.At(edge.Outward * size / 2f, edge.Turn);
            for (var i = 0; i < dashes; i++)
                parts.Plane(new((i - (dashes - 1) / 2f) * length * (1f + Gap), 0.005f, 0f), new(length, width), color);
        }
    }

    private static Mesh BuildBarrier()
    {
        const int Spans = 5;
        var parts = new MeshBuilder()
            .Box(new(0f, 0.01f, -0.06f), new(Size, 0.1f, 0.14f), Decking.Timber.Lighter(0.15f));
        // Positions count in spans, from 0 at one end to 5 at the other. The rope sags from 0.55
        // to 0.4 within each, and posts stand only at 1 to 4, leaving the ends bare.
        for (var i = 0; i < Spans; i++)
        {
            parts.Tube([At(i, 0.55f), At(i + 0.3f, 0.4f), At(i + 0.7f, 0.4f), At(i + 1, 0.55f)], 0.035f, Coral, 4);
            if (i > 0)
                parts.Rod(At(i, 0f), At(i, 0.55f), 0.055f, Cream).Sphere(At(i, 0.61f), 0.1f, Sunshine, sides: 6);
        }

        return parts.Build(nameof(Barrier));

        // Dividing a float by Spans keeps fractions, so 2.5 lands halfway along. The -0.06 sets
        // rope and posts over the beam, just on the near side of the edge.
        static Vector3 At(float spans, float height) => new(spans / Spans * Size - HalfSize, height, -0.06f);
    }
}
