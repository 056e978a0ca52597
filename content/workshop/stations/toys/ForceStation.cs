/*
 * Moors a toy airship over a landing pad and lets one PhysicsDemo component push it. Furnish makes
 * a button for each kind of force; each sets the kind, puts the ship back and starts a run. Two
 * more buttons reuse the kind chosen last or change the callback in which the force is applied.
 * The note on a run comes from a watcher on the demo's Enabled state, which passes it to Describe.
 */
using static PhysicsDemo;
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>A toy airship, pushed for a second by each kind of force.</summary>
internal static class ForceStation
{
    /// <summary>
    /// Relative to the stage. The pad uses it with Y at zero, so it stays right below the ship.
    /// </summary>
    private static readonly Vector3 Mooring = new(-0.8f, 1.9f, 0f);

    private static readonly (string Caption, ForceType Kind)[] Kinds =
    [
        ("Force", ForceType.AddForce),
        ("Rel. force", ForceType.AddRelativeForce),
        ("At position", ForceType.AddForceAtPosition),
        ("Torque", ForceType.AddTorque),
        ("Rel. torque", ForceType.AddRelativeTorque),
        ("Explosion", ForceType.AddExplosionForce),
    ];

    public static void Furnish(Station station)
    {
        var demo = AddAirship(station.Stage);
        AddLandingPad(station.Stage);
        foreach (var (caption, kind) in Kinds)
        {
            // Each pass of the loop has its own kind, so each button keeps the one it was made
            // with.
            station.AddCommand(caption, () =>
            {
                demo.forceType = kind;
                // Every run starts from the same pose, so the effects of the forces can be
                // compared.
                demo.ResetPos();
                demo.EnableFor1Sec();
            });
        }

        station.AddCommand("Run, freeze", () =>
        {
            demo.ResetPos();
            demo.EnableFor1SecAndFreeze();
        }, Mint);
        station.AddCommand("Callback", () =>
        {
            // Steps to the next value and wraps after the last. This relies on the enum's values
            // running from 0 without gaps.
            demo.updateType = (UpdateType)(((int)demo.updateType + 1) % Enum.GetValues<UpdateType>().Length);
            station.Note = $"The force is now applied in each {demo.updateType}.";
        }, Mint);
        station.AddCommand("Reset", demo.ResetPos, Coral);
        station.Stage.Add(new Watcher(() => demo.Enabled, isOn => station.Note = Describe(demo, isOn)));
        station.LookAt(Vector3.UnitY * 0.6f, pitch: 42f);
    }

    private static string Describe(PhysicsDemo demo, bool isOn)
    {
        // A demo that is off with no push time recorded has no run to report, so the invitation is
        // shown instead of zeros.
        if (demo.deltaTime == 0f && !isOn)
            return "Each kind of force pushes the airship\nfor one second.";

        var run = $"{demo.forceType} in each {demo.updateType}";
        return isOn ? run : $"{run}\nran for {demo.execTime:F2} s, and pushed for {demo.deltaTime:F2} s.";
    }

    private static PhysicsDemo AddAirship(SceneObject stage)
    {
        // One fin's outline in order around its edge; the tail repeats it four times.
        Vector2[] fin = [new(0.1f, 0.35f), new(0.7f, -0.1f), new(0.7f, -0.4f), new(0.1f, -0.2f)];
        var ship = new MeshBuilder()
            .Ellipsoid(default, new(0.62f, 1.2f, 0.62f), Coral, Parts.Tipped, sides: 16, stripe: Cream)
            .Sphere(new(0f, 0f, 1.15f), 0.16f, Sunshine)
            .Group(new(0f, 0f, -0.95f), Parts.Tipped, tail => tail
                .Around(4, (b, _) => b.Extrude(default, fin, 0.06f, Navy)))
            .RoundedBox(new(0f, -0.72f, 0.1f), new(0.4f, 0.32f, 0.8f), 0.1f, Sunshine)
            .Row(3, new(0f, -0.74f, 0.1f), new(0f, 0f, 0.22f), (window, _) =>
                window.Cylinder(default, 0.07f, 0.42f, Navy, Parts.Sideways))
            .Show("Airship", parent: stage);
        // One box stands in for the whole hull, slightly shorter than its 2.4 length and without
        // the fins or cabin.
        ship.Add(new BoxCollider { Size = new(1.2f, 1.2f, 2.2f) });
        // The demo is given world points, so the stage's own placement has to be included here.
        var mooring = stage.Transform.ToWorldPoint(Mooring);
        // Starts disabled, so nothing pushes until a button is pressed. The reset turn of 90
        // degrees points the nose along X, which puts the position 0.3 along Z at the ship's side,
        // off its centre. The explosion's point is 1.5 below the mooring.
        var demo = ship.Add(new PhysicsDemo
        {
            Enabled = false,
            rb = ship.Add(new Body { UsesGravity = false, Damping = 1.4f, AngularDamping = 0.6f }),
            force = 4f,
            forceMode = ForceMode.VelocityChange,
            updateType = UpdateType.PhysicsStep,
            resetPos = mooring,
            resetRot = new(0f, 90f, 0f),
            position = mooring + Vector3.UnitZ * 0.3f,
            explosionForce = 0.14f,
            explosionPosition = mooring + new Vector3(-0.6f, -1.5f, -0.4f),
            explosionRadius = 5f,
            upwardsModifier = 0.5f,
        });
        // The ship was built at the stage's origin; this moves it to the mooring, and so must
        // follow the reset values.
        demo.ResetPos();
        return demo;
    }

    /// <summary>
    /// The ring and star lie at 0.09, just over the disc's top at 0.08, so that the surfaces do not
    /// flicker. The six pennants need at least six party colours.
    /// </summary>
    private static void AddLandingPad(SceneObject stage) => new MeshBuilder()
        .Cylinder(Vector3.UnitY * 0.04f, 1.7f, 0.08f, Navy.Lighter(0.15f), sides: 28, bevel: 0.03f)
        .Ring(Vector3.UnitY * 0.09f, 1.35f, 1.5f, Cream, sides: 28)
        .Extrude(Vector3.UnitY * 0.09f, Outlines.Star(4, 1.15f, 0.35f), 0.01f, Sunshine, Parts.Tipped)
        .Around(6, (rim, i) => rim.Pennant(new(0f, 0f, 1.85f), FairColors.Party[i]))
        .Show("Landing pad", Mooring.WithY(0f), stage);
}
