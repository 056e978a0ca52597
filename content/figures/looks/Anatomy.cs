namespace Pierside.Content;

/// <summary>The shapes that clothes are made of. Limbs hang from the origin; trunk and seat stand on it.</summary>
internal static class Anatomy
{
    /// <summary>A trunk's depth, as a part of its width.</summary>
    private const float Flatness = 0.85f;

    private const int TrunkSides = 10;
    private const int LimbSides = 6;

    private static readonly Vector2[] TrunkOutline =
    [
        new(0.218f, 0.04f), new(0.22f, 0.13f), new(0.215f, 0.21f), new(0.2f, 0.29f), new(0.15f, 0.37f), new(0f, 0.42f),
    ];

    /// <summary>Models a covering. A trunk or a seat is modelled round, and flattened here.</summary>
    public static Covering Model(BodyPart part, Action<MeshBuilder> addShapes)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, scale: new(1f, 1f, part is BodyPart.Trunk or BodyPart.Seat ? Flatness : 1f)))
            addShapes(mesh);
        return new Covering(part, mesh.Build(part.ToString()));
    }

    /// <summary>Cloth round the trunk or the seat, through (radius, height) points from the bottom up.</summary>
    public static MeshBuilder Wrap(this MeshBuilder mesh, Color color, params ReadOnlySpan<Vector2> outline) =>
        mesh.Lathe(Vector3.Zero, outline, color, sides: TrunkSides);

    /// <summary>The same round a limb.</summary>
    public static MeshBuilder Sheath(this MeshBuilder mesh, Color color, params ReadOnlySpan<Vector2> outline) =>
        mesh.Lathe(Vector3.Zero, outline, color, sides: LimbSides);

    /// <summary>Some of the five hoops of the trunk, counted from the waist.</summary>
    public static MeshBuilder Hoops(this MeshBuilder mesh, Range hoops, Color color)
    {
        var (first, count) = hoops.GetOffsetAndLength(TrunkOutline.Length - 1);
        return mesh.Wrap(color, TrunkOutline.AsSpan(first, count + 1));
    }

    /// <summary>A length of limb with a round top, which fills the joint that it turns in.</summary>
    public static MeshBuilder Taper(this MeshBuilder mesh, float top, float bottom, float length, Color color) =>
        mesh.Sheath(color, new(bottom, -length), new(top, 0f), new(top * 0.7f, top * 0.72f), new(0f, top));

    /// <summary>The skin that shows below a short sleeve or leg, down to the joint.</summary>
    public static MeshBuilder BareTo(this MeshBuilder mesh, float length, float radius) =>
        mesh.Skin(skin => skin.Sheath(Tints.Full, new(radius, -length), new(radius, -length / 2f)));

    public static MeshBuilder Fist(this MeshBuilder mesh, Color color) =>
        mesh.Sphere(-Vector3.UnitY * Bones.ForearmLength, 0.076f, color, sides: 7);

    /// <summary>An open cylinder between two heights.</summary>
    public static MeshBuilder Band(
        this MeshBuilder mesh, float radius, float bottom, float top, Color color, int sides = 12) =>
        mesh.Lathe(Vector3.Zero, [new(radius, bottom), new(radius, top)], color, sides: sides);

    /// <summary>A strip of cloth that lies on the front of some hoops of the trunk.</summary>
    public static MeshBuilder Strip(this MeshBuilder mesh, float left, float right, Range hoops, Color color)
    {
        var (first, count) = hoops.GetOffsetAndLength(TrunkOutline.Length - 1);
        for (var i = first; i < first + count; i++)
            mesh.Quad(On(left, i + 1), On(left, i), On(right, i), On(right, i + 1), color);
        return mesh;

        static Vector3 On(float x, int edge) => new(x, TrunkOutline[edge].Y, TrunkOutline[edge].X);
    }
}
