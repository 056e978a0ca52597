using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>A well in the deck where fish circle and leap. The catch flaps on a hook until the next one bites.</summary>
internal static class FishingHole
{
    private const float Radius = 0.82f;

    private static readonly Vector3 Middle = new(-0.35f, 0f, -0.1f);
    private static readonly Vector3 Hook = new(0.72f, 1.72f, 0.55f);
    private static readonly Color Scales = Color.Hex(0xFF8A4C);

    private static readonly Mesh Fish = new MeshBuilder()
        .Ellipsoid(default, new(0.13f, 0.25f, 0.075f), Scales, sides: 8)
        .Extrude(default, [new(0f, -0.17f), new(0.15f, -0.4f), new(0f, -0.34f), new(-0.15f, -0.4f)], 0.03f, Sunshine)
        .Extrude(default, [new(-0.1f, 0.1f), new(-0.2f, -0.08f), new(-0.08f, -0.1f)], 0.03f, Sunshine)
        .Rod(new(-0.02f, 0.13f, -0.07f), new(-0.02f, 0.13f, 0.07f), 0.042f, Color.White)
        .Rod(new(-0.02f, 0.135f, -0.076f), new(-0.02f, 0.135f, 0.076f), 0.022f, Navy, sides: 5)
        .Build("Fish");

    private static readonly Mesh Well = new MeshBuilder()
        .Group(Middle, default, well => well
            .Ring(new(0f, 0.03f, 0f), 0f, Radius * 0.7f, Sea, sides: 20)
            .Ring(new(0f, 0.03f, 0f), Radius * 0.7f, Radius, Color.Lerp(Sea, DeepSea, 0.6f), sides: 20)
            .Torus(new(0f, 0.08f, 0f), Radius + 0.06f, 0.13f, Cream, sides: 24, stripe: Cherry, stripeWidth: 3))
        .RoundedBox(new(1.22f, 0.95f, Hook.Z), new(0.14f, 1.9f, 0.14f), 0.03f, Timber)
        .RoundedBox(new(0.95f, 1.82f, Hook.Z), new(0.8f, 0.12f, 0.13f), 0.03f, Timber)
        .Beam(new(1.22f, 1.45f, Hook.Z), new(0.92f, 1.8f, Hook.Z), 0.07f, 0.07f, Timber)
        .Rod(Hook.WithY(1.8f), Hook.WithY(1.55f), 0.02f, Steel, sides: 4)
        .Group(new(0.92f, 0f, 0.3f), new(0f, -10f, 0f), crate => crate
            .RoundedBox(new(0f, 0.13f, 0f), new(0.66f, 0.26f, 0.62f), 0.03f, Sky)
            .Box(new(0f, 0.26f, 0f), new(0.54f, 0.02f, 0.5f), Color.White)
            .Row(2, new(0f, 0.3f, 0.04f), new(0.24f, 0f, 0f), (b, _) => b.Append(Fish, default, Tipped, 0.7f)))
        .Barrel(new(-1.15f, 0f, 0.78f), 0.24f, 0.52f)
        .Rod(new(-1.15f, 0.5f, 0.78f), new(-1.28f, 1.7f, 0.85f), 0.018f, Navy, sides: 4)
        .Rod(new(-1.1f, 0.5f, 0.78f), new(-0.98f, 1.2f, 0.8f), 0.025f, Wafer, sides: 4)
        .Torus(new(-0.95f, 1.38f, 0.8f), 0.19f, 0.025f, Coral, new(70f, 0f, 0f), sides: 10, tubeSides: 4)
        .Cone(new(-0.95f, 1.38f, 0.81f), 0.18f, 0.25f, Cream, new(110f, 0f, 0f), sides: 8)
        .Build("Well");

    private static readonly Mesh Shoal = new MeshBuilder()
        .Around(3, (b, i) =>
        {
            using var flat = b.At(new(0f, 0.04f, 0.34f + 0.09f * i), new(0f, 100f, 0f), new Vector3(0.5f, 1f, 1f));
            b.Ring(default, 0f, 0.16f, DeepSea.Darker(0.25f), sides: 8)
                .Triangle(new(0f, 0f, -0.1f), new(0.16f, 0f, -0.27f), new(-0.16f, 0f, -0.27f), DeepSea.Darker(0.25f));
        })
        .Build("Shoal");

    private static readonly Mesh Ripple = new MeshBuilder()
        .Ring(default, 0.6f, 0.66f, Sea.Lighter(0.7f), sides: 16)
        .Build("Ripple");

    /// <summary>The leaping fish rides a wheel that is mostly under the water, and is hidden while it is down there.</summary>
    private static readonly Clip Swimming = Clip.Loop("Swimming", 4f)
        .Spin(Shoal.Name, new(0f, 360f, 0f))
        .Roll("Leap", (0f, -100f), (0.22f, 100f, Ease.Linear), (1f, 100f, Ease.Linear))
        .Active(Fish.Name, (0f, true), (0.22f, false))
        .Lift("Leap", (0f, -0.1f), (0.11f, 0.35f, Ease.Out), (0.22f, -0.1f, Ease.In), (1f, -0.1f, Ease.Linear))
        .Scale(Ripple.Name, (0f, 0f), (0.2f, 0f, Ease.Linear), (0.65f, 1.15f, Ease.Out), (1f, 1.15f, Ease.Linear))
        .Active(Ripple.Name, (0f, true), (0.62f, false));

    private static readonly Clip Flapping = Clip.Loop("Flapping", 0.9f)
        .Swing(Clip.Self, new(0f, 0f, 14f))
        .Swing(Fish.Name, new(0f, 25f, 0f), cycles: 3);

    public static Attraction Build(Site site)
    {
        var well = site.Model.AddPart(Well);
        var swimming = well.AddChild("Swimming", Middle);
        swimming.AddPart(Shoal, material: Material.Glow);
        swimming.AddPart(Ripple, new(0f, 0.05f, 0f), material: Material.Glow);
        swimming.AddChild("Leap").AddPart(Fish, new(0f, 0.4f, 0f), Sideways);
        var caught = well.AddChild("Catch", Hook.WithY(1.6f));
        caught.AddPart(Fish, new(0f, -0.4f, 0f)).Transform.LocalScale = new Vector3(1.7f);
        site.AddObstacle(Middle.X, Middle.Z + 0.1f, 1.8f, 1.9f);
        site.AddObstacle(0.95f, 0.35f, 0.8f, 0.8f);

        var place = new Workplace(Focus: Middle.WithY(0.2f), PlayerAt: new(0.85f, 0f, -1.3f), SignAt: Middle + new Vector3(0f, 0.9f, 0.3f));
        var work = site.AddWork(Earnings.Fishing, Moves.Fish, place);
        work.AddOn(new InteractiveModelSwap { ModelBefore = swimming.Playing(Swimming), ModelAfter = caught.Playing(Flapping) });
        return work;
    }
}
