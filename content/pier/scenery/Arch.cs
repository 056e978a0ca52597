/*
 * Builds the gate as one mesh: two towers, a leaning name board and bunting to the entrance tile.
 * Positions are relative to Site until Show puts the mesh there. The gull and the lettering hang
 * on the shown object, so they come after it.
 */
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>The gate with the pier's name. It stands back on the boardwalk, so as not to hide the deck.</summary>
internal static class Arch
{
    private const float Post = Beach.WalkWidth / 2f + 0.25f;
    private const float Height = 2.2f;

    private static readonly Vector3 Site = new(0f, 0f, -6f);
    private static readonly Vector3 Lean = new(28f, 0f, 0f);

    public static void Build()
    {
        var parts = new MeshBuilder().BothSides(AddTower);
        var board = new Vector3(0f, Height, -0.1f);
        using (parts.At(board, Lean))
        {
            parts.Extrude(default, Board(0f), 0.14f, Cream)
                .Extrude(new(0f, 0f, -0.03f), Board(0.09f), 0.14f, Coral);
        }

        var arch = parts.Show("Arch", Site);
        arch.Add<ClearsView>();
        Gulls.Perch(arch, new(-Post, Height + 0.75f, 0f), heading: 200f, phase: 0.4f);
        // The board is baked into the mesh, so this child repeats its place and lean to tilt the
        // lettering with it.
        var name = arch.AddChild("Name", board);
        name.Transform.LocalEuler = Lean;
        var canvas = name.AddWorldCanvas("Canvas", 260f, 70f);
        canvas.Transform.LocalPosition = new Vector3(0f, 0.04f, -0.12f);
        canvas.AddTitle("Lettering", Place.Fill(), "PIERSIDE", 54f);
    }

    private static void AddTower(MeshBuilder parts)
    {
        parts.Cylinder(new(Post, -0.45f, 0f), 0.34f, 1.3f, Cream.Darker(0.05f), sides: 10)
            .Cylinder(new(Post, Height / 2f, 0f), 0.22f, Height, Cream, sides: 10, stripe: Coral)
            .Cylinder(new(Post, Height, 0f), 0.32f, 0.12f, Cream, sides: 10)
            .Cone(new(Post, Height + 0.06f, 0f), 0.34f, 0.55f, DeepSea, sides: 10)
            .Sphere(new(Post, Height + 0.66f, 0f), 0.1f, Sunshine, sides: 6);
        // Taking off Site.Z makes this relative to the gate: -3.5 + 6 = 2.5, which is the entrance
        // tile's front edge.
        var lamp = new Vector3(TilePlan.HalfSize, Railings.BuntingHeight, -TilePlan.HalfSize - Site.Z);
        Railings.AddBunting(parts, new(Post, Height - 0.1f, 0f), lamp, new(0.26f, -0.2f, -0.16f));
    }

    /// <summary>
    /// Without inset the arc ends at x = 4 × cos 67.5° ≈ 1.53, near the lower corners at 1.55; 0.09
    /// draws both in, leaving a cream rim.
    /// </summary>
    private static Vector2[] Board(float inset) =>
    [
        new(inset - Post, inset - 0.42f), new(Post - inset, inset - 0.42f),
        .. Outlines.Arc(new(0f, -3.4f), 4f - inset, 67.5f + inset * 10f, 112.5f - inset * 10f, 8),
    ];
}
