/*
 * Builds a ring stall whose Booth mesh stays put while two sets of parts stand for its states:
 * Works, with running lights, the upright tier and the flying hoop, and Wreck, with dead bulbs and
 * the fallen tier. Stand, Hand and Peg tie the meshes to the toss, which is worked out from their
 * differences. Build puts the animator on Works, then hands it to AddMachine with the wreck and
 * the customer's spot. Static fields are set from top to bottom, so those three places, Hoop and
 * Tossing must stay above what uses them.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>
/// A hoopla stall for the games arcade: customers toss rings at pegged blocks over the counter. A slow thrower can be
/// cheered on, and a wild throw brings down the top tier for the player to set up again.
/// </summary>
internal static class RingToss
{
    private const float EagerPace = 1.6f;
    /// <summary>
    /// The slab on top is centred here and is 0.06 thick, so things lie on the counter at Counter +
    /// 0.03.
    /// </summary>
    private const float Counter = 0.8f;

    /// <summary>
    /// Its y is the top of the stall's floor, 0.05 + 0.05.
    /// </summary>
    private static readonly Vector3 Stand = new(-0.1f, 0.1f, 0.35f);
    private static readonly Vector3 Hand = new(0.28f, 1.05f, -0.62f);
    /// <summary>
    /// Where the hoop lands, at the foot of a peg on the upper step: across, -0.1 + 0.2 = 0.1, and
    /// up, 0.1 + 0.6 + 0.2 = 0.9.
    /// </summary>
    private static readonly Vector3 Peg = new(0.1f, 0.9f, 0.2f);

    /// <summary>
    /// Holds what looks the same whether the stall works or not; the top tier is left out because
    /// it falls. Block wraps its number round the party colours, but the rings on the counter index
    /// Party directly, so it needs at least three.
    /// </summary>
    private static readonly Mesh Booth = new MeshBuilder()
        .RoundedBox(new(0f, 0.05f, 0.1f), new(2.6f, 0.1f, 1.5f), 0.04f, Slate)
        .RoundedBox(new(0f, 1.2f, 0.8f), new(2.5f, 2.3f, 0.1f), 0.04f, Grape)
        .Row(5, new(0f, 1.25f, 0.74f), new(0.5f, 0f, 0f), (b, i) =>
            b.Box(default, new(0.25f, 1.9f, 0.02f), i % 2 == 0 ? Grape.Lighter(0.3f) : Cream))
        .BothSides(b => b
            .Box(new(1.22f, 1.2f, 0.12f), new(0.08f, 2.3f, 1.36f), Grape)
            .Rod(new(1.22f, 0f, -0.55f), new(1.22f, 2.3f, -0.55f), 0.05f, Cream, sides: 6))
        .RoundedBox(new(0f, Counter / 2f, -0.52f), new(2.5f, Counter, 0.24f), 0.04f, Sunshine)
        .Row(6, new(0f, 0.4f, -0.645f), new(0.4f, 0f, 0f), (b, _) => b.Box(default, new(0.2f, 0.6f, 0.02f), Cherry))
        .RoundedBox(new(0f, Counter, -0.52f), new(2.6f, 0.06f, 0.34f), 0.02f, Cream)
        .Row(3, new(-0.55f, Counter + 0.03f, -0.5f), new(0.12f, 0f, 0f), (b, i) =>
            b.Torus(new(0f, 0.02f * i, 0f), 0.11f, 0.022f, Party[i], sides: 10, tubeSides: 3))
        .Group(new(0f, 2.5f, -0.55f), new(-10f, 0f, 0f), header => header
            .RoundedBox(default, new(2.7f, 0.5f, 0.12f), 0.06f, Cherry)
            .Box(new(0f, 0f, -0.065f), new(2.1f, 0.4f, 0.02f), Cream))
        .Group(Stand, default, stand => stand
            .RoundedBox(new(0f, 0.15f, 0f), new(1.9f, 0.3f, 0.9f), 0.04f, Cream)
            .RoundedBox(new(0f, 0.45f, 0.15f), new(1.4f, 0.3f, 0.6f), 0.04f, Sky)
            .Row(5, new(0f, 0.3f, -0.3f), new(0.4f, 0f, 0f), (b, i) => Block(b, i))
            .Row(4, new(0f, 0.6f, -0.05f), new(0.4f, 0f, 0f), (b, i) => Block(b, i + 2)))
        .Torus(Stand + new Vector3(-0.4f, 0.42f, -0.3f), 0.12f, 0.025f, Lemon, sides: 10, tubeSides: 3)
        .Torus(Stand + new Vector3(0.6f, 0.72f, -0.05f), 0.12f, 0.025f, Mint, sides: 10, tubeSides: 3)
        .Build("Booth");

    /// <summary>The top tier, which falls when the stall breaks.</summary>
    private static readonly Mesh Tier = new MeshBuilder()
        .RoundedBox(new(0f, 0.15f, 0f), new(0.9f, 0.3f, 0.35f), 0.04f, Mint)
        .Row(3, new(0f, 0.3f, 0f), new(0.3f, 0f, 0f), (b, i) => Block(b, i + 3))
        .Build("Tier");

    private static readonly Mesh Hoop =
        new MeshBuilder().Torus(default, 0.12f, 0.026f, Cherry, sides: 10, tubeSides: 3).Build("Hoop");

    /// <summary>
    /// Eleven bulbs, 0.25 apart, run from -1.25 to -1.25 + 2.5 = 1.25 along the top of the header.
    /// </summary>
    private static readonly ChaseLights Lights = new(
        0.05f, [.. Enumerable.Range(0, 11).Select(i => new Vector3(-1.25f + 0.25f * i, 2.78f, -0.6f))]);

    /// <summary>In step with the customer's toss, which leaves the hand at the start.</summary>
    private static readonly Clip Tossing = Clip.Loop(Moves.Play, 1.7f)
        .Move(
            Hoop.Name, (0f, 0f, 0f, 0f), (0.2f, -0.06f, 0.38f, 0.3f, Ease.Out), (0.42f, (Peg - Hand).X, 0.3f, 0.7f),
            (0.55f, (Peg - Hand).X, (Peg - Hand).Y, (Peg - Hand).Z, Ease.In), (1f, (Peg - Hand).X, (Peg - Hand).Y,
                (Peg - Hand).Z))
        .Swing(Hoop.Name, new(30f, 0f, 12f), cycles: 2)
        .Active(Hoop.Name, (0f, true), (0.85f, false));

    /// <summary>
    /// At rest the pose hides the hoop, which would otherwise hang in the air at Hand. Both moves
    /// share one clip, and only the pace differs.
    /// </summary>
    private static readonly AnimatorGraph Graph =
        new AnimatorGraph(Clip.Pose("Waiting").Active(Hoop.Name, (0f, false)))
            .While(Moves.Eager, Tossing, EagerPace)
            .While(Moves.Play, Tossing);

    private static readonly Workplace Workplace = new(
        Focus: new(-0.75f, 0.9f, -0.55f), PlayerAt: new(-0.8f, 0f, -1.32f), SignAt: new(-0.75f, 1.95f, -0.3f));

    public static Attraction Build(Site site)
    {
        site.Model.AddPart(Booth);
        site.AddLettering("HOOPLA", new(0f, 2.5f, -0.64f), -10f, new(1.9f, 0.42f));
        site.AddObstacle(0f, 0.1f, 2.6f, 1.5f);

        // The clips find the hoop by its name below this object, so the hoop has to be added here,
        // with the animator on the same object.
        var works = site.Model.AddChild("Works");
        works.AddChaseLights(Lights);
        works.AddPart(Tier, Stand + new Vector3(0f, 0.6f, 0.3f));
        works.AddPart(Hoop, Hand);

        var wreck = site.Model.AddChild("Wreck");
        wreck.AddPart(Lights.Dead);
        wreck.AddPart(Tier, Stand + new Vector3(0.2f, 0.2f, -0.2f), new(-30f, 15f, 20f));

        // Shares the hand's x, so that the hoop sets out from in front of the customer.
        var customer = site.AddCustomerSpot(new(Hand.X, 0f, -0.98f));
        var animator = works.Add(new Animator { Graph = Graph });
        return site.AddMachine(Earnings.RingToss, Workplace, customer, Moves.Play, animator, wreck);
    }

    /// <summary>A prize block with a peg on top, painted in one of the party colours.</summary>
    private static void Block(MeshBuilder mesh, int number) => mesh
        .Box(new(0f, 0.1f, 0f), new(0.21f, 0.2f, 0.21f), Party[number % Party.Length])
        .Rod(new(0f, 0.2f, 0f), new(0f, 0.36f, 0f), 0.022f, Brass, sides: 4);
}
