/*
 * Builds a fishing spot whose work item swaps two scenes: fish swimming in the well, and a caught
 * fish flapping over a crate. One Fish mesh serves the sign, the crate, the leap and the catch.
 * Build gathers what moves in the water under one node driven by the Swimming clip, so the swap
 * can hide it as a whole while the well itself stays. The clip finds its targets by name, which
 * ties it to the names of the meshes and of the Leap node.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>
/// A well in the deck where fish circle and leap. The catch flaps in a crate until the next one bites.
/// </summary>
internal static class FishingHole
{
    private const float Radius = 0.82f;

    private static readonly Vector3 Middle = new(-0.35f, 0f, -0.1f);
    private static readonly Vector3 Crate = new(0.82f, 0f, 0.66f);
    private static readonly Color Scales = Color.Hex(0xFF8A4C);

    /// <summary>
    /// Modelled upright, nose toward +y and tail down to -0.4, so its users rotate it into place.
    /// The eyes are rods straight through the head, the pupil 0.006 longer at either end so that it
    /// shows on both sides. It must stay above Well, which appends copies of it while being
    /// initialised.
    /// </summary>
    private static readonly Mesh Fish = new MeshBuilder()
        .Ellipsoid(default, new(0.13f, 0.25f, 0.075f), Scales, sides: 8)
        .Extrude(default, [new(0f, -0.17f), new(0.15f, -0.4f), new(0f, -0.34f), new(-0.15f, -0.4f)], 0.03f, Sunshine)
        .Extrude(default, [new(-0.1f, 0.1f), new(-0.2f, -0.08f), new(-0.08f, -0.1f)], 0.03f, Sunshine)
        .Rod(new(-0.02f, 0.13f, -0.07f), new(-0.02f, 0.13f, 0.07f), 0.042f, Color.White)
        .Rod(new(-0.02f, 0.135f, -0.076f), new(-0.02f, 0.135f, 0.076f), 0.022f, Navy, sides: 5)
        .Build("Fish");

    /// <summary>
    /// The water is flat at 0.03: a light disc out to 0.82 * 0.7 = 0.574 and a darker ring from
    /// there to Radius.
    /// </summary>
    private static readonly Mesh Well = new MeshBuilder()
        .Group(Middle, default, well => well
            .Ring(new(0f, 0.03f, 0f), 0f, Radius * 0.7f, Sea, sides: 20)
            .Ring(new(0f, 0.03f, 0f), Radius * 0.7f, Radius, Color.Lerp(Sea, DeepSea, 0.6f), sides: 20)
            .Torus(new(0f, 0.08f, 0f), Radius + 0.06f, 0.13f, Cream, sides: 24, stripe: Cherry, stripeWidth: 3))
        .RoundedBox(new(-0.9f, 0.6f, 0.88f), new(0.13f, 1.2f, 0.13f), 0.03f, Timber)
        .Group(new(-0.9f, 1.25f, 0.8f), new(28f, 0f, 5f), board => board
            .RoundedBox(default, new(1.1f, 0.68f, 0.09f), 0.04f, Cream)
            .Box(new(0f, 0f, -0.04f), new(0.98f, 0.56f, 0.02f), DeepSea)
            .Append(Fish, new(-0.1f, -0.02f, -0.05f), new(0f, 180f, -90f), 1.3f))
        .Group(Crate, new(0f, -10f, 0f), crate => crate
            .RoundedBox(new(0f, 0.13f, 0f), new(0.72f, 0.26f, 0.62f), 0.03f, Sky)
            .Box(new(0f, 0.26f, 0f), new(0.6f, 0.02f, 0.5f), Color.White)
            .Row(2, new(0f, 0.3f, 0.04f), new(0.24f, 0f, 0f), (b, _) => b.Append(Fish, default, Tipped, 0.7f)))
        .Build("Well");

    /// <summary>
    /// Flat shapes of fish at 0.04, just above the water at 0.03 so that the surfaces don't
    /// coincide. They circle at 0.34, 0.43 and 0.52 from the middle, which keeps them on separate
    /// tracks.
    /// </summary>
    private static readonly Mesh Shoal = new MeshBuilder()
        .Around(3, (b, i) =>
        {
            // The placement ends with this lambda, so it doesn't carry over to the next fish. Its
            // scale of 0.5 narrows the round body to an oval.
            using var flat = b.At(new(0f, 0.04f, 0.34f + 0.09f * i), new(0f, 100f, 0f), new Vector3(0.5f, 1f, 1f));
            b.Ring(default, 0f, 0.16f, DeepSea.Darker(0.25f), sides: 8)
                .Triangle(new(0f, 0f, -0.1f), new(0.16f, 0f, -0.27f), new(-0.16f, 0f, -0.27f), DeepSea.Darker(0.25f));
        })
        .Build("Shoal");

    /// <summary>
    /// Swimming scales this up to 1.15, where the outer edge is at 0.66 * 1.15 = 0.76, still inside
    /// the Radius of 0.82.
    /// </summary>
    private static readonly Mesh Ripple = new MeshBuilder()
        .Ring(default, 0.6f, 0.66f, Sea.Lighter(0.7f), sides: 16)
        .Build("Ripple");

    /// <summary>
    /// The leaping fish rides a wheel that is mostly under the water, and is hidden while it is down there.
    /// </summary>
    private static readonly Clip Swimming = Clip.Loop("Swimming", 4f)
        .Spin(Shoal.Name, new(0f, 360f, 0f))
        .Roll("Leap", (0f, -100f), (0.22f, 100f, Ease.Linear), (1f, 100f, Ease.Linear))
        .Active(Fish.Name, (0f, true), (0.22f, false))
        .Lift("Leap", (0f, -0.1f), (0.11f, 0.35f, Ease.Out), (0.22f, -0.1f, Ease.In), (1f, -0.1f, Ease.Linear))
        .Scale(Ripple.Name, (0f, 0f), (0.2f, 0f, Ease.Linear), (0.65f, 1.15f, Ease.Out), (1f, 1.15f, Ease.Linear))
        .Active(Ripple.Name, (0f, true), (0.62f, false));

    /// <summary>
    /// The fish lies still for the first fifth, 0.14 seconds, then jumps 0.35 and is back down at
    /// the end, so the loop closes without a jerk.
    /// </summary>
    private static readonly Clip Flapping = Clip.Loop("Flapping", 0.7f)
        .Lift(Clip.Self, (0f, 0f), (0.2f, 0f), (0.6f, 0.35f, Ease.Out), (1f, 0f, Ease.In))
        .Swing(Clip.Self, new(0f, 0f, 22f), cycles: 2);

    private static readonly Workplace Workplace = new(
        Focus: Middle.WithY(0.2f), PlayerAt: new(0.95f, 0f, -1.4f), SignAt: Middle + new Vector3(0.45f, 0.8f, 0.3f));

    public static Attraction Build(Site site)
    {
        var well = site.Model.AddPart(Well);
        var swimming = well.AddChild("Swimming", Middle);
        // The part carries the name of its mesh, and the clip's spin is addressed to Shoal.Name.
        swimming.AddPart(Shoal, material: Material.Glow);
        swimming.AddPart(Ripple, new(0f, 0.05f, 0f), material: Material.Glow);
        // The fish is 0.4 from the Leap node, so rolling that node from -100 to 100 degrees
        // carries it over in an arc. This takes 0.22 of 4 seconds, or 0.88 seconds.
        swimming.AddChild("Leap").AddPart(Fish, new(0f, 0.4f, 0f), Sideways);
        swimming.Playing(Swimming, reach: Radius + 1f);
        // Attached to the well and not to swimming, or it would vanish together with the node it
        // replaces.
        var caught = well.AddPart(Fish, Crate + new Vector3(-0.08f, 0.55f, 0f), new(55f, 0f, 80f)).Playing(Flapping);
        // Enlarges this part alone and leaves the shared mesh as it is: 0.65 from nose to tail
        // becomes about 0.98.
        caught.Transform.LocalScale = new Vector3(1.5f);
        site.AddRoundObstacle(Middle.X, Middle.Z, 0.95f);
        site.AddObstacle(-0.9f, 0.85f, 1.1f, 0.3f);
        site.AddObstacle(Crate.X, Crate.Z, 0.9f, 0.7f);

        var work = site.AddWork(Earnings.Fishing, Moves.Fish, Workplace);
        work.AddOn(new InteractiveModelSwap { ModelBefore = swimming, ModelAfter = caught });
        return work;
    }
}
