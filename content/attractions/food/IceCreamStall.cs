/*
 * Builds a stall from a still freezer mesh and a giant cone that rotates on a pedestal. ConeFoot
 * ties the two together: Freezer draws the pedestal around it and Build sets the cone on it.
 * Flavours drives both the tubs in the freezer and the wares, since Cones holds one mesh per
 * flavour and goes to the vendor as a set. Static fields are filled from top to bottom, so
 * Pistachio, Flavours and ConeFoot have to stay above their users.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>A pink freezer full of tubs, under a parasol and beside a giant cone that turns.</summary>
internal static class IceCreamStall
{
    private static readonly Color Pistachio = Mint.Lighter(0.3f);
    /// <summary>
    /// Another flavour also adds a tub to Freezer. At a step of 0.38 the four tubs take up 1.5 of
    /// the 1.58 wide top, so a fifth needs a smaller step.
    /// </summary>
    private static readonly Color[] Flavours = [Candy, Cocoa, Butter, Pistachio];
    private static readonly Vector3 ConeFoot = new(-0.9f, 0f, -0.2f);
    private static readonly Mesh[] Cones = [.. Flavours.Select(Cone)];

    private static readonly Mesh Freezer = new MeshBuilder()
        .RoundedBox(new(0.48f, 0.33f, -0.58f), new(1.7f, 0.58f, 0.66f), 0.12f, Candy, detail: 2)
        .Box(new(0.48f, 0.04f, -0.58f), new(1.5f, 0.08f, 0.5f), Slate)
        .RoundedBox(new(0.48f, 0.62f, -0.58f), new(1.8f, 0.12f, 0.76f), 0.05f, Cream)
        .Row(6, new(0.48f, 0.56f, -0.915f), new(0.255f, 0f, 0f), (b, i) =>
            b.Dot(new(0f, i % 2 * -0.06f, 0f), 0.135f, Cream))
        .Box(new(0.48f, 0.675f, -0.62f), new(1.58f, 0.03f, 0.48f), Sky.Lighter(0.45f))
        .Row(Flavours.Length, new(0.48f, 0.69f, -0.62f), new(0.38f, 0f, 0f), (b, i) => b
            .Ring(new(0f, 0.008f, 0f), 0f, 0.18f, Color.White, sides: 10)
            .Dome(default, new(0.15f, 0.14f, 0.15f), Flavours[i], sides: 8))
        .Rod(new(0.85f, 0f, 0.6f), new(0.7f, 2.35f, 0.62f), 0.04f, Cream)
        .Cylinder(new(0.85f, 0.05f, 0.6f), 0.22f, 0.1f, Slate, sides: 8)
        .Group(new(0.7f, 2.25f, 0.62f), new(6f, 0f, 4f), b => b
            .Canopy(default, 0.85f, 0.42f, 10, Sky)
            .Sphere(new(0f, 0.44f, 0f), 0.07f, Candy, sides: 6))
        .Cylinder(ConeFoot + new Vector3(0f, 0.1f, 0f), 0.44f, 0.2f, Mint, bevel: 0.05f)
        .Frustum(ConeFoot + new Vector3(0f, 0.2f, 0f), 0.3f, 0.2f, 0.22f, Cream)
        .Build("Freezer");

    /// <summary>
    /// The wafer starts at 0.25, inside the pedestal that ends at 0.42, so its foot is hidden.
    /// BothSides mirrors the six ridges so that they cross. Party[i] needs at least five colours.
    /// </summary>
    private static readonly Mesh GiantCone = new MeshBuilder()
        .Frustum(new(0f, 0.25f, 0f), 0.1f, 0.47f, 1.4f, Wafer)
        .Around(6, (b, _) => b.BothSides(Waffling))
        .Around(8, (b, _) => b.Sphere(new(0f, 1.68f, 0.4f), 0.18f, Candy, sides: 6))
        .Dome(new(0f, 1.7f, 0f), new(0.52f, 0.56f, 0.52f), Candy)
        .Sphere(new(0f, 2.36f, 0f), 0.42f, Butter)
        .Dome(new(0f, 2.56f, 0f), new(0.38f, 0.26f, 0.38f), Cocoa)
        .Around(5, (b, i) => b
            .Ellipsoid(new(0f, 2.53f, 0.33f), new(0.1f, 0.15f, 0.08f), Cocoa, new(-25f, 0f, 0f), sides: 6)
            .Box(new(0f, 2.75f, 0.25f), new(0.12f, 0.035f, 0.035f), Party[i], new(30f, 40f * i, 0f)))
        .Sphere(new(0f, 2.92f, 0f), 0.14f, Cherry, sides: 8)
        .Rod(new(0f, 3f, 0f), new(0.1f, 3.2f, 0f), 0.018f, Leaf, sides: 4)
        .Build("Giant cone");

    /// <summary>
    /// The cone's axis runs through its origin, so it turns on the spot, at 45 degrees a second.
    /// </summary>
    private static readonly Clip Turn = Clip.Loop("Turn", 8f).Spin(Clip.Self, new(0f, 360f, 0f));

    public static Attraction Build(Site site)
    {
        site.Model.AddPart(Freezer).AddPart(GiantCone, ConeFoot).Playing(Turn);
        site.AddObstacle(0.475f, -0.6f, 1.75f, 0.7f);
        // Stands for the pedestal but is written out in numbers, so it does not follow when
        // ConeFoot changes.
        site.AddObstacle(-0.9f, -0.175f, 0.8f, 0.95f);
        site.AddObstacle(0.35f, 0.05f, 0.7f, 0.6f);
        site.AddObstacle(0.82f, 0.6f, 0.25f, 0.25f);
        var vendor = site.AddVendor(new(0.35f, 0f, 0.02f), Sky, Cones);
        return site.AddStall(Earnings.IceCream, vendor, customerAt: new(0.6f, 0f, -1.42f));
    }

    /// <summary>One of the ridges that wind up the giant cone.</summary>
    private static void Waffling(MeshBuilder mesh)
    {
        // Five points climb from 0.4 to 1.6 while turning from 0 to 120 degrees. The radius grows
        // 0.079 per step to keep pace with the cone, which widens by 0.37 over 1.4: at the last
        // point the path is at 0.458 and the wafer at 0.457, so the ridge lies on the surface.
        var path = Enumerable.Range(0, 5).Select(i =>
            Rotations.FromEuler(0f, 30f * i, 0f).Turn(new Vector3(0f, 0.4f + 0.3f * i, 0.142f + 0.079f * i)));
        mesh.Tube([.. path], 0.02f, Wafer.Darker(0.2f), sides: 3);
    }

    private static Mesh Cone(Color flavour) => new MeshBuilder()
        .Frustum(new(0f, -0.1f, 0f), 0.015f, 0.1f, 0.28f, Wafer, sides: 8)
        .Sphere(new(0f, 0.24f, 0f), 0.125f, flavour, sides: 8)
        .Sphere(new(0f, 0.38f, 0f), 0.04f, Cherry, sides: 6)
        .Build("Ice cream");
}
