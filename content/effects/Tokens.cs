using static Pierside.Content.FairColors;

namespace Pierside.Content;

/// <summary>
/// Money and stars as things in the scene. They are painted with their own shading, to be shown unlit.
/// </summary>
internal static class Tokens
{
    private const float CoinRadius = 0.19f;
    private const float CoinThickness = 0.06f;

    /// <summary>Stands on its edge and faces along z.</summary>
    public static readonly Mesh Coin = new MeshBuilder()
        .Lathe(
            default, [new(CoinRadius, -CoinThickness / 2f), new(CoinRadius, CoinThickness / 2f)], Amber.Darker(0.15f),
            Parts.Tipped, 12)
        .Around(2, (face, _) => face
            .Dot(new(0f, 0f, -CoinThickness / 2f), CoinRadius, Palette.Sunshine.Lighter(0.15f), sides: 12)
            .Dot(new(0f, 0f, -CoinThickness / 2f - 0.006f), CoinRadius * 0.66f, Brass.Darker(0.08f)))
        .Build("Coin");

    public static readonly Mesh Star = new MeshBuilder()
        .Extrude(default, Outlines.Star(5, 0.27f, 0.14f), 0.09f, Lemon, rim: Amber)
        .Build("Star");

    /// <summary>Adds a stack of coins that stands on <paramref name="at"/>.</summary>
    public static MeshBuilder CoinStack(this MeshBuilder mesh, Vector3 at, int coins)
    {
        const float Radius = 0.15f, Thickness = 0.075f;
        for (var i = 0; i < coins; i++)
        {
            // No hand stacks coins quite straight.
            var center = at + new Vector3(0.018f * MathF.Sin(2.4f * i + 9f * at.X), Thickness * i, 0f);
            var edge = i % 2 == 0 ? Amber : Amber.Darker(0.13f);
            mesh.Lathe(center, [new(Radius, 0f), new(Radius, Thickness)], edge, sides: 10);
            if (i < coins - 1)
                continue;

            mesh.Ring(center + Vector3.UnitY * Thickness, 0f, Radius, Palette.Sunshine.Lighter(0.25f), sides: 10)
                .Ring(center + Vector3.UnitY * (Thickness + 0.006f), 0f, Radius * 0.6f, Brass.Darker(0.04f), sides: 10);
        }

        return mesh;
    }
}
