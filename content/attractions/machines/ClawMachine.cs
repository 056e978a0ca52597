/*
 * Builds a machine whose moving parts hang under one object, Works, with a single animator. The
 * clips reach those parts by mesh name, so names link the meshes, the resting clip in Graph and
 * the working clip from Go. Wreck is a second arrangement of the same kinds of parts, which Build
 * hands to AddMachine along with the animator. Static fields are filled from top to bottom, so
 * Bears, Trolley and Cable have to stay above Graph, whose initialiser calls Go.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>A glass cabinet of plush bears, with a claw that always drops its prize just short of the chute.</summary>
internal static class ClawMachine
{
    /// <summary>
    /// Names the Grab mesh and is the target in both clips, so the two cannot drift apart.
    /// </summary>
    private const string Claw = "Claw";
    private const float Floor = 0.8f;
    private const float Ceiling = 2.25f;

    private static readonly Vector3 Cabinet = new(0.2f, 0f, -0.1f);
    private static readonly Vector3 Parked = new(0f, 1.85f, 0.12f);

    /// <summary>
    /// One bear per colour in Party, which needs at least six because Case uses index 5. Index 4 is
    /// kept for the bear that moves and its double in the wreck.
    /// </summary>
    private static readonly Mesh[] Bears = [.. Party.Select(Bear)];

    private static readonly Mesh Case = new MeshBuilder()
        .RoundedBox(new(0f, Floor / 2f, 0f), new(1.6f, Floor, 1.2f), 0.07f, Grape)
        .RoundedBox(new(0.25f, 0.7f, -0.7f), new(0.85f, 0.14f, 0.34f), 0.05f, Sunshine)
        .Rod(new(0.07f, 0.75f, -0.74f), new(0.07f, 0.9f, -0.74f), 0.02f, Steel, sides: 4)
        .Sphere(new(0.07f, 0.92f, -0.74f), 0.06f, Cherry, sides: 6)
        .Dome(new(0.45f, 0.77f, -0.74f), new(0.08f, 0.05f, 0.08f), Mint, sides: 8)
        .Box(new(-0.47f, 0.36f, -0.6f), new(0.44f, 0.44f, 0.03f), Candy)
        .Box(new(-0.47f, 0.36f, -0.61f), new(0.33f, 0.33f, 0.03f), Navy)
        .Box(new(0f, Floor, 0f), new(1.44f, 0.02f, 1.04f), Slate)
        .Box(new(0f, 1.5f, 0.55f), new(1.5f, 1.5f, 0.05f), Sky)
        .BothSides(b => b
            .Row(2, new(0.74f, 1.52f, 0f), new(0f, 0f, 1.08f), (post, _) =>
                post.Box(default, new(0.09f, 1.46f, 0.09f), Candy))
            .Box(new(0.74f, Ceiling, 0f), new(0.1f, 0.1f, 1.18f), Candy))
        .Box(new(0f, Ceiling, Parked.Z), new(1.4f, 0.06f, 0.07f), Steel)
        .Group(new(0f, Ceiling + 0.25f, 0.52f), new(20f, 0f, 0f), b => b
            .RoundedBox(default, new(1.7f, 0.66f, 0.2f), 0.08f, Grape)
            .Box(new(0f, 0f, -0.1f), new(1.3f, 0.36f, 0.02f), Slate))
        .Row(4, new(0f, Floor, -0.3f), new(0.34f, 0f, 0f), (b, i) =>
            b.Append(Bears[i], default, new(10f, 20f - 14f * i, 0f)))
        .Append(Bears[5], new(0.46f, Floor, 0.15f), new(15f, 20f, 10f))
        .Build("Case");

    private static readonly Mesh Glass = new MeshBuilder()
        .Box(new(0f, 1.52f, 0f), new(1.48f, 1.42f, 1.08f), Sky.Lighter(0.8f).WithAlpha(0.1f))
        .Quad(
            new(-0.6f, 1.4f, -0.55f), new(-0.6f, 1.62f, -0.55f), new(-0.1f, 2.15f, -0.55f), new(0.12f, 2.15f, -0.55f),
            Color.White.WithAlpha(0.2f))
        .Build("Glass");

    /// <summary>
    /// Its z offset is in the mesh and not in the part, so the cable and the grab, as children, add
    /// Parked.Z themselves.
    /// </summary>
    private static readonly Mesh Trolley = new MeshBuilder()
        .RoundedBox(new(0f, 0f, Parked.Z), new(0.24f, 0.14f, 0.24f), 0.04f, Sunshine)
        .Build("Trolley");

    /// <summary>
    /// Hangs 1.85 - 2.25 = -0.4 from its origin, so a stretch in y lengthens it downwards.
    /// </summary>
    private static readonly Mesh Cable = new MeshBuilder()
        .Rod(default, new(0f, Parked.Y - Ceiling, 0f), 0.018f, Navy, sides: 4)
        .Build("Cable");

    private static readonly Mesh Grab = new MeshBuilder()
        .Sphere(default, 0.1f, Cherry, sides: 8)
        .Around(3, (b, _) => b.Tube(
            [default, new(0f, -0.1f, 0.19f), new(0f, -0.24f, 0.21f), new(0f, -0.34f, 0.1f)], 0.035f, Color.White,
            sides: 4))
        .Build(Claw);

    /// <summary>
    /// Seven lamps run along the sign from -0.72 to 0.72. Eight more form two columns: i below 4 is
    /// the left one, and i % 4 gives heights of 1.05, 1.47, 1.89 and 2.31.
    /// </summary>
    private static readonly ChaseLights Lights = new(
        0.055f,
        [
            .. Enumerable.Range(0, 7).Select(i => new Vector3(-0.72f + 0.24f * i, Ceiling + 0.53f, 0.5f)),
            .. Enumerable.Range(0, 8).Select(i => new Vector3(i < 4 ? -0.74f : 0.74f, 1.05f + i % 4 * 0.42f, -0.6f)),
        ]);

    private static readonly AnimatorGraph Graph =
        new AnimatorGraph(Clip.Loop("Waiting", 2.4f).Swing(Claw, new(0f, 25f, 6f))).While(Moves.Play, Go());

    private static readonly Workplace Workplace = new(
        Focus: new(-0.3f, 1f, -0.4f), PlayerAt: new(-0.9f, 0f, -1.25f), SignAt: new(-0.95f, 1.9f, -0.2f));

    public static Attraction Build(Site site)
    {
        var cabinet = site.Model.AddPart(Case, Cabinet);
        cabinet.AddPart(Glass, material: Sheer);
        // 20 repeats the tilt of the sign in Case, so the letters lie along its face.
        site.AddLettering("GRAB!", Cabinet + new Vector3(0f, Ceiling + 0.29f, 0.39f), 20f, new(1.2f, 0.42f));
        site.AddObstacle(Cabinet.X, Cabinet.Z - 0.1f, 1.6f, 1.4f);

        var works = cabinet.AddChild("Works");
        works.AddChaseLights(Lights);
        works.AddPart(Bears[4], new(0f, Floor, Parked.Z));
        var trolley = works.AddPart(Trolley, new(0f, Ceiling, 0f));
        trolley.AddPart(Cable, new(0f, 0f, Parked.Z));
        trolley.AddPart(Grab, Parked.WithY(Parked.Y - Ceiling));

        // Not a child of the cabinet, unlike Works, so parts that belong inside the case add
        // Cabinet themselves.
        var wreck = site.Model.AddChild("Wreck");
        wreck.AddPart(Lights.Dead, Cabinet);
        wreck.AddPart(Trolley, Cabinet + new Vector3(-0.4f, Ceiling - 0.1f, 0f), new(0f, 0f, 35f));
        wreck.AddPart(Grab, Cabinet + new Vector3(-0.2f, Floor + 0.25f, 0.2f), new(20f, 0f, 120f));
        wreck.AddPart(Bears[4], new(-0.5f, 0.14f, -1f), new(75f, 50f, 0f));

        var customer = site.AddCustomerSpot(Cabinet + new Vector3(0.25f, 0f, -1.14f));
        var animator = works.Add(new Animator { Graph = Graph });
        return site.AddMachine(Earnings.ClawMachine, Workplace, customer, Moves.Play, animator, wreck);
    }

    /// <summary>Hunts about, dives, lifts a bear, and lets it slip.</summary>
    private static Clip Go()
    {
        // The cable is 0.4 long, so lowering the claw by 0.48 needs a length of 0.88, which is the
        // stretch of 2.2 below. A new depth needs a new stretch.
        const float Dive = 0.48f;
        // Times are fractions of 4.8 seconds, and positions are offsets from rest. The bear is not
        // a child of the trolley, so it has keys of its own that match the claw: both rise by Dive
        // between 0.56 and 0.7, and the bear falls from 0.79 as the claw opens towards 0.81. It
        // ends where it started, so the loop can repeat.
        return Clip.Loop(Moves.Play, 4.8f)
            .Move(
                Trolley.Name, (0f, 0f, 0f, 0f), (0.12f, 0.45f, 0f, 0f), (0.26f, -0.3f, 0f, 0f), (0.36f, 0f, 0f, 0f),
                (0.7f, 0f, 0f, 0f), (0.82f, -0.35f, 0f, 0f))
            .Lift(Claw, (0f, 0f), (0.38f, 0f), (0.5f, -Dive), (0.56f, -Dive), (0.7f, 0f))
            .Stretch(
                Cable.Name, (0f, 1f, 1f, 1f), (0.38f, 1f, 1f, 1f), (0.5f, 1f, 2.2f, 1f), (0.56f, 1f, 2.2f, 1f),
                (0.7f, 1f, 1f, 1f))
            .Stretch(
                Claw, (0f, 1f, 1f, 1f), (0.38f, 1f, 1f, 1f), (0.48f, 1.4f, 0.9f, 1.4f), (0.55f, 0.9f, 1f, 0.9f),
                (0.78f, 0.9f, 1f, 0.9f), (0.81f, 1.3f, 1f, 1.3f))
            .Move(
                Bears[4].Name, (0f, 0f, 0f, 0f), (0.56f, 0f, 0f, 0f), (0.7f, 0f, Dive, 0f), (0.79f, -0.28f, Dive, 0f),
                (0.92f, 0f, 0f, 0f, Ease.Bounce));
    }

    /// <summary>
    /// The mesh name is the same for any colour, and Go finds the prize by it, so Works should hold
    /// a single bear.
    /// </summary>
    private static Mesh Bear(Color fur) => new MeshBuilder()
        .Sphere(new(0f, 0.11f, 0f), 0.14f, fur, sides: 6)
        .Sphere(new(0f, 0.32f, 0f), 0.14f, fur, sides: 8)
        .BothSides(b => b
            .Sphere(new(0.11f, 0.44f, 0f), 0.06f, fur, sides: 5)
            .Dot(new(0.055f, 0.37f, -0.128f), 0.02f, Navy, sides: 5))
        .Sphere(new(0f, 0.3f, -0.115f), 0.052f, Cream, sides: 5)
        .Build("Bear");
}
