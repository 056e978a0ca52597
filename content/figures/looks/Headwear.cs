namespace Pierside.Content;

/// <summary>Hats and glasses, for a head centred on the origin. Most hats sit well back, to show faces from above.</summary>
internal static class Headwear
{
    public static Mesh Boater { get; } = Hat("Boater", Hairdos.Receding, hat => hat
        .Cylinder(Vector3.Zero, 0.39f, 0.025f, FigureColors.Straw)
        .Lathe(Vector3.Zero, [new(0.275f, 0f), new(0.245f, 0.07f)], Palette.Coral)
        .Lathe(Vector3.Zero, [new(0.245f, 0.07f), new(0.23f, 0.16f), new(0f, 0.165f)], FigureColors.Straw));

    public static Mesh SunHat { get; } = Hat("Sun hat", Hairdos.Tousled, hat => hat
        .Lathe(Vector3.Zero, [new(0f, 0f), new(0.4f, -0.03f), new(0.27f, 0.03f)], FigureColors.Straw)
        .Lathe(Vector3.Zero, [new(0.29f, 0.02f), new(0.235f, 0.09f)], FigureColors.Pink)
        .Lathe(Vector3.Zero, [new(0.235f, 0.09f), new(0.17f, 0.17f), new(0f, 0.21f)], FigureColors.Straw));

    public static Mesh Beanie { get; } = Hat("Beanie", Hairdos.Tousled, hat => hat
        .Dome(new(0f, -0.03f, 0f), new(0.3f, 0.22f, 0.3f), Palette.Sunshine, stripe: Palette.Sea)
        .Sphere(new(0f, 0.22f, 0f), 0.06f, Palette.Coral, sides: 6));

    /// <summary>
    /// A peaked cap that sits on the head rather than back on it, so that hair shows below it from behind. Its crown
    /// is plain: seen from above and behind, a round crown in panels reads as a parasol.
    /// </summary>
    public static Mesh KeepersCap { get; } = Hat("Keeper's cap", null, tilt: 6f, forward: 0.03f, addHat: hat => hat
        .Band(0.26f, -0.02f, 0.07f, Color.White)
        .Dyed(cloth => cloth
            .Lathe(Vector3.Zero, [new(0.257f, 0.06f), new(0.275f, 0.11f)], Tints.Shade, sides: 12)
            .Lathe(Vector3.Zero, [new(0.275f, 0.11f), new(0.24f, 0.18f), new(0.126f, 0.23f), new(0f, 0.24f)], Tints.Full,
                sides: 12)
            .Sphere(new(0f, 0.24f, 0f), 0.04f, Tints.Shade, sides: 6))
        .Dome(new(0f, -0.005f, 0.2f), new(0.216f, 0.04f, 0.2f), Palette.Navy, new(-6f, 0f, 0f), sides: 10)
        .Torus(new(0f, 0.145f, 0.262f), 0.05f, 0.021f, Color.White, new(70f, 0f, 0f), 8, 3, stripe: Palette.Sea));

    public static Mesh VendorsHat { get; } = Hat("Vendor's hat", null, hat => hat
        .Band(0.285f, -0.02f, 0.07f, Color.White)
        .Dyed(cloth => cloth.Lathe(
            Vector3.Zero, [new(0.27f, 0.06f), new(0.32f, 0.14f), new(0.29f, 0.21f), new(0.18f, 0.26f), new(0f, 0.28f)],
            Tints.Full, stripe: Tints.Shade)));

    public static Mesh Crown { get; } = Hat("Crown", null, hat =>
    {
        hat.Cylinder(new(0f, 0.04f, 0f), 0.29f, 0.12f, FigureColors.Gold);
        hat.Dome(new(0f, 0.08f, 0f), new(0.25f, 0.17f, 0.25f), Palette.Coral, sides: 10);
        Vector3 left = new(-0.145f, 0.09f, 0.255f), right = left with { X = -left.X }, tip = new(0f, 0.3f, 0.33f);
        for (var angle = 0f; angle < 360f; angle += 60f)
        {
            using var point = hat.At(Vector3.Zero, new(0f, angle, 0f));
            hat.Triangle(left, right, tip, Palette.Sunshine, twoSided: true);
            hat.Sphere(tip, 0.05f, Color.White, sides: 5);
        }
    });

    public static Mesh Spectacles { get; } = Glasses("Spectacles", lens => lens
        .Ring(Vector3.Zero, 0.072f, 0.09f, Palette.Navy, Faces.Outward, sides: 10));

    public static Mesh Sunglasses { get; } = Glasses("Sunglasses", lens => lens
        .Spot(Vector3.Zero, 0.2f, 0.16f, Color.White, sides: 10)
        .Spot(new(0f, 0f, 0.004f), 0.165f, 0.125f, Palette.Navy, sides: 10));

    /// <param name="hair">Makes the hat a whole hairdo. Without it the dye is free for the cloth.</param>
    /// <param name="tilt">Degrees back from the top of the head.</param>
    /// <param name="forward">From where the hats that show a face sit.</param>
    private static Mesh Hat(string name, Mesh? hair, Action<MeshBuilder> addHat, float tilt = 24f, float forward = 0f)
    {
        var head = new MeshBuilder();
        using (head.At(new(0f, 0.165f, forward - 0.075f), new(-tilt, 0f, 0f)))
            addHat(head);
        return (hair is null ? head : head.Append(hair)).Build(name);
    }

    private static Mesh Glasses(string name, Action<MeshBuilder> addLens)
    {
        var glasses = new MeshBuilder();
        using (glasses.OnHead(0f, Faces.EyeLevel + 2f, lift: 0.018f))
            glasses.Spot(Vector3.Zero, 0.08f, 0.03f, Palette.Navy, sides: 4);
        return glasses.BothSides(side =>
        {
            using (side.OnHead(20f, Faces.EyeLevel, lift: 0.02f))
                addLens(side);
        }).Build(name);
    }
}
