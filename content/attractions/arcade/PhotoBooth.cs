/*
 * Models a photo stall out of static meshes and clips, and puts them together in Build. Camera,
 * FlashAt, BulbAt and PrintAt are places on the site, while the tripod, bulb, stand and print are
 * modelled round origins of their own, so Build has to place each one. Strongman and Mermaid draw
 * their figures straight into the Board mesh. The work that AddWork answers then gets its add-ons:
 * the photoshoot event, the squeezing of the bulb, and the print that appears on the stand.
 */
using static EventController;
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>
/// A seaside photographer for the games arcade: a painted board with holes for faces, and a box camera on a tripod.
/// The player squeezes the bulb, the flash goes off, stars fly, and the print hangs up until the next sitting. Every
/// booth's flash answers every photo taken on the pier, so the pier should have only one.
/// </summary>
internal static class PhotoBooth
{
    private const float BoardZ = 0.5f;
    /// <summary>
    /// The board is 0.09 deep, so its front is at 0.5 - 0.045 = 0.455, and paint at 0.44 stands
    /// just proud of it. The player is on the side of -z, so whatever covers something else needs a
    /// smaller z.
    /// </summary>
    private const float Face = BoardZ - 0.06f;

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above FlashAt, BulbAt
    /// and Workplace, which would otherwise be worked out from zero.
    /// </summary>
    private static readonly Vector3 Camera = new(-0.6f, 0f, -0.62f);
    private static readonly Vector3 Lens = new(0f, 1.32f, 0.3f);
    /// <summary>
    /// Just over the flash pan, which the Tripod mesh has at the same x and z from the camera's
    /// foot. If the pan moves, this must follow.
    /// </summary>
    private static readonly Vector3 FlashAt = Camera + new Vector3(0.12f, 1.95f, -0.02f);
    /// <summary>
    /// The offset is the last point of the tube in the Tripod mesh, so that the bulb hangs at the
    /// tube's end.
    /// </summary>
    private static readonly Vector3 BulbAt = Camera + new Vector3(-0.36f, 1.08f, -0.22f);
    private static readonly Vector3 PrintAt = new(0.3f, 0f, -0.55f);

    /// <summary>
    /// One loop round the edge, down the right side and back up the left. Mermaid reads it while
    /// Board is being built, so it must be set before Board.
    /// </summary>
    private static readonly Vector2[] Tail =
    [
        new(-0.28f, 0.95f), new(0.28f, 0.95f), new(0.24f, 0.55f), new(0.05f, 0.3f), new(0.3f, 0.08f), new(0.05f, 0.14f),
        new(-0.05f, 0.14f), new(-0.3f, 0.08f), new(-0.05f, 0.3f), new(-0.24f, 0.55f),
    ];

    /// <summary>
    /// A half disc 0.34 wide, which is also the spacing of the row in Board, so neighbours touch:
    /// seven of them span 2.38 of the 2.4 of sand.
    /// </summary>
    private static readonly Vector2[] Wave = Outlines.Arc(default, 0.17f, 0f, 180f, 4);

    private static readonly Mesh Board = new MeshBuilder()
        .RoundedBox(new(0f, 1.25f, BoardZ), new(2.5f, 2.1f, 0.09f), 0.05f, Sky)
        .Box(new(0f, 0.47f, Face + 0.005f), new(2.4f, 0.5f, 0.02f), Sand)
        .Row(7, new(0f, 0.72f, Face + 0.01f), new(0.34f, 0f, 0f), (b, i) =>
            b.Extrude(default, Wave, 0.02f, i % 2 == 0 ? Cream : DeepSea))
        .Dot(new(-1f, 1.98f, Face), 0.17f, Sunshine, sides: 12)
        .Row(4, new(0f, 0.26f, Face), new(0.62f, 0f, 0f), (b, i) =>
            b.Dot(new(0f, 0.02f * (i % 2), 0f), 0.09f, Cream, sides: 6))
        .BothSides(b => b
            .Beam(new(1.05f, 0f, BoardZ + 0.25f), new(1.05f, 1.9f, BoardZ + 0.05f), 0.09f, 0.09f, Timber)
            .Box(new(1.05f, 0.03f, BoardZ + 0.12f), new(0.14f, 0.06f, 0.44f), Timber))
        .Group(new(-0.58f, 0f, Face), default, Strongman)
        .Group(new(0.58f, 0f, Face), default, Mermaid)
        .Group(new(0f, 2.48f, BoardZ), default, header => header
            .RoundedBox(default, new(2.1f, 0.52f, 0.12f), 0.06f, Cherry)
            .Box(new(0f, 0f, -0.065f), new(1.9f, 0.36f, 0.02f), Cream)
            .Star(new(-1.15f, 0.12f, 0f), 0.2f, Sunshine, depth: 0.1f)
            .Star(new(1.15f, 0.12f, 0f), 0.2f, Sunshine, depth: 0.1f))
        .Build("Board");

    /// <summary>
    /// Modelled from the ground under the camera, looking toward +z, where the board is. The folds
    /// of the bellows narrow toward the lens: 0.4, 0.34, then 0.28 wide. The glass is 0.071 in
    /// front of the lens's middle, just beyond half the barrel's 0.14, or the brass would cover it.
    /// </summary>
    private static readonly Mesh Tripod = new MeshBuilder()
        .Around(3, (leg, _) => leg.Rod(new(0f, 0f, 0.34f), new(0f, 1.12f, 0.02f), 0.035f, Timber, sides: 4))
        .RoundedBox(new(0f, 1.32f, 0f), new(0.46f, 0.42f, 0.48f), 0.05f, Cocoa)
        .Row(3, new(0f, 1.32f, 0.28f), new(0f, 0f, 0.05f), (fold, i) =>
            fold.Box(default, new(0.4f - 0.06f * i, 0.36f - 0.05f * i, 0.05f), Navy))
        .Cylinder(Lens, 0.1f, 0.14f, Brass, Tipped, sides: 10)
        .Dot(Lens + new Vector3(0f, 0f, 0.071f), 0.075f, Sky.Lighter(0.5f), sides: 10)
        .Group(new(0f, 1.4f, -0.3f), new(-25f, 0f, 0f), cloth => cloth.Box(default, new(0.5f, 0.5f, 0.04f), Navy))
        .Rod(new(0.12f, 1.53f, -0.02f), new(0.12f, 1.92f, -0.02f), 0.02f, Steel, sides: 4)
        .Group(new(0.12f, 1.97f, -0.02f), new(-15f, 0f, 0f), pan => pan
            .Frustum(default, 0.07f, 0.2f, 0.12f, Steel, sides: 10)
            .Dot(new(0f, 0.121f, 0f), 0.18f, Butter, sides: 10))
        .Tube([new(-0.2f, 1.2f, -0.1f), new(-0.32f, 1.0f, -0.2f), new(-0.36f, 1.08f, -0.22f)], 0.012f, Navy, sides: 3)
        .Build("Camera");

    /// <summary>
    /// Kept out of the Tripod mesh so that Squeeze can stretch it alone, and centred on its origin
    /// so that it swells in place.
    /// </summary>
    private static readonly Mesh Bulb =
        new MeshBuilder().Ellipsoid(default, new(0.07f, 0.09f, 0.07f), Cherry, sides: 8).Build("Bulb");

    private static readonly Mesh Stand = new MeshBuilder()
        .Cylinder(new(0f, 0.03f, 0f), 0.2f, 0.06f, Slate, sides: 8)
        .Rod(default, new(0f, 1.05f, 0f), 0.025f, Brass, sides: 4)
        .Rod(new(-0.25f, 1.05f, 0f), new(0.25f, 1.05f, 0f), 0.015f, Brass, sides: 4)
        .Build("Stand");

    /// <summary>
    /// Shares the stand's origin: the clip at the top is at 0.82 + 0.23 = 1.05, the height of the
    /// stand's rail. Each layer lies a little nearer -z than the one that it covers.
    /// </summary>
    private static readonly Mesh Print = new MeshBuilder()
        .Group(new(0f, 0.82f, 0f), new(-10f, 0f, 0f), photo => photo
            .Box(default, new(0.4f, 0.46f, 0.015f), Color.White)
            .Box(new(0f, 0.03f, -0.01f), new(0.34f, 0.34f, 0.01f), Sky.Lighter(0.3f))
            .Box(new(0f, -0.09f, -0.016f), new(0.34f, 0.1f, 0.01f), Sand)
            .Row(2, new(0f, 0.05f, -0.017f), new(0.14f, 0f, 0f), (b, i) =>
                b.Dot(default, 0.05f, i == 0 ? Color.Hex(0xF2C09B) : Color.Hex(0xB9785A), sides: 8))
            .Box(new(0f, 0.23f, -0.02f), new(0.06f, 0.06f, 0.03f), Cherry))
        .Build("Print");

    /// <summary>
    /// The three stars have no speed, so they flare and fade on the spot, turned at random by up to
    /// 90 degrees.
    /// </summary>
    private static readonly ParticleEffect Flash = new()
    {
        Bursts = [new(3)],
        Look = ParticleLook.Star,
        Speed = 0f,
        Lifetime = 0.3f,
        Size = (1.6f, 2.3f),
        Rotation = (0f, 90f),
        SizeOverLife = Curve.Eased(Ease.Out, 0.3f),
        ColorOverLife = ColorCurve.FadeOut(0.25f),
    };

    /// <summary>
    /// The bulb flattens to 0.6 as it widens to 1.35 both ways, which about keeps its volume (1.35
    /// × 0.6 × 1.35 = 1.09). First and last keys are equal, so the loop does not jump.
    /// </summary>
    private static readonly Clip Squeeze = Clip.Loop("Squeeze", 0.5f)
        .Stretch(Clip.Self, (0f, 1f, 1f, 1f), (0.4f, 1.35f, 0.6f, 1.35f, Ease.Out), (1f, 1f, 1f, 1f, Ease.InOut));

    /// <summary>
    /// Grows from nothing, overshoots to 1.15 and settles at full size, so the print must be
    /// modelled at its final size.
    /// </summary>
    private static readonly Clip HungUp = Clip.Once("Hung up", 0.5f)
        .Scale(Clip.Self, (0f, 0f), (0.3f, 1.15f, Ease.Out), (0.5f, 1f))
        .Swing(Clip.Self, new(0f, 0f, 12f));

    private static readonly Clip Flutter = Clip.Loop("Flutter", 1.4f).Swing(Clip.Self, new(0f, 30f, 0f));
    /// <summary>
    /// The foot of the pole is at the origin, so Flutter turns the flag about its pole.
    /// </summary>
    private static readonly Mesh Flag = new MeshBuilder().Pennant(default, Sunshine).Build("Flag");

    private static readonly Workplace Workplace = new(
        Focus: Camera.WithY(1.2f), PlayerAt: new(-0.75f, 0f, -1.4f), SignAt: Camera + new Vector3(0f, 2.4f, 0f));

    public static Attraction Build(Site site)
    {
        var board = site.Model.AddPart(Board);
        // The header is 2.1 wide, so the poles stand at its two ends. The board's part is at the
        // model's origin, so its children can use the site's coordinates.
        foreach (var x in (ReadOnlySpan<float>)[-1.05f, 1.05f])
            board.AddPart(Flag, new(x, 2.72f, BoardZ)).Playing(Flutter);
        site.AddLettering("SAY CHEESE!", new(0f, 2.48f, Face - 0.05f), 0f, new(1.8f, 0.34f));
        var camera = board.AddPart(Tripod, Camera);
        // A child is placed from its parent, so the camera's own place is taken off again, which
        // leaves (-0.36, 1.08, -0.22).
        var bulb = camera.AddPart(Bulb, BulbAt - Camera);
        var stand = board.AddPart(Stand, PrintAt);
        site.AddObstacle(0f, BoardZ + 0.05f, 2.5f, 0.3f);
        site.AddObstacle(Camera.X, Camera.Z, 0.6f, 0.6f);
        site.AddObstacle(PrintAt.X, PrintAt.Z, 0.3f, 0.3f);
        site.AddFlash(FlashAt, Flash, Earnings.Photo.Stars / 2);

        // The with expression answers a copy, and only that copy has the customer's spot. The
        // add-ons and the return must therefore use this variable.
        var work = site.AddWork(Earnings.Photo, Moves.Pump, Workplace) with
        {
            CustomerSpot = site.AddCustomerSpot(new(0.75f, 0f, -1.3f), heading: -20f),
        };
        work.AddOn(new InteractiveTriggerEvent { TriggeredEvent = EventTypes.Photoshoot });
        work.AddOn(WorkMotion.Of(bulb, Squeeze));
        // The print is a child of the stand, so it needs no position of its own to meet the rail.
        work.AddOn(new InteractiveModelSwap { ModelAfter = stand.AddPart(Print).Playing(HungUp) });
        return work;
    }

    /// <summary>A strongman in a striped costume, who lifts a barbell. His face is a hole.</summary>
    private static void Strongman(MeshBuilder mesh) => mesh
        .Row(5, new(0f, 1.02f, 0f), new(0f, 0.1f, 0f), (b, i) =>
            b.Box(default, new(0.5f - 0.02f * Math.Abs(i - 2), 0.1f, 0.02f), i % 2 == 0 ? Cherry : Cream))
        .BothSides(b => b
            .Beam(new(0.24f, 1.42f, 0f), new(0.48f, 1.85f, 0f), 0.11f, 0.02f, Wafer)
            .Beam(new(0.12f, 0.78f, 0f), new(0.16f, 0.45f, 0f), 0.12f, 0.02f, Wafer)
            .Dot(new(0.62f, 1.9f, -0.01f), 0.13f, Navy, sides: 8))
        .Box(new(0f, 1.9f, -0.012f), new(1.24f, 0.05f, 0.02f), Navy)
        .Box(new(0f, 0.76f, -0.004f), new(0.44f, 0.14f, 0.02f), Navy)
        .Dot(new(0f, 1.62f, -0.02f), 0.15f, Navy.Darker(0.3f), sides: 12)
        .Ring(new(0f, 1.62f, -0.021f), 0.15f, 0.18f, Cream, -Tipped, sides: 12);

    /// <summary>A mermaid on a rock, waving. Her face is a hole.</summary>
    private static void Mermaid(MeshBuilder mesh) => mesh
        .Ellipsoid(new(0.05f, 0.35f, 0.01f), new(0.42f, 0.22f, 0.02f), Steel)
        .Extrude(new(0f, 0.1f, -0.012f), Tail, 0.02f, Leaf)
        .Box(new(0f, 1.22f, -0.012f), new(0.36f, 0.34f, 0.02f), Wafer.Lighter(0.3f))
        .BothSides(b => b.Dot(new(0.08f, 1.26f, -0.024f), 0.075f, Coral, sides: 8))
        .Beam(new(0.16f, 1.3f, -0.01f), new(0.42f, 1.62f, -0.01f), 0.09f, 0.02f, Wafer.Lighter(0.3f))
        .Ellipsoid(new(0f, 1.66f, 0f), new(0.27f, 0.3f, 0.02f), Amber, sides: 10)
        .Dot(new(0f, 1.58f, -0.025f), 0.14f, Navy.Darker(0.3f), sides: 12)
        .Ring(new(0f, 1.58f, -0.026f), 0.14f, 0.17f, Cream, -Tipped, sides: 12);
}
