/*
 * Builds a stall from a still cart, a glass box and a giant carton. Popper is the shared origin of
 * the cabinet inside Cart and of the Glass part, and the giant carton hangs from the glass in
 * turn. Kernel draws popcorn for the cabinet and the giant, taking colour and height from a
 * running number. Static fields are filled from top to bottom, so Popper and Carton have to stay
 * above Cart.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>A red barrow with a glass popper that never stops, under a giant carton.</summary>
internal static class PopcornCart
{
    private static readonly Vector3 Popper = new(-0.62f, 0.72f, -0.42f);

    private static readonly Mesh Carton = new MeshBuilder()
        .Frustum(new(0f, -0.04f, 0f), 0.085f, 0.125f, 0.25f, Cherry, sides: 10, stripe: Color.White)
        .Dome(new(0f, 0.21f, 0f), new(0.12f, 0.1f, 0.12f), Butter, sides: 6)
        .Build("Popcorn");

    /// <summary>
    /// Cartons stand at 0.77 because their foot is 0.04 below their origin and the mat's top is at
    /// 0.73. The second row of kernels starts from i + 1, so its colours are swapped against the
    /// row in front.
    /// </summary>
    private static readonly Mesh Cart = new MeshBuilder()
        .RoundedBox(new(-0.05f, 0.45f, -0.48f), new(2.1f, 0.44f, 0.68f), 0.06f, Cherry)
        .RoundedBox(new(-0.05f, 0.68f, -0.48f), new(2.24f, 0.08f, 0.8f), 0.03f, Brass)
        .Box(new(0.5f, 0.72f, -0.48f), new(0.95f, 0.02f, 0.66f), Cream)
        .Star(new(0.45f, 0.43f, -0.83f), 0.17f, Sunshine)
        .Row(2, new(-0.62f, 0.4f, -0.48f), new(0f, 0f, 0.88f), Wheel)
        .Row(2, new(0.85f, 0f, -0.48f), new(0f, 0f, 0.5f), (b, _) => b
            .Rod(default, new(0f, 0.3f, 0f), 0.045f, Slate)
            .Rod(new(0.1f, 0.55f, 0f), new(0.48f, 0.7f, 0f), 0.03f, Brass))
        .Rod(new(1.33f, 0.7f, -0.8f), new(1.33f, 0.7f, -0.16f), 0.045f, Timber)
        .Row(2, new(0.8f, 0.77f, -0.66f), new(0.24f, 0f, 0f), (b, _) => b.Append(Carton))
        .Group(Popper, default, b => b
            .Box(new(0f, 0.45f, 0.32f), new(0.9f, 0.9f, 0.03f), Amber)
            .Row(2, default, new(0f, 0f, 0.64f), (side, _) =>
                side.BothSides(post => post.Box(new(0.46f, 0.5f, 0f), new(0.07f, 1f, 0.07f), Cherry)))
            .Box(new(0f, 0.06f, 0f), new(0.88f, 0.12f, 0.62f), Butter)
            .Row(4, new(0f, 0.09f, -0.17f), new(0.21f, 0f, 0f), (row, i) => Kernel(row, default, 0.135f, i))
            .Row(4, new(0f, 0.18f, 0.09f), new(0.21f, 0f, 0f), (row, i) => Kernel(row, default, 0.135f, i + 1))
            .RoundedBox(new(0f, 1.04f, 0.06f), new(1.08f, 0.12f, 0.74f), 0.05f, Cherry))
        .Build("Cart");

    /// <summary>
    /// Kept apart from Cart because Build gives it a material of its own, Sheer, to go with the low
    /// alpha.
    /// </summary>
    private static readonly Mesh Glass = new MeshBuilder()
        .Box(new(0f, 0.5f, 0f), new(0.9f, 0.98f, 0.64f), Color.White.WithAlpha(0.16f))
        .Build("Glass");

    private static readonly Mesh GiantCarton = new MeshBuilder()
        .Frustum(default, 0.3f, 0.46f, 0.75f, Cherry, sides: 14, stripe: Color.White)
        .Around(8, (b, i) => Kernel(b, new(0f, 0.8f, 0.33f), 0.165f, i))
        .Around(4, (b, i) => Kernel(b, new(0.05f, 0.98f, 0.17f), 0.165f, i + 1))
        .Sphere(new(0f, 1.15f, 0f), 0.15f, Butter, sides: 6)
        .Build("Giant carton");

    private static readonly ParticleEffect Popping = new()
    {
        IsLooping = true,
        Rate = 5f,
        Look = ParticleLook.Square,
        Shape = EmitterShape.Cone(25f, 0.2f),
        Colors = [Butter, Color.White],
        Speed = (2.2f, 3f),
        Gravity = 8f,
        Lifetime = 0.7f,
        Size = (0.09f, 0.13f),
        Spin = (-300f, 300f),
    };

    /// <summary>
    /// Keeps its shape up to 0.6 of the loop, or 0.84 seconds, then squats at 0.72 and stretches up
    /// at 0.84.
    /// </summary>
    private static readonly Clip Jiggle = Clip.Loop("Jiggle", 1.4f)
        .Swing(Clip.Self, new(0f, 0f, 4f))
        .Stretch(
            Clip.Self, (0f, Vector3.One), (0.6f, Vector3.One), (0.72f, 1.07f, 0.9f, 1.07f),
            (0.84f, 0.96f, 1.08f, 0.96f));

    public static Attraction Build(Site site)
    {
        var popper = site.Model.AddPart(Cart).AddPart(Glass, Popper, material: Sheer);
        popper.AddParticles(Popping, new(0f, 0.25f, -0.1f));
        // 1.1 is the top of the cabinet's roof: 1.04 plus half of 0.12. The effect is the one used
        // inside the glass, so a change to Popping alters both.
        popper.AddPart(GiantCarton, new(0f, 1.1f, 0.08f)).Playing(Jiggle).AddParticles(Popping, new(0f, 1.05f, 0f));
        site.AddObstacle(0.05f, -0.45f, 2.5f, 1f);
        site.AddObstacle(0.65f, 0.2f, 0.9f, 0.5f);
        var vendor = site.AddVendor(new(0.64f, 0f, 0.16f), Coral, Carton);
        return site.AddStall(Earnings.Popcorn, vendor, customerAt: new(0.6f, 0f, -1.36f));
    }

    /// <summary>
    /// Even numbers are Butter and odd ones Cream, and the remainder by 3 lifts them by 0, 0.025 or
    /// 0.05. Number 4, for example, is Butter and raised 0.025.
    /// </summary>
    private static void Kernel(MeshBuilder mesh, Vector3 at, float radius, int number)
    {
        using var facets = mesh.Faceted();
        mesh.Sphere(at + Vector3.UnitY * (number % 3 * 0.025f), radius, number % 2 == 0 ? Butter : Cream, sides: 6);
    }

    /// <summary>
    /// The unused number makes the signature fit Row's callback. The boxes run right through the
    /// hub, so five of them 72 degrees apart give ten spokes.
    /// </summary>
    private static void Wheel(MeshBuilder mesh, int _) => mesh.Group(default, Tipped, wheel => wheel
        .Torus(default, 0.36f, 0.045f, Navy, sides: 14, tubeSides: 4)
        .Around(5, (b, _) => b.Box(default, new(0.035f, 0.035f, 0.68f), Sunshine))
        .Cylinder(default, 0.08f, 0.1f, Brass, sides: 8));
}
