/*
 * Puts together a stall whose counter, wall and fryer are one still mesh, with a moving fish on
 * top. Build hangs the giant cone on the fish, so the cone follows the fish's clip, and attaches
 * the steam to the shop at the Fryer point that the mesh is modelled around. Cone draws the
 * portion of chips for the counter, the roof and the vendor's ware, at sizes 0.9, 3.4 and 1.
 * Static fields are filled from top to bottom, so Fryer has to stay above Shop.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>
/// A blue-and-white fish and chip shop for the food row, with a steaming fryer and a giant battered fish on the roof
/// that flaps its tail.
/// </summary>
internal static class ChipShop
{
    private static readonly Vector3 Fryer = new(-0.7f, 0.7f, -0.5f);
    private static readonly Vector3 FishAt = new(0.1f, 2.75f, 0.25f);

    private static readonly Mesh Shop = new MeshBuilder()
        .Box(new(0f, 1.15f, 0.72f), new(2.4f, 2.3f, 0.12f), Cream)
        .Row(4, new(0f, 1.4f, 0.65f), new(0.6f, 0f, 0f), (b, _) => b.Box(default, new(0.3f, 1.6f, 0.02f), Sky))
        .Row(9, new(0f, 0.36f, -0.55f), new(0.25f, 0f, 0f), (b, i) =>
            b.Box(default, new(0.25f, 0.6f, 0.56f), i % 2 == 0 ? Sky : Cream))
        .RoundedBox(new(0f, 0.68f, -0.57f), new(2.45f, 0.09f, 0.72f), 0.03f, Navy)
        .BothSides(b => b.Box(new(1.16f, 1.2f, 0.05f), new(0.09f, 2.4f, 0.09f), Navy))
        .Awning(new(0f, 2.3f, -0.25f), 2.55f, 1.05f, 9, Sky)
        .Group(Fryer, default, fryer => fryer
            .RoundedBox(new(0f, 0.12f, 0f), new(0.62f, 0.24f, 0.5f), 0.04f, Steel)
            .Box(new(0f, 0.245f, 0f), new(0.52f, 0.02f, 0.4f), Amber.Darker(0.15f))
            .Row(2, new(0f, 0.32f, 0.05f), new(0.24f, 0f, 0f), (b, _) => b
                .Box(default, new(0.18f, 0.12f, 0.26f), Steel.Darker(0.15f))
                .Rod(new(0f, 0.04f, -0.13f), new(0f, 0.1f, -0.3f), 0.015f, Navy, sides: 3)))
        .Group(new(0.55f, 0.72f, -0.6f), default, chips => chips.Row(3, default, new(0.22f, 0f, 0f), (b, i) =>
            b.Group(new(0f, 0f, 0.04f * (i % 2)), default, cone => Cone(cone, 0.9f))))
        .Build("Shop");

    /// <summary>
    /// The crumbs take x offsets of -0.25, 0 and 0.25 in turn and alternate between two heights, so
    /// the six that Around places do not form an even belt.
    /// </summary>
    private static readonly Mesh GiantFish = new MeshBuilder()
        .Ellipsoid(default, new(0.62f, 0.3f, 0.2f), Wafer, sides: 10)
        .Group(default, default, crumbs => crumbs.Around(6, (b, i) =>
            b.Sphere(new(0.25f * (i % 3 - 1), 0.1f * (i % 2), 0.19f), 0.06f, Amber, sides: 4)))
        .Extrude(new(-0.62f, 0f, 0f), [new(0.1f, 0f), new(-0.32f, 0.3f), new(-0.22f, 0f), new(-0.32f, -0.3f)], 0.06f, Wafer)
        .Extrude(new(0.05f, 0.25f, 0f), [new(-0.2f, 0f), new(0.15f, 0f), new(-0.1f, 0.18f)], 0.04f, Amber)
        .Row(2, new(0.38f, 0.08f, 0f), new(0f, 0f, 0.34f), (b, _) => b
            .Sphere(default, 0.07f, Color.White, sides: 6)
            .Sphere(new(0.03f, 0f, 0f), 0.04f, Navy, sides: 5))
        .Build("Giant fish");

    /// <summary>
    /// Cone returns nothing, so Group is what passes the builder on to Build. At 3.4 the paper is
    /// 0.68 high.
    /// </summary>
    private static readonly Mesh GiantCone = new MeshBuilder().Group(default, default, b => Cone(b, 3.4f)).Build("Giant chips");

    private static readonly Mesh Chips = new MeshBuilder().Group(default, default, b => Cone(b, 1f)).Build("Chips");

    private static readonly Clip Flapping = Clip.Loop("Flapping", 1.6f)
        .Swing(Clip.Self, new(0f, 14f, 0f))
        .Bob(Clip.Self, new(0f, 0.08f, 0f), cycles: 2);

    private static readonly ParticleEffect Steam = new()
    {
        IsLooping = true,
        Rate = 5f,
        Shape = EmitterShape.Box(new(0.4f, 0f, 0.3f)),
        Colors = [Color.White, Cream],
        Speed = (0.5f, 0.8f),
        Lifetime = (1f, 1.4f),
        Size = (0.25f, 0.4f),
        SizeOverLife = Curve.Eased(Ease.Out, 0.3f),
        ColorOverLife = ColorCurve.FadeOut(0.3f),
    };

    public static Attraction Build(Site site)
    {
        var shop = site.Model.AddPart(Shop);
        // Fryer plus 0.3 is just above the oil, whose surface is 0.255 over the same point.
        shop.AddParticles(Steam, Fryer + new Vector3(0f, 0.3f, 0f));
        var fish = shop.AddPart(GiantFish, FishAt, new(0f, 0f, 8f)).Playing(Flapping);
        fish.AddPart(GiantCone, new(0.6f, -0.55f, -0.12f), new(0f, 0f, -20f));
        // The panels' faces are at z = -0.83 (-0.55 less half of 0.56), so -0.85 keeps the letters
        // in front of them.
        site.AddLettering("FISH & CHIPS", new(0f, 0.48f, -0.85f), 0f, new(1.5f, 0.3f));
        // One block from z = -0.75 to 0.85 takes in the vendor's place and the back wall.
        site.AddObstacle(0f, 0.05f, 2.45f, 1.6f);
        var vendor = site.AddVendor(new(0.2f, 0f, -0.04f), Sky, Chips);
        return site.AddStall(Earnings.FishAndChips, vendor, customerAt: new(0.55f, 0f, -1.42f));
    }

    /// <summary>A paper cone of chips, about a quarter high at a size of 1.</summary>
    private static void Cone(MeshBuilder mesh, float size)
    {
        // The scale holds until the method returns and is then undone, so a caller can go on in
        // its own measure.
        using var scale = mesh.At(default, default, size);
        // The four chips lean 12, 4, -4 and -12 degrees, and the taller ones reach 0.285 before
        // the lean: 0.21 + 0.015 + half of 0.12.
        mesh.Frustum(default, 0.02f, 0.08f, 0.2f, Color.White, sides: 6, stripe: Cherry)
            .Around(4, (b, i) => b.Box(
                new(0.035f, 0.21f + 0.015f * (i % 2), 0f), new(0.025f, 0.12f, 0.025f), Butter, new(0f, 0f, 12f - 8f * i)));
    }
}
