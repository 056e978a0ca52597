/*
 * Builds a bell that the player polishes. Build hangs the bell in its frame with a dull material
 * and green patches, then attaches three reactions to the work item: one switches the material,
 * one swaps the patches for twinkles and one makes the bell swing. Patches and twinkles are
 * children of the bell, so they swing along. Pivot links the parts, being both the place under the
 * beam where the bell hangs and the point it turns about.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>A brass bell that tarnishes in the sea air. Polished, it gleams and swings.</summary>
internal static class ShipsBell
{
    private static readonly Vector3 Pivot = new(0f, 1.62f, -0.45f);
    /// <summary>
    /// The casting itself is plain white, so its metal tone comes from whichever of these two
    /// materials the bell has.
    /// </summary>
    private static readonly Material Tarnished = new() { Name = nameof(Tarnished), Color = Color.Hex(0xCFA243) };
    private static readonly Material Gleaming = new() { Name = nameof(Gleaming), Color = Sunshine };

    /// <summary>
    /// Pairs of radius and height, from the closed underside out to the lip and up to the crown.
    /// Heights run from -0.92 to 0, so the mesh hangs below its origin and swings from its top.
    /// With Pivot at 1.62 the lip is 0.7 above the deck.
    /// </summary>
    private static readonly Vector2[] Casting =
    [
        new(0f, -0.8f), new(0.47f, -0.92f), new(0.48f, -0.85f), new(0.38f, -0.72f), new(0.31f, -0.52f),
        new(0.28f, -0.3f), new(0.2f, -0.18f), new(0.07f, -0.13f), new(0.07f, 0f),
    ];

    private static readonly Mesh Frame = new MeshBuilder()
        .RoundedBox(new(0f, 0.06f, Pivot.Z), new(1.75f, 0.12f, 0.8f), 0.04f, Sky)
        .BothSides(b => b
            .RoundedBox(new(0.68f, 0.9f, Pivot.Z), new(0.17f, 1.7f, 0.17f), 0.03f, Cream)
            .Cylinder(new(0.68f, 0.35f, Pivot.Z), 0.14f, 0.22f, Wafer, sides: 8, bevel: 0.03f)
            .Sphere(new(0.68f, 1.92f, Pivot.Z), 0.11f, Brass, sides: 8))
        .RoundedBox(Pivot + new Vector3(0f, 0.12f, 0f), new(1.7f, 0.17f, 0.2f), 0.04f, Cherry)
        .Star(Pivot + new Vector3(0f, 0.42f, 0f), 0.27f, Sunshine, depth: 0.1f)
        .Barrel(new(-1.12f, 0f, 0.05f), 0.27f, 0.6f)
        .Build("Frame");

    private static readonly Mesh Bell = new MeshBuilder()
        .Lathe(default, Casting, Color.White, sides: 16)
        .Torus(new(0f, -0.66f, 0f), 0.35f, 0.028f, Color.Hex(0xF0C8A0), tubeSides: 4)
        .Sphere(new(0f, -0.98f, 0f), 0.1f, Color.Hex(0xE0B090), sides: 8)
        .Build("Bell");

    /// <summary>
    /// Even patches sit high and close to the axis, odd ones lower and further out, following the
    /// flare of Casting. At -0.42 the bell's radius is about 0.3 and the patch is centred at 0.27,
    /// so it is partly sunk into the metal. A new profile needs new positions here.
    /// </summary>
    private static readonly Mesh Verdigris = new MeshBuilder()
        .Around(7, (b, i) => b.Ellipsoid(
            i % 2 == 0 ? new(0f, -0.42f, 0.27f) : new(0f, -0.76f, 0.38f), new(0.09f + 0.01f * i, 0.09f, 0.045f),
            Color.Hex(0x5DB89A), new(i % 2 == 0 ? -8f : -35f, 0f, 0f), sides: 6))
        .Build("Verdigris");

    private static readonly Clip Flutter = Clip.Loop("Flutter", 1.6f).Swing(Clip.Self, new(0f, 28f, 0f));
    private static readonly Mesh Flag = new MeshBuilder().Pennant(default, Sky).Build("Flag");

    private static readonly Workplace Workplace = new(
        Focus: Pivot.WithY(1f), PlayerAt: new(0.65f, 0f, -1.3f), SignAt: Pivot.WithY(2.45f));

    public static Attraction Build(Site site)
    {
        var frame = site.Model.AddPart(Frame);
        frame.AddPart(Flag, new(0.68f, 1.98f, Pivot.Z)).Playing(Flutter);
        // Begins with the same material as MaterialBefore below, so the first polish has a visible
        // effect.
        var bell = frame.AddPart(Bell, Pivot, material: Tarnished);
        // Four boxes, for barrel, bell and the two posts, repeat positions from Frame as plain
        // numbers and must be changed together with it.
        site.AddObstacle(-1.12f, 0f, 0.55f, 0.5f);
        site.AddObstacle(0f, -0.5f, 0.9f, 0.9f);
        site.AddObstacle(-0.68f, -0.45f, 0.25f, 0.25f);
        site.AddObstacle(0.67f, -0.45f, 0.25f, 0.25f);

        var work = site.AddWork(Earnings.Bell, Moves.Polish, Workplace);
        work.AddOn(new InteractiveMaterialSwitcher
        {
            TargetRenderer = bell.Require<MeshRenderer>(),
            MaterialBefore = Tarnished,
            MaterialAfter = Gleaming,
        });
        work.AddOn(new InteractiveModelSwap
        {
            ModelBefore = bell.AddPart(Verdigris),
            ModelAfter = bell.AddParticles(Sprays.Twinkles, new(0f, -0.5f, -0.2f)),
        });
        // A roll of 8 degrees brings the lip out to about 0.593, while the posts begin at 0.68 -
        // 0.085 = 0.595. A wider roll would push the bell into them.
        work.AddOn(new InteractivePingPongCooldownRotation
        {
            RotateModel = bell,
            AmplitudeMin = new(-24f, 0f, -8f),
            AmplitudeMax = new(24f, 0f, 8f),
            SpeedFactor = 0.06f,
        });
        return work;
    }
}
