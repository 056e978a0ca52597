/*
 * Builds the shapes that dress the beach, each through a MeshBuilder that gathers coloured parts
 * until Build turns them into a named mesh. The props with fixed colours are built once, as the
 * class is initialised, and shared from then on. Sunspot and Hut take colours, so every call
 * builds a new mesh.
 */
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>What lies about on the sand.</summary>
internal static class BeachProps
{
    public static readonly Mesh Palm = BuildPalm();

    public static readonly Mesh Ball = new MeshBuilder()
        .Ellipsoid(new(0f, 0.24f, 0f), new(0.25f), Coral, new(50f, 20f, 0f), sides: 10, stripe: Cream)
        .Build(nameof(Ball));

    public static readonly Mesh Starfish = new MeshBuilder()
        .Extrude(default, Outlines.Star(5, 0.26f, 0.11f), 0.12f, Coral.Lighter(0.15f), new(90f, 0f, 0f))
        .Build(nameof(Starfish));

    public static readonly Mesh Sandcastle = new MeshBuilder()
        .Box(new(0f, 0.15f, 0f), new(0.7f, 0.3f, 0.6f), WetSand)
        .Frustum(default, 0.25f, 0.17f, 0.65f, WetSand, sides: 8)
        .BothSides(b => b
            .Frustum(new(0.36f, 0f, 0.3f), 0.17f, 0.12f, 0.45f, WetSand, sides: 6)
            .Frustum(new(0.36f, 0f, -0.3f), 0.17f, 0.12f, 0.45f, WetSand, sides: 6))
        .Rod(default, new(0f, 1.05f, 0f), 0.015f, Navy, sides: 3)
        .Triangle(new(0f, 1.05f, 0f), new(0.3f, 0.94f, 0f), new(0f, 0.83f, 0f), Coral, twoSided: true)
        .Frustum(new(0.85f, 0f, -0.2f), 0.11f, 0.15f, 0.24f, Mint, sides: 8)
        .Build(nameof(Sandcastle));

    /// <summary>
    /// Worked out on each read: static fields are set in the order they are written, so a field
    /// here would still be unset while Sandcastle, above, is built.
    /// </summary>
    private static Color WetSand => Color.Lerp(Sand, Deck, 0.45f);

    /// <summary>A towel under a parasol.</summary>
    public static Mesh Sunspot(Color parasol, Color towel)
    {
        var parts = new MeshBuilder();
        // Stripes are centred from -0.9 to 0.3, each as deep as the step of 0.2, so they meet
        // without gaps, and the odd count puts the towel's colour at both ends.
        for (var stripe = 0; stripe < 7; stripe++)
            parts.Plane(new(0.75f, 0.02f, stripe * 0.2f - 0.9f), new(0.8f, 0.2f), stripe % 2 == 0 ? towel : Cream);
        return Furniture.AddParasol(parts, parasol).Build(nameof(Sunspot));
    }

    public static Mesh Hut(Color color)
    {
        // The roof's tilt comes from these points: the gable rises 0.55 over 0.8, and atan(0.55 /
        // 0.8) is about 34.5 degrees.
        Vector2[] gable = [new(-0.8f, 0f), new(-0.8f, 1.4f), new(0f, 1.95f), new(0.8f, 1.4f), new(0.8f, 0f)];
        var parts = new MeshBuilder()
            .Extrude(default, gable, 1.5f, Cream)
            .BothSides(b => b.Box(new(0.47f, 1.68f, 0f), new(1.18f, 0.09f, 1.8f), color, new(0f, 0f, -34.5f)))
            .Cylinder(new(0f, 1.45f, -0.76f), 0.16f, 0.04f, Navy, new(90f, 0f, 0f), sides: 8);
        // Boards land at -0.64, -0.215, 0.21 and 0.635.
        for (var x = -0.64f; x < 0.7f; x += 0.425f)
            parts.Box(new(x, 0.6f, -0.76f), new(0.21f, 1.2f, 0.02f), color);
        return parts.Build(nameof(Hut));
    }

    private static Mesh BuildPalm()
    {
        var crown = new Vector3(0.55f, 2.7f, 0f);
        var parts = new MeshBuilder()
            .Tube([default, new(0.08f, 1f, 0f), new(0.28f, 1.95f, 0f), crown], 0.14f, Decking.Timber.Lighter(0.2f));
        for (var leaf = 0; leaf < 7; leaf++)
        {
            // Disposed at the end of each pass, so that no leaf inherits the turn of the one
            // before.
            using var frame = parts.At(crown, new(leaf % 2 * 14f, leaf * 360f / 7f, 0f));
            var green = Color.Lerp(Mint, Furniture.Leaf, leaf % 2 == 0 ? 0.5f : 0.9f);
            Vector3 rib = new(0f, 0.38f, 0.75f), rim = new(0.32f, 0.2f, 0.75f), tip = new(0f, -0.1f, 1.55f);
            parts.BothSides(b => b
                .Triangle(default, rib, rim, green, twoSided: true)
                .Triangle(rib, tip, rim, green, twoSided: true));
        }

        return parts.Build(nameof(Palm));
    }
}
