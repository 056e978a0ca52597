/*
 * Builds three moving exhibits: a pit into which toys keep falling, a spinning coin with sparkles,
 * and a cannon of confetti and bubbles. The pit's toys are physics bodies held in by invisible
 * walls, and a Dropper lifts them again one by one, while the coin runs on a clip and the
 * particles on looping effects attached through Emit.
 */
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>The gallery's falling bodies and particles.</summary>
internal static class GalleryToys
{
    /// <summary>
    /// The toys take only the first four, by i % 4; the confetti uses the whole array.
    /// </summary>
    private static readonly Color[] Colors = [Coral, Sunshine, Mint, Sea, Cream];

    public static void BallPit(Vector3 at)
    {
        const int Walls = 12;
        const float Radius = 1.3f;
        var pit = new MeshBuilder()
            .Ring(new(0f, 0.02f, 0f), 0f, Radius, Sand, sides: 24)
            .Torus(new(0f, 0.14f, 0f), Radius, 0.16f, Cream, sides: 24, tubeSides: 8)
            .Torus(new(0f, 0.38f, 0f), Radius, 0.16f, Coral, sides: 24, tubeSides: 8, stripe: Cream, stripeWidth: 2)
            .Show("Ball pit", at);
        // Twelve boxes stand in for a round wall. Their outer faces, 1.45 from the middle, need 2
        // × 1.45 × tan 15° = 0.78 in width to meet, so 0.8 leaves no gap; fewer walls would need
        // wider boxes.
        for (var i = 0; i < Walls; i++)
        {
            var wall = pit.AddChild("Wall");
            wall.Transform.LocalEuler = new Vector3(0f, 360f * i / Walls, 0f);
            wall.Add(new BoxCollider { Center = new Vector3(0f, 0.5f, Radius), Size = new Vector3(0.8f, 1f, 0.3f) });
        }

        // Takes the toys in the order they are added below: at its default interval of 0.6
        // seconds, twelve toys come round every 7.2 seconds.
        var dropper = pit.AddChild("Dropper", new Vector3(0f, 2.6f, 0f)).Add(new Dropper());
        for (var i = 0; i < 12; i++)
        {
            // Every third toy, from the first, is a box: 0, 3, 6 and 9, which makes four boxes and
            // eight balls.
            var (color, isBall) = (Colors[i % 4], i % 3 != 0);
            var parts = isBall
                ? new MeshBuilder().Sphere(default, 0.27f, color, stripe: i % 2 == 0 ? Cream : null)
                : new MeshBuilder().RoundedBox(default, new(0.44f), 0.07f, color, detail: 2);
            // Starts the toys on a rising spiral, 0.7 from the middle and 0.2 higher each time, so
            // that they don't begin inside one another or the walls.
            var spiral = Rotations.FromEuler(0f, i * 137f, 0f).Turn(new(0.7f, 0.4f + i * 0.2f, 0f));
            // Shown without a parent, so the position is in the world and has to include the pit's
            // own.
            var toy = parts.Show("Toy", at + spiral);
            toy.Add<Collider>(isBall ? new SphereCollider { Radius = 0.27f } : new BoxCollider { Size = new(0.44f) });
            dropper.Bodies.Add(toy.Add(new Body { AngularDamping = 0.6f }));
        }
    }

    public static void Coin(Vector3 at)
    {
        var upright = new Vector3(90f, 0f, 0f);
        // The star is 0.15 thick and the coin 0.1, so it stands out by 0.025 on both faces and
        // shows however the coin is turned.
        var coin = new MeshBuilder()
            .Cylinder(default, 0.38f, 0.1f, Color.Lerp(Sunshine, Coral, 0.2f), upright, sides: 20)
            .Torus(default, 0.38f, 0.07f, Sunshine, upright, sides: 20)
            .Extrude(default, Outlines.Star(5, 0.26f, 0.13f), 0.15f, Sunshine.Lighter(0.5f))
            .Show("Coin", at);
        var spin = Clip.Loop("Spin", 3f)
            .Spin(Clip.Self, new(0f, 360f, 0f))
            .Bob(Clip.Self, new(0f, 0.1f, 0f), cycles: 2);
        coin.Add(new ClipPlayer { DefaultClip = spin });
        // On a child of the coin, so the source bobs along with it.
        Emit(coin.AddChild("Sparkles"), new ParticleEffect
        {
            IsLooping = true,
            Rate = 6f,
            Look = ParticleLook.Star,
            Shape = EmitterShape.Sphere(0.7f),
            Speed = 0.2f,
            Size = (0.3f, 0.55f),
            SizeOverLife = new Curve((0f, 0f), (0.3f, 1f), (1f, 0f)),
        });
    }

    public static void Confetti(Vector3 at)
    {
        var cannon = new MeshBuilder()
            .Cylinder(new(0f, 0.08f, 0f), 0.36f, 0.16f, Navy.Lighter(0.15f), bevel: 0.04f)
            .Frustum(default, 0.16f, 0.3f, 0.75f, Sunshine, stripe: Coral)
            .Ring(new(0f, 0.76f, 0f), 0f, 0.28f, Navy)
            .Torus(new(0f, 0.75f, 0f), 0.29f, 0.06f, Cream)
            .Show("Cannon", at);
        var mouth = cannon.AddChild("Confetti", new Vector3(0f, 0.8f, 0f));
        // Drag slows the quick burst and gravity brings it down. Rate times lifetime bounds the
        // cost: about 35 × 2.2 = 77 pieces at once.
        Emit(mouth, new ParticleEffect
        {
            IsLooping = true,
            Rate = 35f,
            Look = ParticleLook.Square,
            Shape = EmitterShape.Cone(24f, 0.1f),
            Colors = Colors,
            Speed = (5f, 7.5f),
            Gravity = 4f,
            Drag = 1.8f,
            Lifetime = (1.5f, 2.2f),
            Size = (0.09f, 0.14f),
            Spin = (-400f, 400f),
            ColorOverLife = ColorCurve.FadeOut(0.8f),
        });
        Emit(cannon.AddChild("Bubbles", new Vector3(0f, 0.8f, 0f)), new ParticleEffect
        {
            IsLooping = true,
            Rate = 2f,
            Look = ParticleLook.Ring,
            Shape = EmitterShape.Cone(50f),
            Speed = (0.6f, 1f),
            Lifetime = 3f,
            Size = (0.2f, 0.4f),
            ColorOverLife = ColorCurve.FadeOut(0.7f),
        });
    }

    private static void Emit(SceneObject source, ParticleEffect effect) =>
        source.Add(new ParticleSystem { Effect = effect });
}
