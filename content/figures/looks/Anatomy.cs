namespace Pierside.Content;

/// <summary>The shapes that clothes are made of. Limbs hang from the origin; trunk and seat stand on the hips.</summary>
internal static class Anatomy
{
    public const int TrunkSides = 10;

    /// <summary>A trunk's depth, as a part of its width.</summary>
    public const float Flatness = 0.85f;

    private const int LimbSides = 6;

    private static readonly Vector2[] TrunkOutline =
        [new(0.218f, 0.04f), new(0.22f, 0.13f), new(0.215f, 0.21f), new(0.2f, 0.29f), new(0.15f, 0.37f), new(0f, 0.42f)];

    public static Mesh BareForearm { get; } = Limb("Forearm", limb => limb.Skin(skin => skin.Forearm(Tints.Full).Fist(Tints.Full)));

    public static Mesh BareArm { get; } = Limb("Arm", limb => limb.Skin(skin => skin.Taper(0.062f, 0.056f, Bones.UpperArmLength, Tints.Full)));

    public static Mesh BareThigh { get; } = Limb("Thigh", limb => limb.Skin(skin => skin.Taper(0.075f, 0.068f, Bones.ThighLength, Tints.Full)));

    public static Mesh BareShin { get; } = Limb("Shin", limb => limb.Skin(skin => skin.Taper(0.068f, 0.056f, Bones.ShinLength + 0.02f, Tints.Full)));

    public static Mesh Limb(string name, Action<MeshBuilder> addParts)
    {
        var mesh = new MeshBuilder();
        addParts(mesh);
        return mesh.Build(name);
    }

    /// <summary>Builds a trunk or a seat from round parts, which it flattens.</summary>
    public static Mesh Bulk(string name, Action<MeshBuilder> addParts) => Limb(name, mesh =>
    {
        using (mesh.At(Vector3.Zero, scale: new Vector3(1f, 1f, Flatness)))
            addParts(mesh);
    });

    /// <summary>Some of the five hoops of the trunk, counted from the waist.</summary>
    public static MeshBuilder Hoops(this MeshBuilder mesh, int first, int count, Color color) =>
        mesh.Lathe(Vector3.Zero, TrunkOutline.AsSpan(first, count + 1), color, sides: TrunkSides);

    public static MeshBuilder Seat(this MeshBuilder mesh, Color color) =>
        mesh.Lathe(Vector3.Zero, [new(0f, -0.11f), new(0.17f, -0.07f), new(0.2f, 0.02f), new(0.16f, 0.14f)], color, sides: TrunkSides);

    /// <summary>A length of limb with a round top, which fills the joint that it turns in.</summary>
    public static MeshBuilder Taper(this MeshBuilder mesh, float top, float bottom, float length, Color color) =>
        mesh.Lathe(Vector3.Zero, [new(bottom, -length), new(top, 0f), new(top * 0.7f, top * 0.72f), new(0f, top)], color, sides: LimbSides);

    public static MeshBuilder Forearm(this MeshBuilder mesh, Color color) => mesh.Taper(0.057f, 0.05f, Bones.ForearmLength - 0.03f, color);

    public static MeshBuilder Fist(this MeshBuilder mesh, Color color) =>
        mesh.Sphere(-Vector3.UnitY * Bones.ForearmLength, 0.076f, color, sides: 7);

    /// <summary>An open cylinder between two heights.</summary>
    public static MeshBuilder Band(this MeshBuilder mesh, float radius, float bottom, float top, Color color, int sides = 12) =>
        mesh.Lathe(Vector3.Zero, [new(radius, bottom), new(radius, top)], color, sides: sides);

    /// <summary>A strip of cloth that hangs on the front of a trunk, through (y, z) points from the top down.</summary>
    public static MeshBuilder Strip(this MeshBuilder mesh, float left, float right, Color color, params Vector2[] fall)
    {
        foreach (var (upper, lower) in fall.Zip(fall.Skip(1)))
            mesh.Quad(new(left, upper.X, upper.Y), new(left, lower.X, lower.Y), new(right, lower.X, lower.Y), new(right, upper.X, upper.Y), color);
        return mesh;
    }
}
