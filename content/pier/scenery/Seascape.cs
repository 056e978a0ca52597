/*
 * Sets up the sun and the water, and moors boats and buoys on it. Boat and Buoy both go through
 * Float, which makes a fixed mooring with foam and a hull that rocks below it, then may seat a
 * gull on that hull. Position alone decides the gull, its timing and the phase of the swell, so a
 * scene comes out the same each time.
 */
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>The sun, the sea and what floats on it.</summary>
internal static class Seascape
{
    /// <summary>The height of the water.</summary>
    public const float Level = -1.3f;

    /// <summary>
    /// One material shared by the foam of all moorings, so a change to it shows on every one.
    /// </summary>
    public static FoamMaterial Foam { get; } = new();

    /// <param name="shallows">Where the water is palest.</param>
    public static void Build(Bounds shallows)
    {
        var sun = new SceneObject("Sun") { Transform = { LocalEuler = new Vector3(54f, 62f, 0f) } };
        sun.Add(new Sun { ShadowHeights = (Level, 5f) });
        var water = new WaterMaterial { Color = Sea, DeepColor = DeepSea, Shallows = shallows };
        // Widened by the shallows, so the sea runs 150 past them on either side in X, however wide
        // they are.
        new MeshBuilder().Plane(default, new(300f + shallows.Size.X, 300f), Color.White)
            .Show("Sea", shallows.Center.WithY(Level), material: water);
    }

    public static void Boat(Vector3 at, float heading, Color color)
    {
        // The heading goes on the mooring, since the swell animates the hull's own transform. A
        // gull is parented to the hull and so rocks with it.
        var boat = Float("Boat", FloatMeshes.Boat(color), FloatMeshes.BoatFoam, at);
        boat.Transform.LocalEuler = new Vector3(0f, heading, 0f);
        if (HasGull(at))
            Gulls.Perch(boat.FindChild("Hull")!, new(0f, 0.33f, 0.85f), heading: 170f, phase: Maths.Wrap(at.Z, 1f));
    }

    public static void Buoy(Vector3 at)
    {
        var buoy = Float("Buoy", FloatMeshes.Buoy, FloatMeshes.BuoyFoam, at);
        if (HasGull(at))
            Gulls.Perch(buoy.FindChild("Hull")!, new(0f, 0.85f, 0f), heading: at.X * 40f, phase: Maths.Wrap(at.X, 1f));
    }

    /// <summary>Picks about half of the moorings, the same ones every time.</summary>
    private static bool HasGull(Vector3 at) => (int)MathF.Abs(MathF.Round(at.X * 3f + at.Z * 7f)) % 2 == 0;

    private static SceneObject Float(string name, Mesh hull, Mesh foam, Vector3 at)
    {
        var mooring = new SceneObject(name) { Transform = { LocalPosition = at.WithY(Level) } };
        mooring.Add(new MeshRenderer { Mesh = foam, Material = Foam });
        // Phases taken from the position keep neighbours from rocking in step.
        var swell = Clip.Loop("Swell", 3.6f)
            .Bob(Clip.Self, new(0f, 0.05f, 0f), phase: at.X)
            .Swing(Clip.Self, new(2f, 0f, 5f), phase: at.Z);
        // Boat and Buoy look this child up by the name "Hull". Its reach allows for a gull's
        // round, as the gull hangs below it.
        new SceneObject("Hull", mooring).Add(new MeshRenderer { Mesh = hull, Material = Material.Plain })
            .Owner.Add(new ClipPlayer { DefaultClip = swell, Reach = hull.Reach + Gulls.RoundReach });
        return mooring;
    }
}
