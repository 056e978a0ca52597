namespace Pierside.Content;

/// <summary>Hats and glasses, for a head centred on the origin. Hats sit well back, so that faces show from above.</summary>
internal static class Headwear
{
    public static Mesh Boater { get; } = OverHair("Boater", hat => hat
        .Cylinder(Vector3.Zero, 0.39f, 0.025f, FigureColors.Straw)
        .Band(0.255f, 0f, 0.07f, Palette.Coral)
        .Lathe(Vector3.Zero, [new(0.25f, 0.07f), new(0.245f, 0.16f), new(0f, 0.165f)], FigureColors.Straw));

    public static Mesh SunHat { get; } = OverHair("Sun hat", hat => hat
        .Lathe(Vector3.Zero, [new(0f, 0f), new(0.46f, -0.04f), new(0.26f, 0.03f)], Palette.Cream)
        .Band(0.265f, 0.02f, 0.08f, FigureColors.Lilac)
        .Lathe(Vector3.Zero, [new(0.26f, 0.08f), new(0.19f, 0.17f), new(0f, 0.21f)], Palette.Cream));

    public static Mesh Beanie { get; } = OverHair("Beanie", hat => hat
        .Dome(new(0f, -0.03f, 0f), new(0.3f, 0.22f, 0.3f), Palette.Sunshine, stripe: Palette.Sea)
        .Sphere(new(0f, 0.22f, 0f), 0.06f, Palette.Coral, sides: 6));

    public static Mesh KeepersCap { get; } = Hat("Keeper's cap", hat => hat
        .Band(0.285f, -0.03f, 0.06f, Color.White, sides: 14)
        .Dyed(cloth => cloth.Lathe(
            Vector3.Zero, [new(0.27f, 0.05f), new(0.355f, 0.11f), new(0.335f, 0.17f), new(0.2f, 0.225f), new(0f, 0.24f)], Tints.Full, sides: 14))
        .Dome(new(0f, -0.025f, 0.2f), new(0.23f, 0.04f, 0.2f), Palette.Navy, new(-4f, 0f, 0f), sides: 10)
        .Spot(new(0f, 0.09f, 0.362f), 0.11f, 0.11f, Palette.Sunshine)
        .Sphere(new(0f, 0.27f, 0f), 0.07f, Color.White, sides: 6));

    public static Mesh VendorsHat { get; } = Hat("Vendor's hat", hat => hat
        .Band(0.275f, -0.03f, 0.07f, Color.White)
        .Dyed(cloth => cloth.Lathe(
            Vector3.Zero, [new(0.26f, 0.06f), new(0.33f, 0.15f), new(0.29f, 0.24f), new(0f, 0.29f)], Tints.Full, stripe: Tints.Shade)));

    public static Mesh Crown { get; } = Hat("Crown", hat =>
    {
        hat.Band(0.28f, -0.02f, 0.1f, FigureColors.Gold).Dome(new(0f, 0.06f, 0f), new(0.275f, 0.17f, 0.275f), Palette.Coral, sides: 10);
        for (var angle = 0f; angle < 360f; angle += 60f)
        {
            using var point = hat.At(Vector3.Zero, new(0f, angle, 0f));
            hat.Triangle(new(-0.14f, 0.09f, 0.245f), new(0.14f, 0.09f, 0.245f), new(0f, 0.3f, 0.33f), Palette.Sunshine, twoSided: true);
            hat.Sphere(new(0f, 0.3f, 0.33f), 0.045f, Color.White, sides: 4);
        }
    });

    public static Mesh Spectacles { get; } = Glasses("Spectacles", eye => eye
        .Ring(Vector3.Zero, 0.07f, 0.09f, Palette.Navy, new(90f, 0f, 0f), sides: 10));

    public static Mesh Sunglasses { get; } = Glasses("Sunglasses", eye => eye
        .Spot(Vector3.Zero, 0.2f, 0.17f, Color.White).Spot(new(0f, 0f, 0.004f), 0.16f, 0.13f, Palette.Navy));

    private static Mesh Hat(string name, Action<MeshBuilder> addHat) => new MeshBuilder().Wearing(addHat).Build(name);

    private static Mesh OverHair(string name, Action<MeshBuilder> addHat) =>
        new MeshBuilder().Append(Hairdos.Fringe).Wearing(addHat).Build(name);

    private static MeshBuilder Wearing(this MeshBuilder head, Action<MeshBuilder> addHat)
    {
        using (head.At(new(0f, 0.155f, -0.065f), new(-24f, 0f, 0f)))
            addHat(head);
        return head;
    }

    private static Mesh Glasses(string name, Action<MeshBuilder> addLens) => new MeshBuilder().BothSides(side =>
    {
        using (side.OnHead(20f, 12f, lift: 0.022f))
            addLens(side);
        side.Quad(new(0f, 0.065f, 0.315f), new(0.03f, 0.065f, 0.315f), new(0.03f, 0.085f, 0.31f), new(0f, 0.085f, 0.31f), Palette.Navy);
    }).Build(name);
}
