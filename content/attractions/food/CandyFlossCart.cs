/*
 * Describes a stall as meshes, clips and a particle effect in static fields, and puts them on a
 * site in Build. The fields are filled once, from top to bottom, so a value such as Sugars has to
 * stand above the mesh that reads it. Geometry that stays still is merged into Cart, while the two
 * clouds that move are parts of their own, placed from the same Bowl and Giant points that Cart is
 * modelled around. Fluff supplies the sugar for the bowl, the giant stick and the vendor's ware.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>
/// A pink cart for the food row, whose spinner whips sugar into a cloud, under a giant candy floss on a stick.
/// </summary>
internal static class CandyFlossCart
{
    /// <summary>How far back the awning's back poles stand: at its edge, where it shows them from above.</summary>
    private const float BackPole = 0.38f;

    private static readonly Vector3 Bowl = new(-0.62f, 0.72f, -0.55f);
    private static readonly Vector3 Giant = new(0.95f, 0.7f, 0.45f);
    private static readonly Color[] Sugars = [Candy, Sky, Lemon];

    /// <summary>
    /// Nine panels 0.25 wide at a step of 0.25 touch without gaps and make a front 2.25 wide, with
    /// i % 2 alternating the colours. BothSides mirrors the poles to x = -1.12, which Build repeats
    /// by hand for its obstacles.
    /// </summary>
    private static readonly Mesh Cart = new MeshBuilder()
        .Row(9, new(0f, 0.36f, -0.55f), new(0.25f, 0f, 0f), (b, i) =>
            b.Box(default, new(0.25f, 0.56f, 0.6f), i % 2 == 0 ? Candy : Cream))
        .RoundedBox(new(0f, 0.68f, -0.57f), new(2.4f, 0.09f, 0.74f), 0.04f, Grape)
        .Row(2, new(0f, 0.2f, -0.88f), new(1.6f, 0f, 0f), (b, _) => b.Group(default, Tipped, wheel => wheel
            .Torus(default, 0.2f, 0.04f, Navy, sides: 8, tubeSides: 3)
            .Cylinder(default, 0.06f, 0.08f, Brass, sides: 6)))
        .Group(Bowl, default, bowl => bowl
            .Cylinder(new(0f, 0.08f, 0f), 0.2f, 0.16f, Steel, sides: 10)
            .Lathe(default, [new(0.22f, 0.14f), new(0.45f, 0.26f), new(0.47f, 0.44f), new(0.42f, 0.44f)], Steel, sides: 14)
            .Ring(new(0f, 0.15f, 0f), 0f, 0.3f, Steel.Darker(0.2f), sides: 14))
        .Row(Sugars.Length, new(0.35f, 0.72f, -0.72f), new(0.22f, 0f, 0f), (b, i) => b
            .Cylinder(new(0f, 0.12f, 0f), 0.08f, 0.24f, Color.Lerp(Color.White, Sugars[i], 0.7f), sides: 6)
            .Cylinder(new(0f, 0.26f, 0f), 0.085f, 0.05f, Sugars[i].Darker(0.2f), sides: 6))
        .BothSides(b => b
            .Rod(new(1.12f, 0.7f, -0.4f), new(1.12f, 2.2f, -0.12f), 0.04f, Cream, sides: 6)
            .Rod(new(1.12f, 0f, BackPole), new(1.12f, 2.45f, BackPole), 0.04f, Cream, sides: 6))
        .Awning(new(0f, 2.2f, -0.15f), 2.5f, 1.0f, 9, Candy)
        .Group(Giant, default, giant => giant
            .Frustum(default, 0.11f, 0.05f, 1.6f, Cream, sides: 8, stripe: Candy))
        .Build("Cart");

    private static readonly Mesh Cloud = Fluff(0.42f, Candy, Candy.Lighter(0.3f));

    /// <summary>
    /// The sugar sits above the mesh's origin, so Sway tips it from the top of the stick and not
    /// about its own middle.
    /// </summary>
    private static readonly Mesh GiantFloss = new MeshBuilder()
        .Append(Fluff(0.62f, Candy, Color.Lerp(Color.White, Candy, 0.55f)), new(0f, 0.5f, 0f))
        .Append(Fluff(0.35f, Sky.Lighter(0.35f), Color.Lerp(Color.White, Sky, 0.45f)), new(0.32f, 0.95f, -0.18f))
        .Build("Giant floss");

    private static readonly Mesh Floss = new MeshBuilder()
        .Rod(new(0f, -0.1f, 0f), new(0f, 0.2f, 0f), 0.015f, Cream, sides: 4)
        .Append(Fluff(0.12f, Candy, Candy.Lighter(0.3f)), new(0f, 0.3f, 0f))
        .Build("Candy floss");

    /// <summary>
    /// Key times are fractions of the loop. A full turn and a stretch that ends on its first value
    /// let the end run into the start without a jump.
    /// </summary>
    private static readonly Clip Spinning = Clip.Loop("Spinning", 1.2f)
        .Spin(Clip.Self, new(0f, 360f, 0f))
        .Stretch(Clip.Self, (0f, 1f, 1f, 1f), (0.5f, 1.1f, 0.85f, 1.1f, Ease.InOut), (1f, 1f, 1f, 1f, Ease.InOut));

    private static readonly Clip Sway = Clip.Loop("Sway", 3.2f)
        .Swing(Clip.Self, new(0f, 0f, 6f))
        .Stretch(Clip.Self, (0f, 1f, 1f, 1f), (0.5f, 1.04f, 0.97f, 1.04f, Ease.InOut), (1f, 1f, 1f, 1f, Ease.InOut));

    private static readonly ParticleEffect Sugar = new()
    {
        IsLooping = true,
        Rate = 6f,
        Look = ParticleLook.Star,
        Shape = EmitterShape.Sphere(0.35f),
        Colors = [Candy, Color.White],
        Speed = 0.3f,
        Lifetime = 0.8f,
        Size = (0.12f, 0.2f),
    };

    public static Attraction Build(Site site)
    {
        var cart = site.Model.AddPart(Cart);
        // The cloud's centre lies 0.42 above Bowl, just under the rim that Cart gives the bowl at
        // 0.44.
        cart.AddPart(Cloud, Bowl + new Vector3(0f, 0.42f, 0f)).Playing(Spinning).AddParticles(Sugar);
        // 1.6 is the length of the stick in Cart, so the two numbers have to change together.
        cart.AddPart(GiantFloss, Giant + new Vector3(0f, 1.6f, 0f)).Playing(Sway);
        site.AddObstacle(0f, -0.55f, 2.5f, 0.8f);
        // Covers the vendor's place, which lies behind the counter's obstacle.
        site.AddObstacle(0.1f, 0.02f, 0.7f, 0.5f);
        site.AddObstacle(Giant.X, Giant.Z, 0.3f, 0.3f);
        foreach (var x in (ReadOnlySpan<float>)[-1.12f, 1.12f])
            site.AddObstacle(x, BackPole, 0.2f, 0.2f);
        var vendor = site.AddVendor(new(0.1f, 0f, -0.04f), Candy, Floss);
        return site.AddStall(Earnings.CandyFloss, vendor, customerAt: new(0.55f, 0f, -1.42f));
    }

    /// <summary>A lumpy cloud of spun sugar, about as wide as <paramref name="size"/> each way.</summary>
    private static Mesh Fluff(float size, Color color, Color highlight)
    {
        var fluff = new MeshBuilder();
        // Faceting applies to what is added before the scope closes, so the spheres have to stay
        // inside it.
        using (fluff.Faceted())
        {
            // Lumps 0.45 out with a radius of 0.42 reach 0.87 of size from the centre, and the top
            // one reaches 0.9, so size acts as a radius: 0.62 gives a cloud a little over 1
            // across.
            fluff.Sphere(default, size * 0.7f, color, sides: 6)
                .Around(4, (b, i) => b.Sphere(
                    new(0f, size * (i % 2 == 0 ? 0.15f : -0.1f), size * 0.45f), size * 0.42f,
                    i % 2 == 0 ? highlight : color, sides: 6))
                .Sphere(new(0f, size * 0.5f, 0f), size * 0.4f, highlight, sides: 6);
        }

        return fluff.Build("Fluff");
    }
}
