/*
 * Builds a tower with a spiral chute, a pile of sand on its run-out and a duck that slides down.
 * The chute mesh, the Riding clip and the obstacles are all worked out from the same few
 * constants, so that the duck stays on the chute and bodies keep out of it. Build hangs the duck
 * from a pivot on the tower's axis, then adds a sweeping job whose add-ons swap the sand for the
 * ride and turn the windmill.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>
/// A striped helter-skelter for the back of the pier head, about 4.7 high. Once the player has swept the sand off
/// the run-out, a rubber duck rides the slide round and round and the windmill on the roof spins.
/// </summary>
internal static class HelterSkelter
{
    /// <summary>
    /// The chute falls from Top to Foot, 2.88 in all. Riding lifts its pivot by the same
    /// difference, so both follow a change here.
    /// </summary>
    private const float Top = 3.2f;
    private const float Foot = 0.32f;
    private const float Turns = 2f;
    /// <summary>
    /// The chute's inner edge meets the tower wall, whose radius is 0.5 at the base. The duck rides
    /// halfway between Inner and Outer, at 0.74.
    /// </summary>
    private const float Inner = 0.5f;
    private const float Outer = 0.98f;
    /// <summary>
    /// Over two turns each step covers 20 degrees and drops 0.08. Fewer steps would make the spiral
    /// visibly angular.
    /// </summary>
    private const int Steps = 36;
    private const float Slide = 0.72f;

    private static readonly Vector3 Middle = new(0.15f, 0f, 0.45f);
    /// <summary>
    /// Has the same z as the chute's lower end, 0.45 - 0.74 = -0.29, so the sand and the obstacles
    /// line up with it.
    /// </summary>
    private static readonly Vector3 RunOut = new(-0.55f, 0f, Middle.Z - (Inner + Outer) / 2f);

    private static readonly Mesh Tower = new MeshBuilder()
        .Group(Middle, default, tower => tower
            .Cylinder(new(0f, 0.05f, 0f), 1.1f, 0.1f, Sky.Darker(0.2f), sides: 14)
            .Lathe(default, [new(0.5f, 0f), new(0.46f, Top + 0.4f)], Cherry, sides: 12, stripe: Cream)
            .Canopy(new(0f, Top + 0.4f, 0f), 0.75f, 0.85f, 10, Sky)
            .Box(new(0f, 0.55f, -0.46f), new(0.38f, 0.9f, 0.1f), Navy)
            .Box(new(0f, 1.02f, -0.47f), new(0.46f, 0.08f, 0.1f), Sunshine))
        .Build("Tower");

    private static readonly Mesh Chute = BuildChute();

    private static readonly Mesh Windmill = new MeshBuilder()
        .Around(4, (b, i) => b.Group(default, new(-90f, 0f, 0f), blade => blade
            .Extrude(default, [new(0f, 0f), new(0.3f, 0.05f), new(0.05f, 0.3f)], 0.02f, Party[i])))
        .Sphere(new(0f, 0f, -0.02f), 0.05f, Cream, sides: 6)
        .Build("Windmill");

    /// <summary>
    /// The mesh is named "Rider", not after its field. Riding asks for Mat.Name, so it keeps
    /// working if the name changes.
    /// </summary>
    private static readonly Mesh Mat = new MeshBuilder()
        .RoundedBox(default, new(0.34f, 0.04f, 0.5f), 0.02f, Timber)
        .Ellipsoid(new(0f, 0.14f, 0.04f), new(0.15f, 0.12f, 0.18f), Lemon, sides: 8)
        .Sphere(new(0f, 0.32f, -0.08f), 0.1f, Lemon, sides: 8)
        .Cone(new(0f, 0.3f, -0.17f), 0.045f, 0.1f, Amber, -Tipped, sides: 5)
        .BothSides(b => b.Dot(new(0.06f, 0.35f, -0.17f), 0.018f, Navy, sides: 5))
        .Build("Rider");

    /// <summary>
    /// Palette.Sand is written in full because this field hides the colour of the same name.
    /// </summary>
    private static readonly Mesh Sand = new MeshBuilder()
        .Dome(new(-0.25f, 0f, 0.05f), new(0.22f, 0.09f, 0.16f), Palette.Sand.Darker(0.08f), sides: 8)
        .Dome(new(0.2f, 0f, -0.06f), new(0.16f, 0.07f, 0.14f), Palette.Sand.Darker(0.08f), sides: 8)
        .Ellipsoid(new(0.05f, 0.02f, 0.1f), new(0.16f, 0.02f, 0.05f), Leaf.Darker(0.2f), new(0f, 30f, 0f), sides: 6)
        .Build("Sand");

    /// <summary>Two turns down the chute, then along the run-out, starting over when the ride is next earned.</summary>
    private static readonly Clip Riding = Clip.Loop("Riding", 3.4f)
        .Yaw(Clip.Self, (0f, -360f * Turns), (0.7f, 0f, Ease.Linear), (1f, 0f))
        .Lift(Clip.Self, (0f, Top - Foot), (0.7f, 0f, Ease.Linear), (1f, 0f))
        .Move(Mat.Name, (0f, 0f, 0f, 0f), (0.7f, 0f, 0f, 0f), (0.86f, -Slide, -0.2f, 0f, Ease.Out), (1f, -Slide, -0.2f, 0f))
        .Active(Mat.Name, (0f, true), (0.95f, false));

    private static readonly Workplace Workplace = new(
        Focus: RunOut + new Vector3(-0.35f, 0.2f, 0f), PlayerAt: new(-0.95f, 0f, -1.25f),
        SignAt: RunOut + new Vector3(-0.5f, 1.3f, 0.1f));

    public static Attraction Build(Site site)
    {
        var tower = site.Model.AddPart(Tower);
        tower.AddPart(Chute);
        var windmill = tower.AddPart(Windmill, Middle + new Vector3(0f, Top + 0.9f, -0.45f));
        // Riding turns and lifts this pivot, not the duck. Yaw and height both change linearly,
        // which keeps the duck on the spiral: at 0.35 of the loop it is one turn from the end and
        // 1.44 up, just where Along puts the middle of the chute. Easing only one of them would
        // take it off.
        var ride = tower.AddChild("Slider", Middle.WithY(Foot));
        ride.AddPart(Mat, new(0f, 0.02f, -(Inner + Outer) / 2f), new(0f, -90f, 0f));
        // Once the yaw reaches zero, the duck's own move along -x follows the run-out. It is
        // hidden at 0.95, so its return to the top is not seen.
        ride.Playing(Riding);
        var sand = tower.AddPart(Sand, RunOut + new Vector3(-Slide / 2f, 0.1f, 0f));
        AddTowerObstacles(site);
        site.AddObstacle(RunOut.X - 0.55f, RunOut.Z, 0.6f, 0.35f);

        var work = site.AddWork(Earnings.HelterSkelter, Moves.Sweep, Workplace) with
        {
            CustomerSpot = site.AddCustomerSpot(new(0.75f, 0f, -1.4f), heading: -15f),
        };
        // The with expression made a copy, and the add-ons go on that copy, the one returned.
        work.AddOn(new InteractiveModelSwap { ModelBefore = sand, ModelAfter = ride });
        work.AddOn(new InteractiveCooldownRotator { RotateModel = windmill, AngleSpeed = new(0f, 0f, -240f) });
        return work;
    }

    /// <summary>
    /// The tower, and the last half turn of the chute, which comes down round its east side to the height of a body:
    /// the rest of the chute passes overhead.
    /// </summary>
    private static void AddTowerObstacles(Site site)
    {
        site.AddRoundObstacle(Middle.X, Middle.Z, 0.55f);
        const float West = -0.35f;
        // Three overlapping boxes approximate the rounded east side. They share a west edge at x
        // -0.2 and reach 1, 0.4 and 0.8 east of the middle, the shallowest going furthest.
        foreach (var (east, depth) in (ReadOnlySpan<(float, float)>)[(1f, 0.8f), (0.4f, 2f), (0.8f, 1.6f)])
            site.AddObstacle(Middle.X + (West + east) / 2f, Middle.Z, east - West, depth);
        // Starts at that same west edge and runs to x -0.82, where it overlaps the run-out's box
        // from Build by 0.02, leaving no gap.
        site.AddObstacle(Middle.X + West - Slide / 2f + 0.05f, RunOut.Z, Slide - 0.1f, Outer - Inner);
    }

    /// <summary>Where the middle of the chute is, a fraction of the way down.</summary>
    private static Vector3 Along(float fraction, float radius) =>
        Middle + Vector3.UnitY * (Top - (Top - Foot) * fraction)
        + Rotations.FromEuler(0f, -360f * Turns * (1f - fraction), 0f).Turn(new Vector3(0f, 0f, -radius));

    private static Mesh BuildChute()
    {
        var chute = new MeshBuilder();
        for (var step = 0; step < Steps; step++)
        {
            // The casts keep this from being integer division, which would give zero for nearly
            // every step. Each step ends where the next begins, so the quads join.
            var (from, to) = ((float)step / Steps, (step + 1f) / Steps);
            chute.Quad(Along(from, Inner), Along(from, Outer), Along(to, Outer), Along(to, Inner), Sunshine, twoSided: true);
        }

        // A rail through 36 steps needs 37 points, or it would stop short of the chute's end.
        chute.Tube([.. Enumerable.Range(0, Steps + 1).Select(step => Along((float)step / Steps, Outer) + Vector3.UnitY * 0.07f)],
            0.04f, Amber, sides: 3);
        var end = Along(1f, (Inner + Outer) / 2f);
        return chute
            .Beam(end, end + new Vector3(-Slide, -0.22f, 0f), Outer - Inner, 0.04f, Sunshine)
            .Box(end + new Vector3(-Slide - 0.15f, -0.29f, 0f), new(0.5f, 0.06f, Outer - Inner + 0.1f), Mint)
            .Build("Chute");
    }
}
