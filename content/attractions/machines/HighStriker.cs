/*
 * Builds a tower whose puck shoots up to a bell when a customer swings. The static fields prepare
 * meshes, clips and layout once, and Build then places them on a Site in two sets: Works, driven
 * by an Animator, and Wreck, with dead lights, a bare spring and fallen parts. Both sets get a
 * tilted face from AddFace, so parts on it are placed in the tower's own coordinates. Static
 * fields are initialised from top to bottom, so a field must stay below the ones it reads, as
 * Stage does below Heat.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>A tower with a bell on top, which customers try to ring with a mallet.</summary>
internal static class HighStriker
{
    /// <summary>
    /// Heat needs at least this many colours, because the bars in Stage use their index to pick
    /// one.
    /// </summary>
    private const int Steps = 7;
    /// <summary>
    /// Stage tilts its tower by this angle and AddFace tilts the moving parts by it. If the two
    /// differed, the puck would leave the tower's surface as it climbs.
    /// </summary>
    private const float Lean = 8f;
    /// <summary>
    /// Added to the puck's resting height of 0.35, this takes it to 2.4, just short of the bell's
    /// centre at 2.78.
    /// </summary>
    private const float Climb = 2.05f;

    private static readonly Vector3 Tower = new(-0.3f, 0.1f, 0.3f);
    private static readonly Vector3 Anvil = new(-0.3f, 0.14f, -0.45f);
    private static readonly Vector3 BellAt = new(0f, 2.78f, -0.12f);
    private static readonly Vector3 PuckAt = new(0f, 0.35f, -0.14f);
    private static readonly Color[] Heat = [Sky, Sea, Mint, Lemon, Sunshine, Amber, Cherry];

    private static readonly Mesh Stage = new MeshBuilder()
        .RoundedBox(new(-0.3f, 0.07f, 0f), new(1.2f, 0.14f, 1.7f), 0.05f, Slate)
        .Cylinder(Anvil + new Vector3(0f, 0.04f, 0f), 0.36f, 0.1f, Sunshine, stripe: Navy)
        .Box(new(-0.3f, 0.18f, -0.05f), new(0.16f, 0.08f, 0.5f), Steel)
        .Group(Tower, new(Lean, 0f, 0f), tower => tower
            .RoundedBox(new(0f, 1.3f, 0f), new(0.72f, 2.6f, 0.14f), 0.05f, Cream)
            .Row(Steps, new(0f, 1.32f, -0.07f), new(0f, 0.31f, 0f), (b, i) =>
                b.Box(default, new(0.3f + 0.03f * i, 0.26f, 0.02f), Heat[i]))
            .Rod(new(0f, 0.1f, -0.12f), new(0f, 2.55f, -0.12f), 0.02f, Slate, sides: 4)
            .Extrude(BellAt with { Z = 0f }, Outlines.Star(10, 0.62f, 0.47f), 0.16f, Cherry)
            .BothSides(b => b.Extrude(
                default, [new(0.35f, 0f), new(0.6f, 0f), new(0.52f, 0.4f), new(0.35f, 0.75f)], 0.12f, Cherry)))
        .Barrel(new(-1.2f, 0f, 0.65f), 0.24f, 0.55f)
        .Group(new(-1.2f, 0.5f, 0.65f), new(0f, 0f, 10f), mallet => mallet
            .Rod(default, new(0f, 0.6f, 0f), 0.03f, Wafer)
            .Cylinder(new(0f, 0.62f, 0f), 0.13f, 0.38f, Coral, Sideways, sides: 8, bevel: 0.03f))
        .Build("Stage");

    private static readonly Mesh Pad = new MeshBuilder()
        .Cylinder(new(0f, 0.14f, 0f), 0.27f, 0.16f, Cherry, bevel: 0.04f)
        .Ring(new(0f, 0.225f, 0f), 0.08f, 0.15f, Cream)
        .Build("Pad");

    /// <summary>
    /// Strike finds the puck by its mesh name. It leaves at 0.55 of the loop, while the pad is
    /// being squashed, arrives at 0.72 as the gong swells, and is down again by 0.99, so the next
    /// loop starts without a jump.
    /// </summary>
    private static readonly Mesh Puck =
        new MeshBuilder().RoundedBox(default, new(0.3f, 0.18f, 0.16f), 0.06f, Navy).Build("Puck");

    private static readonly Mesh Gong = new MeshBuilder()
        .Dome(default, new(0.33f, 0.17f, 0.33f), Brass, -Tipped, sides: 14)
        .Sphere(new(0f, 0f, -0.17f), 0.06f, Cream, sides: 6)
        .Build("Gong");

    private static readonly Mesh Flash = new MeshBuilder()
        .Extrude(default, Outlines.Star(8, 1.1f, 0.5f), 0.01f, Lemon.Lighter(0.4f))
        .Build("Flash");

    private static readonly Mesh Spring = new MeshBuilder()
        .Tube([.. Enumerable.Range(0, 19).Select(Coil)], 0.025f, Steel, sides: 4)
        .Append(Pad, new(0.04f, 0.46f, 0f), new(0f, 0f, -18f))
        .Build("Spring");

    /// <summary>
    /// Lamps 0 to 6 climb one edge and 7 to 13 the other. The remainder restarts the height: lamp 6
    /// is at 2.2 and lamp 7 back at 0.4.
    /// </summary>
    private static readonly ChaseLights Lights = new(
        0.05f,
        [.. Enumerable.Range(0, 14).Select(i => new Vector3(i < 7 ? -0.31f : 0.31f, 0.4f + 0.3f * (i % 7), -0.08f))]);

    /// <summary>In step with the customer's swing, which lands a little after halfway.</summary>
    private static readonly Clip Strike = Clip.Loop(Moves.Swing, 1.5f)
        .Stretch(
            Pad.Name, (0f, 1f, 1f, 1f), (0.52f, 1f, 1f, 1f), (0.56f, 1.15f, 0.5f, 1.15f), (0.74f, 1.1f, 0.65f, 1.1f),
            (0.84f, 1f, 1f, 1f))
        .Lift(Puck.Name, (0f, 0f), (0.55f, 0f), (0.72f, Climb, Ease.Out), (0.99f, 0f, Ease.In))
        .Grow(Gong.Name, (0f, 1f), (0.71f, 1f), (0.76f, 1.3f), (0.84f, 0.92f), (0.92f, 1.08f))
        .Scale(Flash.Name, (0f, 0f), (0.68f, 0f), (0.76f, 1f, Ease.Out), (0.96f, 0f, Ease.In));

    /// <summary>
    /// The resting pose has to shrink the flash to nothing, or it would show behind the bell while
    /// nobody swings.
    /// </summary>
    private static readonly AnimatorGraph Graph =
        new AnimatorGraph(Clip.Pose("Waiting").Scale(Flash.Name, (0f, 0f))).While(Moves.Swing, Strike);

    private static readonly Clip Wobble = Clip.Loop("Wobble", 0.7f).Swing(Clip.Self, new(5f, 0f, 14f));

    private static readonly Workplace Workplace = new(
        Focus: Anvil.WithY(0.5f), PlayerAt: new(-0.85f, 0f, -1.4f), SignAt: new(0.55f, 1.1f, -0.3f));

    public static Attraction Build(Site site)
    {
        site.Model.AddPart(Stage);
        site.AddObstacle(Anvil.X, -0.5f, 0.65f, 0.7f);
        site.AddObstacle(Tower.X, 0f, 0.25f, 0.3f);
        site.AddObstacle(Tower.X, Tower.Z, 1.2f, 0.3f);
        site.AddObstacle(-1.15f, 0.65f, 0.55f, 0.5f);

        var works = site.Model.AddChild("Works");
        works.AddPart(Pad, Anvil);
        var face = AddFace(works);
        face.AddChaseLights(Lights);
        face.AddPart(Puck, PuckAt);
        face.AddPart(Gong, BellAt);
        face.AddPart(Flash, BellAt + new Vector3(0f, 0f, 0.02f), material: Material.Glow);

        var wreck = site.Model.AddChild("Wreck");
        AddFace(wreck).AddPart(Lights.Dead);
        wreck.AddPart(Spring, Anvil).Playing(Wobble);
        wreck.AddPart(Gong, new(-1.1f, 0.2f, -0.2f), new(55f, 30f, 0f));
        wreck.AddPart(Puck, new(0.15f, 0.22f, -0.7f), new(90f, 30f, 0f));

        var customer = site.AddCustomerSpot(new(0.6f, 0f, -0.55f), heading: -84f);
        var animator = works.Add(new Animator { Graph = Graph });
        // Moves.Swing is also the key under which Graph plays Strike, so the two must change
        // together.
        return site.AddMachine(Earnings.HighStriker, Workplace, customer, Moves.Swing, animator, wreck);
    }

    /// <summary>
    /// The step serves as an angle in radians: steps 0 to 18 make 18 / 2π, or nearly 2.9, turns and
    /// rise to 0.54.
    /// </summary>
    private static Vector3 Coil(int step) => new(0.14f * MathF.Cos(step), 0.03f * step, 0.14f * MathF.Sin(step));

    private static SceneObject AddFace(SceneObject parent)
    {
        var face = parent.AddChild("Face", Tower);
        face.Transform.LocalEuler = new Vector3(Lean, 0f, 0f);
        return face;
    }
}
