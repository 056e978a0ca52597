/*
 * Builds a shooting gallery that customers play and the player repairs. The booth and the prize
 * star stay in both states, while Works, with its sailing ducks and gun, and Wreck, with tipped
 * ducks and a drooping gun, take turns through the swap that Site.AddMachine sets up. The animator
 * on Works plays Sailing while waiting and Shooting while the Moves.Play bool is set. The clips
 * find what they move by name, so the names "Ducks" and "Target" must be the same in the clips and
 * in Build.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>
/// A shooting gallery for the games arcade: tin ducks sail along painted waves while customers fire a cork gun at
/// them. When it breaks, the ducks tip over and the gun droops; once repaired, the prize star swings again.
/// </summary>
internal static class DuckShoot
{
    private const int Ducks = 6;
    private const float Spacing = 0.42f;
    private const float Counter = 0.82f;

    private static readonly Vector3 Track = new(0f, 1.08f, 0.12f);
    private static readonly Vector3 Gun = new(0.28f, Counter + 0.06f, -0.5f);
    private static readonly Vector3 StarAt = new(0.95f, 2.12f, -0.56f);

    /// <summary>
    /// A half circle of radius 0.19. The booth sets these 0.36 apart, so neighbours overlap by 0.02
    /// at the foot and leave no gap there.
    /// </summary>
    private static readonly Vector2[] Wave = Outlines.Arc(default, 0.19f, 0f, 180f, 4);

    private static readonly Mesh Booth = new MeshBuilder()
        .RoundedBox(new(0f, 0.05f, -0.1f), new(2.6f, 0.1f, 1.1f), 0.04f, Slate)
        .Box(new(0f, 1.3f, 0.4f), new(2.5f, 2.5f, 0.1f), Sky)
        .Row(3, new(0f, 1.68f, 0.34f), new(0f, 0.24f, 0f), (row, r) => row.Row(7, default, new(0.36f, 0f, 0f), (b, _) =>
            b.Extrude(new(0.09f * r, 0f, 0f), Wave, 0.02f, r % 2 == 0 ? DeepSea : Cream)))
        .Box(new(0f, Track.Y - 0.05f, Track.Z), new(2.4f, 0.05f, 0.1f), Navy)
        .BothSides(b => b
            .Box(new(1.22f, 1.3f, -0.1f), new(0.12f, 2.5f, 1.0f), Leaf)
            .Box(new(1.03f, 1.3f, 0.1f), new(0.3f, 0.6f, 0.06f), Leaf.Darker(0.15f)))
        .RoundedBox(new(0f, Counter / 2f, -0.52f), new(2.5f, Counter, 0.24f), 0.04f, Cream)
        .Row(5, new(0f, 0.42f, -0.645f), new(0.5f, 0f, 0f), (b, _) => b.Star(default, 0.12f, Cherry, depth: 0.02f))
        .RoundedBox(new(0f, Counter, -0.52f), new(2.6f, 0.06f, 0.34f), 0.02f, Leaf)
        .Box(new(0f, 2.5f, -0.58f), new(2.5f, 0.08f, 0.08f), Leaf)
        .Group(new(0f, 2.78f, 0.38f), new(-10f, 0f, 0f), header => header
            .RoundedBox(default, new(2.7f, 0.5f, 0.12f), 0.06f, Leaf)
            .Box(new(0f, 0f, -0.065f), new(2.1f, 0.4f, 0.02f), Cream))
        .Rod(StarAt + new Vector3(0f, 0.05f, 0f), StarAt + new Vector3(0f, 0.35f, 0f), 0.012f, Brass, sides: 3)
        .Cylinder(Gun + new Vector3(0f, -0.03f, 0f), 0.08f, 0.06f, Steel, sides: 6)
        .Build("Booth");

    private static readonly Mesh Duck = new MeshBuilder()
        .Extrude(
            new(0f, 0f, 0f),
            [new(-0.16f, 0f), new(0.16f, 0f), new(0.18f, 0.1f), new(0.1f, 0.14f), new(0.12f, 0.26f), new(0.04f, 0.3f),
                new(-0.03f, 0.24f), new(-0.02f, 0.14f), new(-0.16f, 0.13f)],
            0.03f, Lemon)
        .Extrude(new(0.16f, 0.22f, 0f), [new(0f, 0f), new(0.08f, 0.02f), new(0f, 0.04f)], 0.032f, Amber)
        .Dot(new(0.07f, 0.24f, -0.017f), 0.022f, Navy, sides: 5)
        .Build("Duck");

    private static readonly Mesh BigDuck = new MeshBuilder().Append(Duck, default, default, 1.4f).Build("Tin duck");

    private static readonly Mesh Rifle = new MeshBuilder()
        .Group(default, new(-4f, 0f, 0f), b => b
            .Rod(new(0f, 0.04f, -0.25f), new(0f, 0.08f, 0.5f), 0.025f, Slate, sides: 5)
            .Beam(new(0f, 0f, -0.35f), new(0f, 0.03f, 0f), 0.07f, 0.1f, Timber)
            .Sphere(new(0f, 0.085f, 0.52f), 0.03f, Wafer, sides: 5))
        .Build("Rifle");

    private static readonly Mesh Prize = new MeshBuilder()
        .Star(default, 0.2f, Sunshine, depth: 0.06f)
        .Dot(new(0f, 0f, -0.032f), 0.08f, Cherry, sides: 8)
        .Build("Prize");

    private static readonly ChaseLights Lights = new(
        0.05f, [.. Enumerable.Range(0, 11).Select(i => new Vector3(-1.25f + 0.25f * i, 3.06f, 0.3f))]);

    /// <summary>
    /// Moves the row by exactly one Spacing at an even speed and then starts again. By then each
    /// duck has reached the place of the next, so the jump back does not show along the row. The
    /// ducks stand from -1.26 to 0.84 at the start and from -0.84 to 1.26 at the end, and both
    /// outermost places fall within the side walls. The rocking makes two whole cycles, so it joins
    /// up as well.
    /// </summary>
    private static readonly Clip Sailing = Clip.Loop("Sailing", 1.4f)
        .Move("Ducks", (0f, 0f, 0f, 0f), (1f, Spacing, 0f, 0f, Ease.Linear))
        .Swing("Ducks", new(0f, 0f, 3f), cycles: 2);

    /// <summary>In step with the customer's shot, which knocks down the middle duck.</summary>
    private static readonly Clip Shooting = Clip.Loop(Moves.Play, 1.4f)
        .With(Sailing)
        .Yaw(Rifle.Name, (0f, -6f), (0.3f, 4f, Ease.InOut), (0.5f, 4f), (1f, -6f, Ease.InOut))
        .Move(Rifle.Name, (0f, 0f, 0f, 0f), (0.5f, 0f, 0f, 0f), (0.53f, 0f, 0f, -0.06f), (0.7f, 0f, 0f, 0f))
        .Pitch("Target", (0f, 0f), (0.56f, 0f), (0.62f, 80f, Ease.Out), (0.92f, 80f), (1f, 0f));

    /// <summary>
    /// In Shooting the gun kicks back from 0.5 to 0.53 and the target falls from 0.56 to 0.62. By
    /// 0.56 the row has moved 0.42 * 0.56, about 0.24, which brings the target close to the gun's x
    /// of 0.28. The target must stand again by 1, because an upright duck takes its place when the
    /// loop restarts.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph(Sailing.Named("Waiting")).While(Moves.Play, Shooting);

    private static readonly Workplace Workplace = new(
        Focus: new(-0.75f, 0.9f, -0.55f), PlayerAt: new(-0.8f, 0f, -1.32f), SignAt: new(-0.75f, 2f, -0.3f));

    public static Attraction Build(Site site)
    {
        site.Model.AddPart(Booth);
        // A negative lean tips the text forward, by the same 10 degrees as the header in the mesh.
        // It sits 0.09 in front of the header's middle to clear the cream panel, whose face is
        // 0.075 out.
        site.AddLettering("DUCK SHOOT", new(0f, 2.78f, 0.29f), -10f, new(1.9f, 0.4f));
        site.AddObstacle(0f, -0.2f, 2.6f, 1.3f);
        // Belongs to neither Works nor Wreck, so the swap leaves it in sight when the machine
        // breaks.
        var prize = site.Model.AddPart(Prize, StarAt);

        var works = site.Model.AddChild("Works");
        works.AddChaseLights(Lights);
        var ducks = works.AddChild("Ducks", Track + new Vector3(-Spacing * Ducks / 2f, 0f, 0f));
        for (var i = 0; i < Ducks; i++)
        {
            // The middle duck, at i = 3, gets an object of its own, so that the clip can tip it
            // alone, about its foot. It stands 1.26 along a row that begins at -1.26, so each loop
            // starts with it at x 0.
            var duck = i == Ducks / 2 ? ducks.AddChild("Target", new(Spacing * i, 0f, 0f)) : ducks;
            duck.AddPart(BigDuck, i == Ducks / 2 ? default : new Vector3(Spacing * i, 0f, 0f));
        }

        works.AddPart(Rifle, Gun);

        var wreck = site.Model.AddChild("Wreck");
        wreck.AddPart(Lights.Dead);
        // Takes every other duck, which puts them at -1.26, -0.42 and 0.42. All are tipped by 80
        // degrees, and 10 * i rolls them by 0, 20 and 40 so that they do not lie alike.
        for (var i = 0; i < Ducks; i += 2)
            wreck.AddPart(BigDuck, Track + new Vector3(Spacing * (i - Ducks / 2f), -0.02f, -0.1f), new(80f, 0f, 10f * i));
        wreck.AddPart(Rifle, Gun, new(25f, 30f, 0f));

        var customer = site.AddCustomerSpot(new(Gun.X, 0f, -0.98f));
        var animator = works.Add(new Animator { Graph = Graph });
        var machine = site.AddMachine(Earnings.DuckShoot, Workplace, customer, Moves.Play, animator, wreck);
        // Has to follow AddMachine, since AddOn puts the component on the element's object, which
        // that call makes. The range is 35 degrees to either side, with a tilt of up to 10.
        machine.AddOn(new InteractivePingPongCooldownRotation
        {
            RotateModel = prize,
            AmplitudeMin = new(0f, -35f, -10f),
            AmplitudeMax = new(0f, 35f, 10f),
            SpeedFactor = 0.035f,
        });
        return machine;
    }
}
