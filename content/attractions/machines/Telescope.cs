/*
 * Builds a telescope on a pedestal beside a bench, with a gull that turns and hops on its own.
 * Build puts the pedestal, bench and gull straight on the model, and the spyglass twice: level
 * with its mount under Works, where the Animator turns it, and knocked askew under Wreck. Graph
 * swings the spyglass idly by default and switches to Scanning while a customer is eager or
 * peering. The clips address the spyglass by its mesh name, so they must be declared below it.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>A coin telescope that looks out to sea, away from the lane, with a gull for company.</summary>
internal static class Telescope
{
    private const float EagerPace = 1.5f;

    private static readonly Vector3 Foot = new(-0.3f, 0f, -0.3f);
    /// <summary>
    /// The spyglass turns about this point, 0.16 above the pedestal's top at 1.1.
    /// </summary>
    private static readonly Vector3 Mount = Foot.WithY(1.26f);
    private static readonly Vector3 Aim = new(0f, 0f, -14f);
    /// <summary>
    /// This is on the back of the bench: the bench stands at x 0.55, z 0.72 and is 1.4 wide, so x
    /// 0.1 is within it, and its back slats are about 0.2 further back.
    /// </summary>
    private static readonly Vector3 Perch = new(0.1f, 0.83f, 0.95f);

    /// <summary>
    /// Each point is a radius and a height, from the deck upwards. The last radius is zero, which
    /// closes the top.
    /// </summary>
    private static readonly Vector2[] Pedestal =
        [new(0.34f, 0f), new(0.32f, 0.1f), new(0.14f, 0.24f), new(0.1f, 0.95f), new(0.17f, 1.04f), new(0f, 1.1f)];

    private static readonly Mesh Lookout = new MeshBuilder()
        .Group(Foot, default, b => b
            .Ring(new(0f, 0.014f, 0f), 0f, 0.58f, Slate, sides: 20)
            .Ring(new(0f, 0.014f, 0f), 0.58f, 0.64f, Cream, sides: 20)
            .Extrude(new(0f, 0.015f, 0f), Outlines.Star(4, 0.57f, 0.27f), 0.012f, Sunshine, Tipped)
            .Lathe(default, Pedestal, Sky, sides: 10)
            .RoundedBox(new(0f, 0.62f, -0.1f), new(0.3f, 0.34f, 0.22f), 0.04f, Cherry)
            .Dot(new(0f, 0.63f, -0.215f), 0.09f, Sunshine))
        .Group(new(0.55f, 0f, 0.72f), default, bench => bench
            .Row(2, new(0f, 0.36f, -0.04f), new(0f, 0f, 0.19f), (b, _) => b.Box(default, new(1.4f, 0.05f, 0.16f), Mint))
            .Row(2, new(0f, 0.66f, 0.2f), new(0f, 0.19f, 0.04f), (b, _) =>
                b.Box(default, new(1.4f, 0.16f, 0.05f), Mint, new(12f, 0f, 0f)))
            .BothSides(b => b
                .Box(new(0.58f, 0.17f, 0f), new(0.07f, 0.34f, 0.36f), Slate)
                .Beam(new(0.58f, 0.3f, 0.18f), new(0.58f, 0.82f, 0.28f), 0.07f, 0.05f, Slate)))
        .Build("Lookout");

    /// <summary>Looks along -x.</summary>
    private static readonly Mesh Spyglass = new MeshBuilder()
        .Group(default, Sideways, b => b
            .Frustum(new(0f, -0.5f, 0f), 0.075f, 0.06f, 0.1f, Navy, sides: 10)
            .Frustum(new(0f, -0.42f, 0f), 0.08f, 0.11f, 0.26f, Brass, sides: 10)
            .Frustum(new(0f, -0.18f, 0f), 0.14f, 0.18f, 0.5f, Cherry)
            .Frustum(new(0f, 0.3f, 0f), 0.2f, 0.24f, 0.4f, Cream)
            .Cylinder(new(0f, 0.3f, 0f), 0.22f, 0.07f, Brass)
            .Cylinder(new(0f, 0.74f, 0f), 0.28f, 0.13f, Brass, bevel: 0.03f)
            .Dome(new(0f, 0.8f, 0f), new(0.22f, 0.09f, 0.22f), Sky.Lighter(0.5f)))
        .Cylinder(default, 0.09f, 0.4f, Brass, Tipped, sides: 8)
        .Row(2, default, new(0f, 0f, 0.38f), (b, _) => b.Rod(default, new(0.5f, -0.17f, 0f), 0.025f, Slate, sides: 4))
        .Build("Spyglass");

    private static readonly Mesh Gull = new MeshBuilder()
        .Ellipsoid(new(0f, 0.17f, 0f), new(0.19f, 0.12f, 0.12f), Color.White, sides: 8)
        .Sphere(new(0.12f, 0.33f, 0f), 0.095f, Color.White, sides: 8)
        .Cone(new(0.19f, 0.32f, 0f), 0.035f, 0.13f, Amber, -Sideways, sides: 5)
        .Box(new(0.15f, 0.36f, 0f), new(0.028f, 0.028f, 0.175f), Navy)
        .Row(2, default, new(0f, 0f, 0.17f), (b, _) =>
            b.Ellipsoid(new(-0.08f, 0.2f, 0f), new(0.2f, 0.07f, 0.05f), Steel, sides: 6))
        .Box(new(0.02f, 0.03f, 0f), new(0.03f, 0.08f, 0.09f), Amber)
        .Build("Gull");

    /// <summary>
    /// Each hop falls inside a turn: the gull yaws from 20 to 140 degrees between 0.3 and 0.35 of
    /// the loop and is highest at 0.325. The same happens on the way back, around 0.725. Without
    /// the hops it would spin on the spot.
    /// </summary>
    private static readonly Clip Watching = Clip.Loop("Watching", 6f)
        .Yaw(Clip.Self, (0f, 20f), (0.3f, 20f), (0.35f, 140f), (0.7f, 140f), (0.75f, 20f))
        .Lift(Clip.Self, (0f, 0f), (0.3f, 0f), (0.325f, 0.1f), (0.35f, 0f), (0.7f, 0f), (0.725f, 0.1f), (0.75f, 0f));

    /// <summary>In step with the customer, who leans from side to side.</summary>
    private static readonly Clip Scanning = Clip.Loop(Moves.Peer, 2.6f)
        .Yaw(Spyglass.Name, (0f, -11f), (0.15f, -11f), (0.5f, 11f), (0.65f, 11f));

    private static readonly Clip Waiting = Clip.Loop("Waiting", 7f).Swing(Spyglass.Name, new(0f, 16f, 0f));

    /// <summary>
    /// Both moves share one clip. At the eager pace its 2.6 loop takes about 1.73.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph(Waiting)
        .While(Moves.Eager, Scanning, EagerPace)
        .While(Moves.Peer, Scanning);

    private static readonly Workplace Workplace = new(
        Focus: Foot.WithY(1.1f), PlayerAt: new(-0.8f, 0f, -1.42f), SignAt: Foot + new Vector3(-0.3f, 1.85f, 0.2f));

    public static Attraction Build(Site site)
    {
        // AddPart returns the part it has just added, so the gull hangs from Lookout and Watching,
        // which moves Clip.Self, plays on the gull alone.
        site.Model.AddPart(Lookout).AddPart(Gull, Perch).Playing(Watching);
        site.AddObstacle(Foot.X + 0.02f, Foot.Z, 0.6f, 0.55f);
        // Matches the position of the bench group in Lookout; move both together.
        site.AddObstacle(0.55f, 0.72f, 1.4f, 0.5f);

        var works = site.Model.AddChild("Works");
        works.AddPart(Spyglass, Mount, Aim);
        var wreck = site.Model.AddChild("Wreck");
        wreck.AddPart(Spyglass, Mount.WithY(1.15f), new(0f, -20f, 55f));

        // The spyglass looks along -x, so the customer stands on the +x side, at the eyepiece, and
        // faces the same way.
        var customer = site.AddCustomerSpot(Foot + new Vector3(0.95f, 0f, 0f), heading: -90f);
        var animator = works.Add(new Animator { Graph = Graph });
        // The move given here has to be one that Graph listens for, or the spyglass would stay in
        // its idle swing while the customer peers.
        return site.AddMachine(Earnings.Telescope, Workplace, customer, Moves.Peer, animator, wreck);
    }
}
