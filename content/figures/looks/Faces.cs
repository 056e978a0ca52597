namespace Pierside.Content;

/// <summary>Heads, centred on the origin. The features sit high, to be seen from above.</summary>
internal static class Faces
{
    public static readonly Vector3 Radii = new(0.31f, 0.28f, 0.29f);

    private static readonly Vector3 FacingOut = new(90f, 0f, 0f);
    private static readonly Color Blush = new(1f, 0.66f, 0.66f);

    public static Mesh Smiling { get; } = Head().Mouth(width: 0.062f, depth: 0.04f).Build("Smiling");

    public static Mesh Beaming { get; } = Head().Mouth(width: 0.078f, depth: 0.07f).Build("Beaming");

    /// <summary>The moustache takes the dye, which is white on a head.</summary>
    public static Mesh Whiskered { get; } = Head().Mouth(width: 0.045f, depth: 0.06f)
        .BothSides(side => side.Ellipsoid(new(0.062f, -0.035f, 0.285f), new(0.075f, 0.034f, 0.04f), FigureColors.Silver, new(0f, 12f, -14f), sides: 6))
        .Build("Whiskered");

    /// <summary>Until the scope ends, +z points out of the head at a place so many degrees round and up.</summary>
    public static MeshBuilder.Scope OnHead(this MeshBuilder mesh, float round, float up, float lift = 0.003f)
    {
        var turn = new Vector3(-up, round, 0f);
        return mesh.At(Rotations.FromEuler(turn).Turn(Vector3.UnitZ) * (Radii + new Vector3(lift)), turn);
    }

    /// <summary>A flat oval that faces +z.</summary>
    public static MeshBuilder Spot(this MeshBuilder mesh, Vector3 at, float width, float height, Color color, int sides = 8)
    {
        using (mesh.At(at, scale: new Vector3(width, height, 1f)))
            return mesh.Ring(Vector3.Zero, 0f, 0.5f, color, FacingOut, sides);
    }

    private static MeshBuilder Head() => new MeshBuilder()
        .Skin(skin => skin
            .Ellipsoid(Vector3.Zero, Radii, Tints.Full, sides: 14)
            .Dome(new(0f, 0.015f, 0.275f), new(0.036f, 0.05f, 0.03f), new Color(1f, 0.88f, 0.84f), FacingOut, sides: 5))
        .BothSides(side =>
        {
            side.Skin(skin => skin.Ellipsoid(new(0.305f, -0.02f, 0f), new(0.045f, 0.065f, 0.045f), Tints.Full, sides: 5));
            using (side.OnHead(23f, 13f))
            {
                side.Spot(Vector3.Zero, 0.078f, 0.108f, FigureColors.Ink, sides: 10);
                side.Spot(new(0.008f, 0.022f, 0.004f), 0.03f, 0.034f, Color.White, sides: 5);
            }

            using (side.OnHead(39f, -5f))
                side.Skin(skin => skin.Spot(Vector3.Zero, 0.095f, 0.07f, Blush));
        });

    private static MeshBuilder Mouth(this MeshBuilder head, float width, float depth)
    {
        using var place = head.OnHead(0f, -14f);
        var lip = Outlines.Arc(Vector2.Zero, 1f, 180f, 360f, 6)
            .Select(point => new Vector3(point.X * width, 0.03f + point.Y * (depth + 0.012f), 0f)).ToArray();
        for (var i = 1; i < lip.Length; i++)
            head.Triangle(new(0f, 0.016f, 0f), lip[i - 1], lip[i], FigureColors.Lips);
        return head;
    }
}
