namespace Pierside.Content;

/// <summary>Hair, in the wearer's dye, for a head centred on the origin.</summary>
internal static class Hairdos
{
    public static Mesh Short { get; } = Style("Short", hair => hair.Crop().Lock(-14f, 52f, 0.17f, -14f).Lock(30f, 50f, 0.11f, 22f));

    public static Mesh Quiff { get; } = Style("Quiff", hair => hair.Crop()
        .Ellipsoid(new(0.03f, 0.29f, 0.12f), new(0.17f, 0.09f, 0.15f), Tints.Full, new(-25f, 0f, 12f), sides: 8));

    public static Mesh Curls { get; } = Style("Curls", hair =>
    {
        hair.Ellipsoid(new(0f, 0.09f, -0.11f), new(0.35f, 0.3f, 0.3f), Tints.Full, sides: 8);
        for (var angle = 0f; angle <= 180f; angle += 45f)
            hair.Sphere(new Vector3(Outlines.Direction(angle) * new Vector2(0.27f, 0.18f), 0.03f) + new Vector3(0f, 0.1f, 0f), 0.13f, Tints.Full, sides: 6);
    });

    public static Mesh Bob { get; } = Style("Bob", hair => hair.Parted()
        .Ellipsoid(new(0f, -0.07f, -0.09f), new(0.38f, 0.23f, 0.27f), Tints.Full, sides: 8));

    public static Mesh Bun { get; } = Style("Bun", hair => hair.Parted().Sphere(new(0f, 0.35f, -0.1f), 0.135f, Tints.Full, sides: 8));

    public static Mesh Ponytail { get; } = Style("Ponytail", hair => hair.Parted()
        .Ellipsoid(new(0f, 0.08f, -0.42f), new(0.12f, 0.23f, 0.12f), Tints.Full, new(24f, 0f, 0f), sides: 8));

    public static Mesh Pigtails { get; } = Style("Pigtails", hair => hair.Parted()
        .BothSides(side => side.Ellipsoid(new(0.39f, 0.1f, -0.08f), new(0.1f, 0.16f, 0.1f), Tints.Full, new(0f, 0f, 38f), sides: 6)));

    /// <summary>A ring of hair below a bare crown, which also suits any hat.</summary>
    public static Mesh Fringe { get; } = Style("Fringe", hair => hair
        .Ellipsoid(new(0f, 0.01f, -0.085f), new(0.345f, 0.19f, 0.26f), Tints.Full, sides: 10));

    private static Mesh Style(string name, Action<MeshBuilder> addHair) => new MeshBuilder().Dyed(addHair).Build(name);

    /// <summary>A shell from the hairline to the nape.</summary>
    private static MeshBuilder Crop(this MeshBuilder hair)
    {
        using (hair.At(Vector3.Zero, scale: Faces.Radii + new Vector3(0.03f)))
            return hair.Lathe(Vector3.Zero, [new(0.8f, -0.12f), .. Outlines.Arc(Vector2.Zero, 1f, -6f, 90f, 4)], Tints.Full, new(-54f, 0f, 0f));
    }

    private static MeshBuilder Parted(this MeshBuilder hair) =>
        hair.Crop().BothSides(side => side.Lock(36f, 45f, 0.17f, -12f));

    private static MeshBuilder Lock(this MeshBuilder hair, float round, float up, float length, float slant)
    {
        using (hair.OnHead(round, up, lift: -0.035f))
        using (hair.At(Vector3.Zero, new(0f, 0f, slant)))
            return hair.Dome(Vector3.Zero, new(length, 0.085f, 0.085f), Tints.Full, new(90f, 0f, 0f), sides: 8);
    }
}
