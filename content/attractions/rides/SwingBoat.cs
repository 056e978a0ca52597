/*
 * Builds a boat hung from an A-frame, with lamps on the legs. Build adds the frame, hangs the boat
 * from it at the axle and keeps hold of the lamps' renderer, then blocks the deck under the boat
 * and at the feet. The pumping job it returns carries two add-ons: one rocks the boat and the
 * other switches the lamps' material. Heights in the meshes and the boat's pivot all depend on
 * Axle.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>
/// A swing boat for the pier head: a red boat hung from an A-frame. The player gives it a push, and it swings from
/// side to side with its lamps lit until it comes to rest. It wants the middle of a tile, about 4.2 wide.
/// </summary>
internal static class SwingBoat
{
    private const float Axle = 2.85f;

    private static readonly Vector3 Middle = new(0f, 0f, 0.4f);

    /// <summary>Where the frame stands on the deck, from the middle; the boat swings clear of the deck between.</summary>
    private static readonly Vector2[] Feet = [new(-0.9f, -0.6f), new(0.9f, -0.6f), new(-0.9f, 0.5f), new(0.9f, 0.5f)];
    /// <summary>
    /// One shared material: the lamps start with it and the switcher names it as the state before
    /// the work. Using different ones would make the lamps change colour when they go out.
    /// </summary>
    private static readonly Material LampsOff =
        new() { Name = nameof(LampsOff), Color = Color.Lerp(Amber, Cream, 0.3f) };

    /// <summary>
    /// The points go round the outline in order, with y as height above the deck. The keel is at
    /// 0.42 when the boat hangs still.
    /// </summary>
    private static readonly Vector2[] Hull =
    [
        new(-1.15f, 1.2f), new(-0.85f, 0.62f), new(-0.45f, 0.42f), new(0.45f, 0.42f), new(0.85f, 0.62f),
        new(1.15f, 1.2f), new(0.75f, 0.9f), new(-0.75f, 0.9f),
    ];

    private static readonly Mesh Frame = new MeshBuilder()
        .RoundedBox(Middle.WithY(0.06f), new(2.7f, 0.12f, 1.5f), 0.04f, Slate)
        .Row(2, Middle, new(0f, 0f, 1.1f), (side, _) => side
            .BothSides(b => b.Beam(new(1.15f, 0.1f, 0f), new(0.06f, Axle, 0f), 0.09f, 0.09f, Cream))
            .Beam(new(-0.62f, 1.3f, 0f), new(0.62f, 1.3f, 0f), 0.07f, 0.07f, Cream))
        .Cylinder(Middle.WithY(Axle), 0.09f, 1.3f, Steel, Tipped, sides: 8)
        .Pennant(Middle + new Vector3(0f, Axle + 0.1f, -0.55f), Sunshine)
        .Build("Frame");

    /// <summary>
    /// The origin is the axle, so turning the part swings the boat about it. The inner group is
    /// lowered by Axle, which lets Hull use deck heights, and the rods end at height 0.95, just
    /// above the hull's 0.9 edge.
    /// </summary>
    private static readonly Mesh Boat = new MeshBuilder()
        .BothSides(b => b.Rod(new(0f, 0f, 0f), new(0.55f, -Axle + 0.95f, 0f), 0.035f, Brass, sides: 4))
        .Group(new(0f, -Axle, 0f), default, boat => boat
            .Extrude(default, Hull, 0.72f, Cherry, rim: Cherry.Darker(0.15f))
            .Box(new(0f, 0.78f, -0.365f), new(1.5f, 0.1f, 0.02f), Cream)
            .Row(3, new(0f, 0.85f, 0f), new(0.5f, 0f, 0f), (b, _) => b.Box(default, new(0.14f, 0.06f, 0.62f), Sunshine))
            .Sphere(new(-1.12f, 1.3f, 0f), 0.13f, Sunshine, sides: 6)
            .Cone(new(-1.24f, 1.3f, 0f), 0.05f, 0.14f, Amber, Sideways, sides: 5)
            .Star(new(0f, 0.62f, -0.37f), 0.16f, Sunshine, depth: 0.02f))
        .Build("Boat");

    /// <summary>
    /// A mesh of its own, so that its material can change without touching the frame. The spacing,
    /// 0.2 out for 0.5 down, follows the slope of the legs.
    /// </summary>
    private static readonly Mesh Lamps = new MeshBuilder()
        .Row(2, Middle, new(0f, 0f, 1.1f), (side, _) => side.BothSides(b => b
            .Row(4, new(0.6f, 1.7f, -0.06f), new(0.2f, -0.5f, 0f), (lamp, _) => lamp.Sphere(default, 0.06f, Color.White, sides: 5))))
        .Build("Lamps");

    private static readonly Workplace Workplace = new(
        Focus: new(-0.95f, 0.9f, Middle.Z - 0.35f), PlayerAt: new(-1.05f, 0f, -1.1f),
        SignAt: new(-1.1f, 2f, Middle.Z - 0.3f));

    public static Attraction Build(Site site)
    {
        var frame = site.Model.AddPart(Frame);
        var boat = frame.AddPart(Boat, Middle.WithY(Axle));
        var lamps = frame.AddPart(Lamps, material: LampsOff).Require<MeshRenderer>();
        site.AddObstacle(Middle.X, Middle.Z, 2.1f, 0.7f);
        // Feet are offsets from Middle, and their Y is depth along z: the first stands at x -0.9,
        // z -0.2.
        foreach (var foot in Feet)
            site.AddObstacle(Middle.X + foot.X, Middle.Z + foot.Y, 0.25f, 0.25f);

        var work = site.AddWork(Earnings.SwingBoat, Moves.Pump, Workplace) with
        {
            CustomerSpot = site.AddCustomerSpot(new(0.9f, 0f, -1.35f), heading: -20f),
        };
        // At 28 degrees either way the corners of the keel, 2.47 from the axle, pass straight
        // below it at a height of about 0.38, clear of the base, whose top is at 0.12. A longer
        // hull or a lower axle needs this checked again.
        work.AddOn(new InteractivePingPongCooldownRotation
        {
            RotateModel = boat,
            AmplitudeMin = new(0f, 0f, -28f),
            AmplitudeMax = new(0f, 0f, 28f),
            SpeedFactor = 0.03f,
        });
        work.AddOn(new InteractiveMaterialSwitcher
        {
            TargetRenderer = lamps,
            MaterialBefore = LampsOff,
            MaterialAfter = Material.Glow,
        });
        return work;
    }
}
