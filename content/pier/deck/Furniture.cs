/*
 * Models each piece once, as a mesh and a set of floor rectangles held in static fields, and Build
 * then puts a piece on a site. The mesh is only for show: what stops the player is a box collider
 * for each rectangle. The private builders run while the static fields are initialised, from top
 * to bottom, so the order of those fields matters.
 */
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>What stands on the deck only to be looked at. Each piece faces -z.</summary>
/// <param name="Footprint">Where the player cannot walk, in rectangles of the deck about the piece's middle.</param>
internal sealed record Furniture(Mesh Mesh, IReadOnlyList<Bounds> Footprint)
{
    /// <summary>
    /// Has to stay above Planter, whose builder reads it during static initialisation.
    /// </summary>
    public static readonly Color Leaf = Color.Hex(0x35A56B);

    private const float Height = 0.8f;

    public static readonly Furniture Bench = new(BuildBench(), [Rectangle(0f, 1.5f, 0.55f)]);
    public static readonly Furniture Planter = new(BuildPlanter(), [Rectangle(0f, 0.7f, 0.7f)]);

    /// <summary>A round top between two stools, whose corners stand clear.</summary>
    public static readonly Furniture Table = new(
        NewTable().Build(nameof(Table)),
        [Rectangle(0f, 0.84f, 0.84f), Rectangle(-0.6f, 0.36f, 0.36f), Rectangle(0.6f, 0.36f, 0.36f)]);

    /// <summary>
    /// Copies Table's footprint and replaces only the mesh, so Table must be initialised first. The
    /// parasol adds nothing to where the player is stopped.
    /// </summary>
    public static readonly Furniture ShadyTable =
        Table with { Mesh = AddParasol(NewTable(), Sunshine).Build(nameof(ShadyTable)) };

    public static readonly Furniture Cargo = new(
        new MeshBuilder()
            .RoundedBox(new(-0.32f, 0.28f, 0f), new(0.58f, 0.56f, 0.58f), 0.04f, Sand.Darker(0.06f))
            .Box(new(-0.32f, 0.28f, 0f), new(0.6f, 0.58f, 0.12f), Decking.Timber)
            .Cylinder(new(0.34f, 0.35f, 0f), 0.28f, 0.7f, DeepSea, sides: 10, bevel: 0.05f)
            .Cylinder(new(0.34f, 0.35f, 0f), 0.29f, 0.18f, Cream, sides: 10)
            .Torus(new(-0.32f, 0.63f, 0f), 0.2f, 0.07f, Coral, sides: 8, tubeSides: 5, stripe: Cream)
            .Build(nameof(Cargo)),
        [Rectangle(0f, 1.25f, 0.6f)]);

    public static MeshBuilder AddParasol(MeshBuilder parts, Color color)
    {
        // The returned chain runs before this scope is disposed, so pole, shade and knob all lean
        // together, while parts already in the builder stay upright.
        using var lean = parts.At(default, new(8f, 0f, 5f));
        return parts.Rod(default, new(0f, 1.7f, 0f), 0.035f, Cream)
            .Dome(new(0f, 1.35f, 0f), new(0.9f, 0.36f, 0.9f), color, stripe: Cream)
            .Sphere(new(0f, 1.75f, 0f), 0.07f, Coral, sides: 6);
    }

    public void Build(SceneObject site)
    {
        site.Add(new MeshRenderer { Mesh = Mesh });
        foreach (var part in Footprint)
            site.AddChild("Footprint").Add(new BoxCollider { Center = part.Center, Size = part.Size });
    }

    /// <summary>
    /// Rests on the deck and is centred on z = 0; only x can be shifted. Rectangle(0.6f, 0.36f,
    /// 0.36f) spans x from 0.42 to 0.78, z from -0.18 to 0.18 and y from 0 to 0.8.
    /// </summary>
    private static Bounds Rectangle(float x, float width, float depth) =>
        Bounds.Around(new(x, Height / 2f, 0f), new(width, Height, depth));

    private static Mesh BuildBench()
    {
        var parts = new MeshBuilder().BothSides(b => b
            .Box(new(0.6f, 0.18f, 0f), new(0.09f, 0.36f, 0.44f), Navy)
            .Box(new(0.6f, 0.55f, 0.27f), new(0.09f, 0.6f, 0.06f), Navy, new(14f, 0f, 0f)));
        // Slats lie at z = -0.18, -0.02 and 0.14; being 0.135 deep, they leave gaps of 0.025.
        // Their undersides, at 0.36, meet the tops of the legs.
        for (var slat = 0; slat < 3; slat++)
            parts.Box(new(0f, 0.39f, slat * 0.16f - 0.18f), new(1.5f, 0.06f, 0.135f), Mint);
        return parts
            .Box(new(0f, 0.58f, 0.22f), new(1.5f, 0.15f, 0.05f), Mint, new(14f, 0f, 0f))
            .Box(new(0f, 0.77f, 0.27f), new(1.5f, 0.15f, 0.05f), Mint, new(14f, 0f, 0f))
            .Build(nameof(Bench));
    }

    private static Mesh BuildPlanter()
    {
        var parts = new MeshBuilder()
            .Box(new(0f, 0.22f, 0f), new(0.64f, 0.44f, 0.64f), Sea)
            .Box(new(0f, 0.41f, 0f), new(0.72f, 0.1f, 0.72f), Cream)
            .Dome(new(0f, 0.46f, 0f), new(0.32f, 0.26f, 0.32f), Leaf, sides: 8);
        Color[] blooms = [Coral, Color.White, Coral.Lighter(0.45f)];
        for (var i = 0; i < 6; i++)
        {
            // The first bloom stands upright in the middle, and the other five tilt outward by 42
            // degrees, 72 degrees apart. The scope ends with each pass, so the turns do not add
            // up.
            using var stem = parts.At(new(0f, 0.42f, 0f), new(i == 0 ? 0f : 42f, i * 72f, 0f));
            parts.Ring(new(0f, 0.37f, 0f), 0f, 0.105f, blooms[i % blooms.Length], sides: 6)
                .Ring(new(0f, 0.38f, 0f), 0f, 0.04f, Sunshine, sides: 5);
        }

        return parts.Build(nameof(Planter));
    }

    /// <summary>
    /// Answers a new, unfinished builder on each call, so that the parasol added for ShadyTable
    /// cannot end up in Table's mesh. The painted ring lies 0.005 above the table top, whose
    /// surface is at 0.63, to keep the two from coinciding.
    /// </summary>
    private static MeshBuilder NewTable() => new MeshBuilder()
        .Rod(default, new(0f, 0.58f, 0f), 0.05f, Navy)
        .Cylinder(new(0f, 0.6f, 0f), 0.42f, 0.06f, Cream)
        .Ring(new(0f, 0.635f, 0f), 0.26f, 0.34f, Coral)
        .Frustum(new(0.08f, 0.63f, 0f), 0.055f, 0.075f, 0.18f, Sunshine, sides: 6)
        .BothSides(b => b
            .Rod(new(0.6f, 0f, 0f), new(0.6f, 0.32f, 0f), 0.04f, Navy)
            .Cylinder(new(0.6f, 0.34f, 0f), 0.18f, 0.08f, Coral, sides: 8));
}
