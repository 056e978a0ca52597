namespace Pierside.Content;

/// <summary>Heads, centred on the origin. The features sit high, to be seen from above.</summary>
internal static class Faces
{
    /// <summary>Degrees above the middle of the head.</summary>
    public const float EyeLevel = 16f;

    public static readonly Vector3 Radii = new(0.31f, 0.28f, 0.29f);

    /// <summary>Turns a part that stands along y to point along z.</summary>
    public static readonly Vector3 Outward = new(90f, 0f, 0f);

    private static readonly Color Blush = new(1f, 0.68f, 0.72f);
    private static readonly Color Nose = new(1f, 0.88f, 0.84f);

    public static Mesh Smiling { get; } = Head().Mouth(width: 0.062f, depth: 0.052f).Build("Smiling");

    public static Mesh Beaming { get; } = Head().Mouth(width: 0.074f, depth: 0.075f).Build("Beaming");

    public static Mesh Whiskered { get; } = Head().Mouth(width: 0.048f, depth: 0.08f)
        .BothSides(side => side.Ellipsoid(
            new(0.062f, -0.012f, 0.285f), new(0.075f, 0.032f, 0.036f), FigureColors.Silver, new(0f, 12f, -10f),
            sides: 6))
        .Build("Whiskered");

    /// <summary>Until the scope ends, +z points out of the head at a place so many degrees round and up.</summary>
    public static MeshBuilder.Scope OnHead(this MeshBuilder mesh, float round, float up, float lift = 0.003f)
    {
        var turn = new Vector3(-up, round, 0f);
        return mesh.At(Rotations.FromEuler(turn).Turn(Vector3.UnitZ) * (Radii + new Vector3(lift)), turn);
    }

    /// <summary>A flat oval that faces +z.</summary>
    public static MeshBuilder Spot(
        this MeshBuilder mesh, Vector3 at, float width, float height, Color color, int sides = 8)
    {
        using (mesh.At(at, scale: new Vector3(width, height, 1f)))
            return mesh.Ring(Vector3.Zero, 0f, 0.5f, color, Outward, sides);
    }

    private static MeshBuilder Head() => new MeshBuilder()
        .Skin(skin => skin
            .Ellipsoid(Vector3.Zero, Radii, Tints.Full, sides: 14)
            .Dome(new(0f, 0.035f, 0.272f), new(0.036f, 0.046f, 0.028f), Nose, Outward, sides: 5))
        .BothSides(side =>
        {
            side.Skin(ear => ear.Ellipsoid(new(0.31f, -0.01f, 0.03f), new(0.05f, 0.07f, 0.05f), Tints.Full, sides: 5));
            using (side.OnHead(23f, EyeLevel))
            {
                side.Spot(Vector3.Zero, 0.08f, 0.11f, FigureColors.Ink, sides: 10);
                side.Spot(new(0.008f, 0.022f, 0.004f), 0.034f, 0.038f, Color.White, sides: 5);
            }

            using (side.OnHead(38f, -2f))
                side.Skin(skin => skin.Spot(Vector3.Zero, 0.095f, 0.07f, Blush));
        });

    private static MeshBuilder Mouth(this MeshBuilder head, float width, float depth)
    {
        using var place = head.OnHead(0f, -9f);
        var lip = Outlines.Arc(Vector2.Zero, 1f, 180f, 360f, 6)
            .Select(point => new Vector3(point.X * width, 0.03f + point.Y * depth, 0f)).ToArray();
        for (var i = 1; i < lip.Length; i++)
            head.Triangle(new(0f, 0.014f, 0f), lip[i - 1], lip[i], FigureColors.Lips);
        return head;
    }
}
