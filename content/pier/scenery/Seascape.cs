using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>The sun, the sea and what floats on it.</summary>
internal static class Seascape
{
    /// <summary>The height of the water.</summary>
    public const float Level = -1.3f;

    public static FoamMaterial Foam { get; } = new();

    /// <param name="shallows">Where the water is palest.</param>
    public static void Build(Bounds shallows)
    {
        var sun = new SceneObject("Sun") { Transform = { LocalEuler = new Vector3(54f, 62f, 0f) } };
        sun.Add(new Sun { ShadowHeights = (Level, 5f) });
        var water = new WaterMaterial { Color = Sea, DeepColor = DeepSea, Shallows = shallows };
        new MeshBuilder().Plane(default, new(300f + shallows.Size.X, 300f), Color.White)
            .Show("Sea", shallows.Center.WithY(Level), material: water);
    }

    public static void Boat(Vector3 at, float heading, Color color)
    {
        var hull = new Vector3(0.6f, 0.6f, 1.3f);
        var parts = new MeshBuilder()
            .Dome(new(0f, 0.3f, 0f), hull, color, new(180f, 0f, 0f), sides: 16)
            .Rod(new(0f, 0.3f, 0.2f), new(0f, 2.5f, 0.2f), 0.04f, Deck)
            .Triangle(new(0f, 0.65f, 0.15f), new(0f, 2.4f, 0.15f), new(0.15f, 0.65f, -1.1f), Cream, twoSided: true)
            .Triangle(new(0f, 0.6f, 0.3f), new(0f, 2.1f, 0.25f), new(0f, 0.45f, 1.2f), Sunshine, twoSided: true);
        using (parts.At(new(0f, 0.31f, 0f), scale: hull))
            parts.Ring(default, 0f, 1f, Deck, sides: 16).Torus(default, 0.97f, 0.1f, Cream);
        var boat = Float("Boat", parts, at, hull * 0.8f);
        boat.Transform.LocalEuler = new Vector3(0f, heading, 0f);
        if (HasGull(at))
            Gulls.Perch(boat.FindChild("Hull")!, new(0f, 0.33f, 0.85f), heading: 170f, phase: Maths.Wrap(at.Z, 1f));
    }

    public static void Buoy(Vector3 at)
    {
        var parts = new MeshBuilder()
            .Cylinder(default, 0.36f, 0.3f, Coral, bevel: 0.08f)
            .Frustum(new(0f, 0.15f, 0f), 0.24f, 0.17f, 0.25f, Cream)
            .Frustum(new(0f, 0.4f, 0f), 0.17f, 0.09f, 0.3f, Coral)
            .Sphere(new(0f, 0.76f, 0f), 0.11f, Sunshine, sides: 8);
        var buoy = Float("Buoy", parts, at, new Vector3(0.34f));
        if (HasGull(at))
            Gulls.Perch(buoy.FindChild("Hull")!, new(0f, 0.85f, 0f), heading: at.X * 40f, phase: Maths.Wrap(at.X, 1f));
    }

    /// <summary>Picks about half of the moorings, the same ones every time.</summary>
    private static bool HasGull(Vector3 at) => (int)MathF.Abs(MathF.Round(at.X * 3f + at.Z * 7f)) % 2 == 0;

    private static SceneObject Float(string name, MeshBuilder parts, Vector3 at, Vector3 waterline)
    {
        var foam = new MeshBuilder();
        using (foam.At(new(0f, 0.02f, 0f), scale: waterline))
            foam.Ring(default, 0.8f, 0.8f + 0.6f / MathF.Sqrt(waterline.X * waterline.Z), Color.White, sides: 16);
        var mooring = foam.Show(name, at.WithY(Level), material: Foam);
        var swell = Clip.Loop("Swell", 3.6f)
            .Bob(Clip.Self, new(0f, 0.05f, 0f), phase: at.X)
            .Swing(Clip.Self, new(2f, 0f, 5f), phase: at.Z);
        parts.Show("Hull", parent: mooring).Add(new ClipPlayer { DefaultClip = swell });
        return mooring;
    }
}
