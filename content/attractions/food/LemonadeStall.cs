/*
 * Builds a stall from a still stand and a giant lemon that rocks on it. Slice, Urn and Crate add
 * details to the builder they are given and work from their own origin, so Stand alone decides
 * where they go. Cup serves twice, on the counter and as the vendor's ware. Cup and Peel have to
 * stay above the meshes that read them, because static fields are filled from top to bottom.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>A wooden stand under a green awning, with a giant lemon on top.</summary>
internal static class LemonadeStall
{
    /// <summary>
    /// Pairs of radius and height from one tip to the other. Both ends have a radius of 0, which
    /// closes the lemon, and the widest part is 0.41.
    /// </summary>
    private static readonly Vector2[] Peel =
    [
        new(0f, -0.62f), new(0.09f, -0.58f), new(0.15f, -0.49f), new(0.32f, -0.33f), new(0.41f, -0.11f),
        new(0.41f, 0.11f), new(0.32f, 0.33f), new(0.15f, 0.49f), new(0.09f, 0.58f), new(0f, 0.62f),
    ];

    private static readonly Mesh Cup = new MeshBuilder()
        .Frustum(new(0f, -0.04f, 0f), 0.075f, 0.105f, 0.26f, Lemon, sides: 8)
        .Ring(new(0f, 0.225f, 0f), 0.075f, 0.115f, Color.White, sides: 8)
        .Rod(new(0f, 0.2f, 0f), new(0.06f, 0.4f, 0f), 0.018f, Cherry, sides: 4)
        .Build("Lemonade");

    /// <summary>
    /// The cup's foot is 0.04 below its origin, or 0.036 at a scale of 0.9, so a height of 0.75
    /// sets it at 0.714, just on the counter's top of 0.71.
    /// </summary>
    private static readonly Mesh Stand = new MeshBuilder()
        .Row(9, new(0f, 0.31f, -0.55f), new(0.25f, 0f, 0f), (b, i) =>
            b.Box(default, new(0.25f, 0.62f, 0.56f), i % 2 == 0 ? Sunshine : Cream))
        .RoundedBox(new(0f, 0.66f, -0.57f), new(2.45f, 0.1f, 0.72f), 0.04f, Mint)
        .Group(new(-0.1f, 0.3f, -0.87f), new(12f, 0f, 0f), Slice)
        .BothSides(b => b
            .Beam(new(1.1f, 0.7f, -0.28f), new(1.1f, 2.27f, 0f), 0.09f, 0.09f, Cream)
            .Box(new(1.1f, 1.25f, 0.8f), new(0.09f, 2.5f, 0.09f), Cream)
            .Box(new(1.1f, 0.4f, 0.25f), new(0.05f, 0.3f, 1.1f), Mint))
        .Box(new(0f, 0.4f, 0.8f), new(2.2f, 0.3f, 0.05f), Mint)
        .Awning(new(0f, 2.26f, -0.1f), 2.52f, 1.05f, 9, Leaf)
        .Group(new(-0.78f, 0.71f, -0.55f), default, Urn)
        .Append(Cup, new(-0.34f, 0.75f, -0.72f), scale: 0.9f)
        .Group(new(0.88f, 0.78f, -0.55f), new(0f, 8f, 0f), Crate)
        .Build("Stand");

    /// <summary>
    /// The face tilts about the lemon's long axis, so it stays on the round surface at any angle;
    /// its depth of about 0.41 comes from the widest radius in Peel. Raising the body by 0.4 puts
    /// the origin at its underside, where Sway pivots.
    /// </summary>
    private static readonly Mesh GiantLemon = new MeshBuilder()
        .Group(new(0f, 0.4f, 0f), new(0f, 0f, 12f), b => b
            .Lathe(default, Peel, Lemon, Sideways)
            .Ellipsoid(new(0.46f, 0.42f, 0f), new(0.27f, 0.05f, 0.15f), Leaf.Darker(0.2f), new(-30f, 0f, 35f), sides: 8)
            .Ellipsoid(new(0.12f, 0.5f, 0f), new(0.22f, 0.05f, 0.13f), Leaf.Darker(0.2f), new(-30f, 0f, -35f), sides: 8)
            .Group(default, new(38f, 0f, 0f), face => face
                .BothSides(eye => eye
                    .Dot(new(0.14f, 0.05f, -0.415f), 0.045f, Navy)
                    .Dot(new(0.25f, -0.05f, -0.395f), 0.055f, Coral.Lighter(0.25f)))
                .Extrude(new(0f, -0.03f, -0.41f), Outlines.Arc(default, 0.09f, 180f, 360f, 5), 0.02f, Navy)))
        .Build("Lemon");

    private static readonly Clip Sway = Clip.Loop("Sway", 2.6f)
        .Swing(Clip.Self, new(0f, 0f, 9f))
        .Bob(Clip.Self, new(0f, 0.03f, 0f), cycles: 2);

    public static Attraction Build(Site site)
    {
        site.Model.AddPart(Stand).AddPart(GiantLemon, new(0f, 2.5f, 0.55f)).Playing(Sway);
        site.AddObstacle(0f, 0f, 2.4f, 1.8f);
        var vendor = site.AddVendor(new(0.25f, 0f, -0.06f), Amber, Cup);
        return site.AddStall(Earnings.Lemonade, vendor, customerAt: new(0.55f, 0f, -1.4f));
    }

    /// <summary>
    /// The layers step forward from -0.025 to -0.03 and -0.036, so they do not flicker through one
    /// another. Seven segments of about 45 degrees at a pitch of 51 leave strips of white between
    /// them.
    /// </summary>
    private static void Slice(MeshBuilder mesh) => mesh
        .Cylinder(default, 0.27f, 0.05f, Amber, Tipped, sides: 14)
        .Dot(new(0f, 0f, -0.03f), 0.235f, Color.White, sides: 14)
        .Group(new(0f, 0f, -0.036f), -Tipped, flesh => flesh.Around(7, (b, _) =>
            b.Triangle(new(0f, 0f, 0.025f), new(-0.08f, 0f, 0.195f), new(0.08f, 0f, 0.195f), Lemon)));

    /// <summary>
    /// Pieces overlap from the foot up, so no gap shows: the neck, for example, starts at 0.45
    /// while the body ends at 0.47.
    /// </summary>
    private static void Urn(MeshBuilder mesh) => mesh
        .Cylinder(new(0f, 0.05f, 0f), 0.2f, 0.1f, Steel, sides: 10)
        .Cylinder(new(0f, 0.28f, 0f), 0.24f, 0.38f, Lemon, sides: 10, bevel: 0.04f)
        .Frustum(new(0f, 0.45f, 0f), 0.23f, 0.19f, 0.12f, Sky.Lighter(0.75f), sides: 10)
        .Dome(new(0f, 0.57f, 0f), new(0.17f, 0.08f, 0.17f), Coral, sides: 10)
        .Sphere(new(0f, 0.68f, 0f), 0.045f, Cream, sides: 6)
        .Rod(new(0f, 0.2f, -0.2f), new(0f, 0.17f, -0.33f), 0.035f, Coral);

    private static void Crate(MeshBuilder mesh)
    {
        var fruit = new Vector3(0.085f, 0.12f, 0.085f);
        // The box reaches 0.075 below the origin, which at Stand's height of 0.78 sinks it 0.005
        // into the counter.
        mesh.Box(default, new(0.46f, 0.15f, 0.42f), Timber);
        mesh.Around(4, (b, _) => b.Ellipsoid(new(0.1f, 0.1f, 0.1f), fruit, Lemon, new(90f, 60f, 0f), sides: 6))
            .Ellipsoid(new(0f, 0.22f, 0f), fruit, Lemon, Sideways, sides: 6);
    }
}
