/*
 * Extends MeshBuilder with shapes that callers chain into their own meshes, and adds a chain of
 * running lights to a scene object. The shapes are drawn from a given point, and stripes alternate
 * by index between the caller's colour and cream.
 */
namespace Pierside.Content;

/// <summary>The woodwork, canvas and lamps that several attractions have in common.</summary>
internal static class Joinery
{
    /// <summary>A striped awning whose scalloped front edge has its middle at <paramref name="at"/>.</summary>
    public static MeshBuilder Awning(
        this MeshBuilder mesh, Vector3 at, float width, float depth, int stripes, Color color)
    {
        var stripe = width / stripes;
        // The sheet tilts about its front edge, since each strip runs from z = 0 back to depth. A
        // width of 2.4 in 6 stripes gives strips of 0.4 and scallops of radius 0.2, which just
        // meet.
        return mesh.Group(at, new(-18f, 0f, 0f), sheet => sheet.Row(stripes, default, new(stripe, 0f, 0f), (b, i) =>
        {
            var paint = i % 2 == 0 ? color : Palette.Cream;
            b.Box(new(0f, 0f, depth / 2f), new(stripe, 0.06f, depth), paint)
                .Extrude(
                    new(0f, 0.01f, 0f), Outlines.Arc(default, stripe / 2f, 180f, 360f, 5), 0.04f, paint,
                    new(45f, 0f, 0f));
        }));
    }

    /// <summary>A striped, pointed roof with a scalloped rim, whose middle is at <paramref name="at"/>.</summary>
    public static MeshBuilder Canopy(
        this MeshBuilder mesh, Vector3 at, float radius, float height, int panels, Color color)
    {
        // Half a panel's angle: radius * sine is half a side's width, and radius * cosine the
        // distance to its middle. With 8 panels and a radius of 1, these are 0.38 and 0.92.
        var (sine, cosine) = float.SinCosPi(1f / panels);
        var scallop = Outlines.Arc(default, radius * sine, 180f, 360f, 4);
        Vector2[] slope = [new(0f, -0.02f), new(radius, 0f), new(radius * 0.45f, height * 0.42f), new(0f, height)];
        // Lasts until the method returns, so the rim below is placed by it too.
        using var frame = mesh.At(at);
        mesh.Lathe(default, slope, color, sides: panels, stripe: Palette.Cream);
        // The half-panel turn sets the flaps on the flat sides, not the corners. An odd number of
        // panels would put two flaps of one colour side by side.
        return mesh.Group(default, new(0f, 90f - 180f / panels, 0f), rim => rim.Around(panels, (b, i) =>
        {
            using var flap = b.At(new(0f, 0f, radius * cosine), new(-20f, 0f, 0f), new Vector3(1f, 0.8f, 1f));
            // A fan from the first point, so n points give n - 2 triangles.
            for (var point = 2; point < scallop.Length; point++)
            {
                b.Triangle(
                    new Vector3(scallop[0], 0f), new Vector3(scallop[point - 1], 0f), new Vector3(scallop[point], 0f),
                    i % 2 == 0 ? color : Palette.Cream, twoSided: true);
            }
        }));
    }

    public static MeshBuilder Pennant(this MeshBuilder mesh, Vector3 foot, Color color) => mesh
        .Rod(foot, foot + new Vector3(0f, 0.55f, 0f), 0.02f, Palette.Cream, sides: 4)
        .Extrude(foot, [new(0f, 0.55f), new(0.42f, 0.42f), new(0f, 0.27f)], 0.025f, color);

    public static MeshBuilder Barrel(this MeshBuilder mesh, Vector3 foot, float radius, float height)
    {
        var end = radius * 0.82f;
        Vector2[] staves = [new(end, 0f), new(radius, height * 0.3f), new(radius, height * 0.7f), new(end, height)];
        // The hoops are 0.21 of the height either side of the middle, at 0.29 and 0.71, and stand
        // 0.012 proud of the staves.
        return mesh.Lathe(foot, staves, FairColors.Timber, sides: 10, stripe: FairColors.Timber.Lighter(0.12f))
            .Ring(foot + Vector3.UnitY * height, 0f, end, FairColors.Wafer, sides: 10)
            .Row(2, foot + Vector3.UnitY * height / 2f, Vector3.UnitY * height * 0.42f, (b, _) => b.Lathe(
                default, [new(radius + 0.012f, -0.03f), new(radius + 0.012f, 0.03f)], FairColors.Slate, sides: 10));
    }

    /// <summary>Adds bulbs that light by turns, and answers their parent.</summary>
    public static SceneObject AddChaseLights(this SceneObject parent, ChaseLights lights)
    {
        var chain = parent.AddChild("Lights");
        chain.AddPart(lights.Even, material: Material.Glow);
        chain.AddPart(lights.Odd, material: Material.Glow);
        // Played on the object above both meshes, where the clip can find them by name.
        return chain.Playing(ChaseLights.Chase);
    }
}
