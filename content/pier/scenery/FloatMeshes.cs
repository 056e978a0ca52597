using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>
/// The meshes of what floats on the sea. Boats of one colour are alike, and so are all buoys, so each is made once, on
/// another core with the pier's other meshes, and every copy shares it.
/// </summary>
internal static class FloatMeshes
{
    public static readonly Vector3 BoatSize = new(0.6f, 0.6f, 1.3f);

    public static readonly Mesh BoatFoam = Foam("Boat", BoatSize * 0.8f);

    public static readonly Mesh Buoy = new MeshBuilder()
        .Cylinder(default, 0.36f, 0.3f, Coral, bevel: 0.08f)
        .Frustum(new(0f, 0.15f, 0f), 0.24f, 0.17f, 0.25f, Cream)
        .Frustum(new(0f, 0.4f, 0f), 0.17f, 0.09f, 0.3f, Coral)
        .Sphere(new(0f, 0.76f, 0f), 0.11f, Sunshine, sides: 8)
        .Build("Hull");

    public static readonly Mesh BuoyFoam = Foam("Buoy", new Vector3(0.34f));

    private static readonly Color[] BoatColors = [Coral, Navy, Sunshine, Mint];
    private static readonly Mesh[] Boats = [.. BoatColors.Select(BuildBoat)];

    /// <summary>The shared boat of a usual colour, or one of its own in any other.</summary>
    public static Mesh Boat(Color color) =>
        Array.IndexOf(BoatColors, color) is var usual and >= 0 ? Boats[usual] : BuildBoat(color);

    private static Mesh BuildBoat(Color color)
    {
        var parts = new MeshBuilder()
            .Dome(new(0f, 0.3f, 0f), BoatSize, color, new(180f, 0f, 0f), sides: 16)
            .Rod(new(0f, 0.3f, 0.2f), new(0f, 2.5f, 0.2f), 0.04f, Deck)
            .Triangle(new(0f, 0.65f, 0.15f), new(0f, 2.4f, 0.15f), new(0.15f, 0.65f, -1.1f), Cream, twoSided: true)
            .Triangle(new(0f, 0.6f, 0.3f), new(0f, 2.1f, 0.25f), new(0f, 0.45f, 1.2f), Sunshine, twoSided: true);
        using (parts.At(new(0f, 0.31f, 0f), scale: BoatSize))
            parts.Ring(default, 0f, 1f, Deck, sides: 16).Torus(default, 0.97f, 0.1f, Cream);
        return parts.Build("Hull");
    }

    /// <summary>The ring of foam round something afloat, as wide as it is at the waterline.</summary>
    private static Mesh Foam(string name, Vector3 waterline)
    {
        var foam = new MeshBuilder();
        using (foam.At(new(0f, 0.02f, 0f), scale: waterline))
            foam.Ring(default, 0.8f, 0.8f + 0.6f / MathF.Sqrt(waterline.X * waterline.Z), Color.White, sides: 16);
        return foam.Build(name);
    }
}
