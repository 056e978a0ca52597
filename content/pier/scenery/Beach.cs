/*
 * Lays the sand and surf, then the boardwalk, then the given props. Sand and surf share one curve
 * for the shoreline, so they stay together when it changes. The boardwalk runs from the entrance
 * tile's front edge back to OutOfSight, where customers' routes begin and end.
 */
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>The shore behind the entrance, and the boardwalk by which customers come and go.</summary>
internal static class Beach
{
    public const float WalkWidth = 2.6f;

    private const float Waterline = -4.3f;
    private const float HalfWidth = 36f;
    private const float SandHeight = Seascape.Level + 0.35f;

    /// <summary>Where the boardwalk ends, further back than the camera ever sees.</summary>
    public static readonly Vector3 OutOfSight = new(0f, 0f, -13.5f);

    /// <summary>The bands of the shore: how far inland each reaches from the one before, and how high.</summary>
    private static readonly (float Inland, float Height, Color Color)[] Bands =
    [
        (-0.6f, Seascape.Level - 0.1f, default),
        (0.7f, Seascape.Level + 0.12f, Color.Lerp(Sand, Deck, 0.38f)),
        (1.1f, Seascape.Level + 0.2f, Color.Lerp(Sand, Deck, 0.15f)),
        (2f, SandHeight, Sand),
        (16f, SandHeight, Sand),
    ];

    /// <summary>
    /// Props stand at SandHeight wherever they are put, and the shore is that high only from 2
    /// inland of the waterline.
    /// </summary>
    public static void Build(IEnumerable<(Mesh Prop, float X, float Z, float Heading)> props)
    {
        BuildShore();
        BuildBoardwalk();
        foreach (var (prop, x, z, heading) in props)
        {
            var placed = new SceneObject(prop.Name).Add(new MeshRenderer { Mesh = prop }).Transform;
            placed.SetPose(new Vector3(x, SandHeight, z), Rotations.FromEuler(0f, heading, 0f));
        }
    }

    private static void BuildShore()
    {
        const float Step = 0.75f;
        var (sand, surf) = (new MeshBuilder(), new MeshBuilder());
        for (var x = -HalfWidth; x < HalfWidth; x += Step)
        {
            // Neighbouring bands make one strip, so five give four. Inland counts from the
            // waterline, not from the band before. The strip takes the higher band's colour, so
            // the first band's is not used.
            foreach (var (low, high) in Bands.Zip(Bands.Skip(1)))
            {
                var corner = (float along, float inland, float height) =>
                    new Vertex(Point(along, inland, height), Vector3.UnitY, high.Color);
                var (a, b) = (corner(x, high.Inland, high.Height), corner(x, low.Inland, low.Height));
                var (c, d) = (corner(x + Step, low.Inland, low.Height), corner(x + Step, high.Inland, high.Height));
                sand.Triangle(a, b, c).Triangle(a, c, d);
            }

            // The sand climbs through this height about 0.17 inland, so the foam's edge at 0.3 is
            // hidden beneath it.
            const float Afloat = Seascape.Level + 0.03f;
            surf.Quad(
                Point(x, 0.3f, Afloat), Point(x, -1.7f, Afloat), Point(x + Step, -1.7f, Afloat),
                Point(x + Step, 0.3f, Afloat), Color.White);
        }

        sand.Show("Sand").Require<MeshRenderer>().CastsShadow = false;
        surf.Show("Surf", material: Seascape.Foam);

        // The sine makes the shoreline wavy, and the square term bends it out to sea on both
        // sides, by at most 3, reached near x = ±15.8.
        static Vector3 Point(float x, float inland, float height) =>
            new(x, height, Waterline - inland + 0.45f * MathF.Sin(x * 0.55f + 1f) + MathF.Min(x * x * 0.012f, 3f));
    }

    private static void BuildBoardwalk()
    {
        // From -3.5 back to -13.5 makes 10; rounding up keeps a fractional length from ending
        // short of OutOfSight.
        var length = MathF.Ceiling(-TilePlan.HalfSize - OutOfSight.Z);
        var parts = new MeshBuilder();
        Decking.AddPlanks(parts, new Vector2(WalkWidth, length), new RandomStream(5));
        parts.BothSides(side =>
        {
            // Turned so that the railing and piles run along the walk's side; the placement ends
            // with the lambda, before the other side is built.
            using var edge = side.At(new(WalkWidth / 2f, 0f, length / 2f), Edge.East.Turn);
            Railings.AddRailing(side, 0f, length);
            for (var along = 0f; along < length; along += 2f)
                Decking.AddPile(side, Vector3.UnitX * along);
        });
        var walk = parts.Show("Boardwalk", new(0f, 0f, -TilePlan.HalfSize - length / 2f));

        // Ground for customers only: the player's rays miss it, which keeps the player on the pier.
        walk.Layer = Layers.RaysPassThrough;
        // The top is at -0.2 + 0.2 = 0, level with the deck. The extra 1 gives half a unit at both
        // ends, so the ground overlaps the entrance tile and reaches past the routes' ends.
        walk.Add(new BoxCollider { Center = new(0f, -0.2f, 0f), Size = new(WalkWidth, 0.4f, length + 1f) });
    }
}
