using static Pierside.Content.Palette;
using static Pierside.Content.TilePlan;

namespace Pierside.Content;

/// <summary>
/// Where the next piece of pier will stand, shown by the sea itself: a pale patch of shallow water, roped off by a line
/// of floats that rides the swell, as a bathing area is.
/// </summary>
internal static class Shallows
{
    /// <summary>From the middle of the tile to its rope, which keeps clear of the piles of tiles beside it.</summary>
    private const float RopeReach = HalfSize - 0.4f;

    private const float FloatSpacing = 0.78f;

    private static readonly Mesh Glow = BuildGlow();
    private static readonly Mesh Rope = BuildRope();

    private static readonly Clip Swell = Clip.Loop("Swell", 4.2f)
        .Bob(Clip.Self, new Vector3(0f, 0.05f, 0f))
        .Swing(Clip.Self, new Vector3(0.8f, 0f, 0.6f), phase: 0.3f);

    /// <param name="middle">The middle of the tile to come, from the sign.</param>
    public static void Build(SceneObject sign, Vector3 middle, Vector3 turn)
    {
        var water = sign.AddChild(nameof(Shallows), middle with { Y = Seascape.Level - sign.Transform.Position.Y });
        water.Transform.LocalEuler = turn;
        water.AddPart(Glow, Vector3.UnitY * 0.01f, material: Parts.Sheer);
        water.AddPart(Rope, Vector3.UnitY * 0.02f).Require<MeshRenderer>().CastsShadow = false;
        water.FindChild(Rope.Name)!.Playing(Swell, reach: RopeReach * 1.5f);
    }

    /// <summary>A square of paler water whose edge fades into the sea around it.</summary>
    private static Mesh BuildGlow()
    {
        const float Inner = HalfSize - 0.9f, Outer = HalfSize + 0.3f;
        var (middle, rim) = (Sea.Lighter(0.8f).WithAlpha(0.5f), Sea.Lighter(0.6f).WithAlpha(0f));
        var parts = new MeshBuilder().Plane(default, new(2f * Inner), middle);
        foreach (var edge in Edge.All)
        {
            // Each side of the rim runs from the inner square's corners out to the outer one's.
            var (inLeft, inRight) = (Corner(edge, Inner, -1f), Corner(edge, Inner, 1f));
            var (outLeft, outRight) = (Corner(edge, Outer, -1f), Corner(edge, Outer, 1f));
            parts.Triangle(At(inLeft, middle), At(outLeft, rim), At(outRight, rim))
                .Triangle(At(inLeft, middle), At(outRight, rim), At(inRight, middle));
        }

        return parts.Build(nameof(Glow));

        static Vector3 Corner(Edge edge, float reach, float side) => (edge.Outward + edge.Right * side) * reach;

        static Vertex At(Vector3 place, Color color) => new(place, Vector3.UnitY, color);
    }

    /// <summary>A rope round the square, strung with floats in two colours, and a buoy at each corner.</summary>
    private static Mesh BuildRope()
    {
        var parts = new MeshBuilder();
        ReadOnlySpan<Vector3> round =
        [
            new(-RopeReach, 0f, -RopeReach), new(RopeReach, 0f, -RopeReach), new(RopeReach, 0f, RopeReach),
            new(-RopeReach, 0f, RopeReach), new(-RopeReach, 0f, -RopeReach),
        ];
        parts.Tube(round, 0.025f, Cream.Darker(0.15f), sides: 4);

        var count = (int)MathF.Round(2f * RopeReach / FloatSpacing);
        foreach (var edge in Edge.All)
        {
            for (var i = 1; i < count; i++)
            {
                var along = -RopeReach + 2f * RopeReach * i / count;
                var place = edge.Outward * RopeReach + edge.Right * along;
                parts.Ellipsoid(place, new Vector3(0.11f, 0.08f, 0.11f), i % 2 == 0 ? Cream : Coral, sides: 6);
            }

            var corner = (edge.Outward + edge.Right) * RopeReach;
            parts.Cylinder(corner, 0.17f, 0.16f, Coral, sides: 8)
                .Sphere(corner + Vector3.UnitY * 0.14f, 0.1f, Sunshine, sides: 6);
        }

        return parts.Build(nameof(Rope));
    }
}
