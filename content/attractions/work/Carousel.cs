/*
 * Builds a carousel that turns slowly by itself and faster after the player has wound its key.
 * Build nests the ride in a turntable: the Creep clip turns the outer node and the cooldown
 * rotator the inner one, so the two rotations add up. Horses and lamps hang under the ride and
 * turn with it, while the key and the twinkles belong to the fixed plinth. The work item ties
 * together the winding motion, the extra spin, the lamps' material and the twinkles.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>
/// The showpiece: a clockwork carousel that creeps round until the player winds it up. It reaches to z = 1.7.
/// </summary>
internal static class Carousel
{
    /// <summary>
    /// Sets the number of poles, of horse meshes and the angle between horses, which keeps a horse
    /// on each pole.
    /// </summary>
    private const int Horses = 5;
    private const float Radius = 1.3f;
    private const float Eaves = 2.3f;

    /// <summary>
    /// The back edge follows from this: 0.35 plus the plinth's lower radius of 1.38 gives z = 1.73.
    /// </summary>
    private static readonly Vector3 Middle = new(0f, 0f, 0.35f);
    private static readonly Vector3 Winder = new(-1.1f, 0f, -0.95f);
    private static readonly Material LampsOff =
        new() { Name = nameof(LampsOff), Color = Color.Lerp(Amber, Cream, 0.3f) };

    private static readonly Mesh Plinth = new MeshBuilder()
        .Frustum(Middle, Radius + 0.08f, Radius + 0.04f, 0.12f, Slate, sides: 20)
        .RoundedBox(Winder.WithY(0.25f), new(0.46f, 0.5f, 0.4f), 0.06f, Cherry)
        .Star(Winder + new Vector3(0f, 0.26f, -0.2f), 0.14f, Sunshine)
        .Build("Plinth");

    private static readonly Mesh Key = new MeshBuilder()
        .Rod(new(0f, -0.3f, 0f), new(0f, 0.05f, 0f), 0.045f, Brass)
        .BothSides(b => b.Torus(new(0.16f, 0.06f, 0f), 0.12f, 0.045f, Brass, Tipped, sides: 8, tubeSides: 4))
        .Build("Key");

    /// <summary>
    /// Modelled around its own axis, since the turntable supplies the offset to Middle. The poles
    /// stand 0.95 from the axis, the same distance at which Build places the horses.
    /// </summary>
    private static readonly Mesh Ride = new MeshBuilder()
        .Lathe(default, [new(Radius, 0.12f), new(Radius, 0.28f)], Brass, sides: 20)
        .Ring(new(0f, 0.28f, 0f), 0f, Radius, Mint, sides: 20)
        .Lathe(default, [new(0.42f, 0.28f), new(0.28f, 0.55f), new(0.28f, Eaves)], Sky, sides: 10, stripe: Cream)
        .Around(Horses, (b, _) => b.Rod(new(0f, 0.28f, 0.95f), new(0f, Eaves, 0.95f), 0.028f, Brass, sides: 4))
        .Canopy(new(0f, Eaves, 0f), Radius, 0.8f, 16, Grape)
        .Sphere(new(0f, Eaves + 0.8f, 0f), 0.11f, Brass, sides: 8)
        .Pennant(new(0f, Eaves + 0.8f, 0f), Sunshine)
        .Build("Ride");

    /// <summary>
    /// Kept apart from Ride so that its material can be switched alone. The count of 16 equals that
    /// of the canopy.
    /// </summary>
    private static readonly Mesh Lamps = new MeshBuilder()
        .Around(16, (b, _) => b.Sphere(new(0f, Eaves + 0.05f, Radius - 0.02f), 0.075f, Lemon.Lighter(0.3f), sides: 5))
        .Build("Lamps");

    /// <summary>
    /// Must stay above Creep, whose initialiser reads the names of these meshes.
    /// </summary>
    private static readonly Mesh[] Herd = [.. Enumerable.Range(0, Horses).Select(Horse)];

    /// <summary>
    /// One turn in 40 seconds is 9 degrees a second, and 20 bobs in that time make one every 2
    /// seconds. The tracks find the horses by name, so the names have to differ; the phase keeps
    /// the horses from rising together.
    /// </summary>
    private static readonly Clip Creep = Herd.Index().Aggregate(
        Clip.Loop("Creep", 40f).Spin(Clip.Self, new(0f, 360f, 0f)),
        (clip, horse) => clip.Bob(horse.Item.Name, new(0f, 0.11f, 0f), phase: 0.4f * horse.Index, cycles: 20));

    /// <summary>
    /// Half a turn is enough for a loop: the key has the same bow on both sides, so the jump from
    /// 180 degrees back to 0 can't be seen.
    /// </summary>
    private static readonly Clip Winding = Clip.Loop("Winding", 0.55f).Yaw(Clip.Self, (0f, 0f), (1f, 180f, Ease.InOut));

    private static readonly Workplace Workplace = new(
        Focus: Winder.WithY(0.8f), PlayerAt: new(-0.5f, 0f, -1.45f), SignAt: Winder + new Vector3(-0.1f, 1.15f, 0f));

    public static Attraction Build(Site site)
    {
        var plinth = site.Model.AddPart(Plinth);
        var turntable = plinth.AddChild("Turntable", Middle);
        var ride = turntable.AddPart(Ride);
        foreach (var (i, horse) in Herd.Index())
        {
            // The same turn moves the horse round the axis and sets its heading. Horse 2 gets 360
            // * 2 / 5 = 144 degrees. At 0 it stands on +z facing +x, which is along the circle.
            var turn = new Vector3(0f, 360f * i / Horses, 0f);
            ride.AddPart(horse, Rotations.FromEuler(turn).Turn(new(0f, 0.88f, 0.95f)), turn);
        }

        // Starts with the material that the switcher below uses as its before state, so the lamps
        // look unlit from the beginning.
        var lamps = ride.AddPart(Lamps, material: LampsOff).Require<MeshRenderer>();
        var twinkles = plinth.AddParticles(Sprays.Twinkles, Middle.WithY(Eaves + 0.8f));
        turntable.Playing(Creep, reach: Ride.Reach + 0.5f);
        site.AddRoundObstacle(Middle.X, Middle.Z, Radius);
        site.AddObstacle(Winder.X, Winder.Z, 0.4f, 0.4f);

        var work = site.AddWork(Earnings.Carousel, Moves.Pump, Workplace);
        work.AddOn(WorkMotion.Of(plinth.AddPart(Key, Winder.WithY(0.72f)), Winding));
        // Turns ride and not turntable, because the Creep clip already drives the turntable's
        // rotation.
        work.AddOn(new InteractiveCooldownRotator { RotateModel = ride, AngleSpeed = new(0f, 75f, 0f) });
        work.AddOn(new InteractiveMaterialSwitcher
        {
            TargetRenderer = lamps,
            MaterialBefore = LampsOff,
            MaterialAfter = Material.Glow,
        });
        // With no ModelBefore, the twinkles appear without anything being hidden in exchange.
        work.AddOn(new InteractiveModelSwap { ModelAfter = twinkles });
        return work;
    }

    /// <summary>A horse that gallops toward +x.</summary>
    private static Mesh Horse(int number)
    {
        // Numbers 0 to 4 ask for entries 3 to 7, and the remainder wraps those past the end of
        // Party.
        var trim = Party[(number + 3) % Party.Length];
        return new MeshBuilder()
            .Limb(new(-0.16f, 0f, 0f), new(0.15f, 0f, 0f), 0.14f, Color.White, sides: 6)
            .Beam(new(0.17f, 0.02f, 0f), new(0.28f, 0.33f, 0f), 0.13f, 0.16f, Color.White)
            .Ellipsoid(new(0.37f, 0.32f, 0f), new(0.1f, 0.19f, 0.095f), Color.White, new(0f, 0f, 62f), sides: 6)
            .Beam(new(0.08f, 0.1f, 0f), new(0.22f, 0.44f, 0f), 0.07f, 0.11f, trim)
            .Beam(new(-0.27f, 0.07f, 0f), new(-0.44f, -0.12f, 0f), 0.08f, 0.1f, trim)
            .Box(new(-0.04f, 0.06f, 0f), new(0.2f, 0.19f, 0.29f), trim)
            .Box(new(0.35f, 0.36f, 0f), new(0.035f, 0.035f, 0.18f), Navy)
            .Row(2, default, new(0f, 0f, 0.14f), (b, _) => b
                .Beam(new(0.17f, -0.05f, 0f), new(0.37f, -0.25f, 0f), 0.07f, 0.07f, Color.White)
                .Beam(new(-0.17f, -0.05f, 0f), new(-0.3f, -0.34f, 0f), 0.07f, 0.07f, Color.White))
            .Build($"Horse {number}");
    }
}
