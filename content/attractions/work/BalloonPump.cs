/*
 * Builds a work attraction where pumping a handle inflates a balloon. Meshes, clips and anchor
 * points are static, so they are made once and shared by the attractions that Build returns. Build
 * places the parts under the trolley, registers the obstacles, then creates the work item and
 * attaches the handle's stroke, the balloon's growth and its sway to it. PumpFoot, Nozzle and Knot
 * tie mesh, parts and obstacles together, so move an anchor and not a single use of it.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>A balloon seller's trolley, with a hand pump that blows up one giant balloon.</summary>
internal static class BalloonPump
{
    private static readonly Vector3 PumpFoot = new(0.45f, 0f, -0.75f);
    private static readonly Vector3 Nozzle = new(-0.55f, 0.78f, -0.45f);
    private static readonly Vector3 Knot = new(0.7f, 0.6f, 0.5f);

    /// <summary>
    /// Pairs of radius and height, from the flared lip through the narrow neck to a closed top at
    /// radius 0. It must stay above Bunch and Giant, because static fields are initialised in
    /// textual order and both read it.
    /// </summary>
    private static readonly Vector2[] Skin =
    [
        new(0.1f, 0f), new(0.04f, 0.09f), new(0.27f, 0.3f), new(0.44f, 0.58f), new(0.47f, 0.8f), new(0.39f, 1.03f),
        new(0.21f, 1.18f), new(0f, 1.22f),
    ];

    /// <summary>
    /// The hose ends about 0.31 from the nozzle's axis, inside the tank of radius 0.33, so its open
    /// end is hidden. The brass rod rises to 0.82, slightly past the Nozzle height of 0.78 where
    /// the balloon begins, which leaves no gap.
    /// </summary>
    private static readonly Mesh Trolley = new MeshBuilder()
        .RoundedBox(new(0.45f, 0.36f, 0.5f), new(1.3f, 0.42f, 0.66f), 0.06f, Grape)
        .RoundedBox(new(0.45f, 0.58f, 0.5f), new(1.4f, 0.07f, 0.76f), 0.03f, Candy)
        .Dome(Knot, new(0.16f), Brass, sides: 8)
        .Row(3, new(0.08f, 0.64f, 0.5f), new(0.04f, 0f, 0.2f), (b, i) =>
            b.Ellipsoid(default, new(0.17f, 0.04f, 0.08f), Party[i + 1], new(0f, 20f * i - 20f, 0f), sides: 6))
        .Row(2, new(0.45f, 0.17f, 0.14f), new(0.85f, 0f, 0f), (b, _) => b
            .Cylinder(default, 0.17f, 0.07f, Navy, Tipped, sides: 10)
            .Dot(new(0f, 0f, -0.04f), 0.09f, Sunshine, sides: 8))
        .Cylinder(Nozzle.WithY(0.06f), 0.42f, 0.12f, Slate, bevel: 0.03f)
        .Dome(Nozzle.WithY(0.42f), new(0.33f, 0.24f, 0.33f), Sky)
        .Lathe(Nozzle.WithY(0.1f), [new(0.33f, 0f), new(0.33f, 0.32f)], Sky, stripe: Cream)
        .Rod(Nozzle.WithY(0.6f), Nozzle.WithY(0.82f), 0.06f, Brass)
        .Tube(
            [PumpFoot.WithY(0.1f), new(0.2f, 0.05f, -0.9f), new(-0.05f, 0.05f, -0.82f), new(-0.28f, 0.2f, -0.6f)],
            0.04f, Navy, sides: 5)
        .RoundedBox(PumpFoot.WithY(0.04f), new(0.5f, 0.08f, 0.3f), 0.03f, Slate)
        .Cylinder(PumpFoot.WithY(0.28f), 0.11f, 0.44f, Cherry, sides: 8)
        .Cylinder(PumpFoot.WithY(0.5f), 0.13f, 0.06f, Brass, sides: 8)
        .Build("Trolley");

    /// <summary>
    /// The origin is at the grip, with the rod hanging 0.45 below it.
    /// </summary>
    private static readonly Mesh Handle = new MeshBuilder()
        .Rod(new(0f, -0.45f, 0f), default, 0.03f, Steel)
        .Limb(new(-0.2f, 0f, 0f), new(0.2f, 0f, 0f), 0.05f, Sunshine, sides: 6)
        .Build("Handle");

    /// <summary>
    /// The strings of the outer five alternate between 1.15 and 1.35, and an upright one of 1.7
    /// fills the centre. Party needs at least six entries, since i + 1 runs to 5.
    /// </summary>
    private static readonly Mesh Bunch = new MeshBuilder()
        .Around(5, (b, i) => Tethered(b, 17f, 1.15f + i % 2 * 0.2f, Party[i + 1]))
        .Group(default, default, b => Tethered(b, 2f, 1.7f, Coral))
        .Build("Bunch");

    /// <summary>
    /// The star is 0.455 from the axis, near the widest part of Skin (0.47), so it must move if
    /// that profile changes.
    /// </summary>
    private static readonly Mesh Giant = new MeshBuilder()
        .Lathe(default, Skin, Cherry, sides: 14)
        .Group(new(0f, 0.76f, 0f), new(25f, 0f, 0f), b => b.Star(new(0f, 0f, -0.455f), 0.2f, Sunshine))
        .Build("Giant");

    private static readonly Clip Drift = Clip.Loop("Drift", 5f)
        .Swing(Clip.Self, new(0f, 14f, 5f))
        .Swing(Clip.Self, new(3f, 0f, 0f), cycles: 2);

    /// <summary>
    /// Four strokes of 0.55 seconds fit exactly into the 2.2 seconds of Earnings.Balloons, so the
    /// work ends on a whole stroke.
    /// </summary>
    private static readonly Clip Stroke =
        Clip.Loop("Stroke", 0.55f).Lift(Clip.Self, (0f, 0f), (0.4f, -0.36f), (0.5f, -0.36f));

    private static readonly Workplace Workplace = new(
        Focus: PumpFoot.WithY(0.8f), PlayerAt: new(0.8f, 0f, -1.25f), SignAt: PumpFoot.WithY(1.55f));

    public static Attraction Build(Site site)
    {
        var trolley = site.Model.AddPart(Trolley);
        trolley.AddPart(Bunch, Knot).Playing(Drift);
        // The empty node at the nozzle takes the sway while the balloon below it takes the
        // scaling. The balloon therefore tilts about its neck, and the two effects write to
        // different transforms.
        var neck = trolley.AddChild("Neck", Nozzle);
        site.AddObstacle(0.45f, 0.5f, 1.4f, 0.7f);
        site.AddObstacle(Nozzle.X, -0.43f, 0.6f, 0.55f);
        site.AddObstacle(PumpFoot.X, PumpFoot.Z, 0.4f, 0.4f);

        var work = site.AddWork(Earnings.Balloons, Moves.Pump, Workplace);
        // At 0.92 the rod's lower end is at 0.47, already inside the cylinder, so it still looks
        // connected at the top of a stroke.
        work.AddOn(WorkMotion.Of(trolley.AddPart(Handle, PumpFoot.WithY(0.92f), new(0f, -35f, 0f)), Stroke));
        // Grows from a slack 1.22 * 0.46 = 0.56 high to 1.22 * 1.4 = 1.71. The time comes from the
        // job itself, so the balloon is full when the work is done.
        work.AddOn(new InteractiveScaler
        {
            TargetModel = neck.AddPart(Giant).Transform,
            StartScale = new(0.32f, 0.46f, 0.32f),
            EndScale = new(1.4f),
            ExecutionTime = Earnings.Balloons.Seconds,
            ScaleDuringInteraction = true,
        });
        work.AddOn(new InteractivePingPongCooldownRotation
        {
            RotateModel = neck,
            AmplitudeMin = new(0f, -15f, -9f),
            AmplitudeMax = new(0f, 15f, 9f),
            SpeedFactor = 0.03f,
        });
        return work;
    }

    private static void Tethered(MeshBuilder mesh, float lean, float length, Color color)
    {
        // The tilt stays in force until the method returns, so the string and the balloon at its
        // end lean as one.
        using var tilt = mesh.At(default, new(lean, 0f, 0f));
        mesh.Rod(default, new(0f, length, 0f), 0.01f, Color.White, sides: 3);
        using var top = mesh.At(new(0f, length, 0f), default, 0.56f);
        mesh.Lathe(default, Skin, color, sides: 10);
    }
}
