/*
 * Assembles a visitor from separate meshes so that an animator can move them: the legs are the
 * root, the body hangs on it, and head and arms hang on the body. The clips find their targets by
 * the names given to Show, so "Body", "Head" and "RightArm" must agree in both places. Both
 * visitors share one graph, and a bool picks waving or idling.
 */
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>A jointed visitor, moved by an animator.</summary>
internal static class GalleryFigure
{
    private static readonly Color Skin = Color.Lerp(Sand, Coral, 0.2f);

    private static readonly AnimatorGraph Graph = new AnimatorGraph(
            Clip.Loop("Idle", 3f).Swing("Head", new(0f, 28f, 0f)).Bob("Body", new(0f, 0.015f, 0f), cycles: 2))
        .While("IsWaving", Clip.Loop("Wave", 0.7f)
            .Roll("RightArm", (0f, 70f), (0.5f, 112f))
            .Swing("Head", new(0f, 0f, 6f))
            .Lift("Body", (0f, 0f), (0.5f, 0.06f)));

    public static void Build(Vector3 at, Color shirt, Color hair, bool waves)
    {
        var figure = new MeshBuilder()
            .BothSides(b => b.Limb(new(0.11f, 0.15f, 0f), new(0.11f, 0.45f, 0f), 0.095f, Navy)
                .Ellipsoid(new(0.12f, 0.06f, 0.05f), new(0.11f, 0.08f, 0.16f), Cream, sides: 8))
            .Show("Visitor", at);
        // The face is modelled toward +z and the camera looks from -z, so about half a turn shows
        // it: 10 degrees past for the one who waves, 20 short for the other.
        figure.Transform.LocalEuler = new Vector3(0f, waves ? 190f : 160f, 0f);
        var body = new MeshBuilder().Capsule(new(0f, 0.25f, 0f), 0.24f, 0.65f, shirt)
            .Show("Body", new(0f, 0.4f, 0f), figure);

        var head = new MeshBuilder();
        using (head.At(new(0f, 0.28f, 0f), new(-22f, 0f, 0f)))
        {
            head.Sphere(default, 0.34f, Skin, sides: 16)
                .Dome(new(0f, 0.02f, -0.02f), new(0.37f), hair, new(-32f, 0f, 0f), sides: 16)
                .BothSides(b => b.Ellipsoid(new(0.12f, 0.02f, 0.31f), new(0.04f, 0.055f, 0.025f), Navy, sides: 8))
                .Torus(new(0f, -0.07f, 0.315f), 0.075f, 0.018f, Coral.Darker(0.2f), new(110f, 0f, 0f), 6, arc: 180f);
        }

        head.Show("Head", new(0f, 0.5f, 0f), body);
        foreach (var (name, side) in new[] { ("LeftArm", -1f), ("RightArm", 1f) })
        {
            // The mesh has its origin at the shoulder, so the arm rolls about that point.
            var hand = new Vector3(side * 0.12f, -0.4f, 0f);
            new MeshBuilder().Limb(default, hand * 0.6f, 0.085f, shirt).Sphere(hand, 0.09f, Skin, sides: 8)
                .Show(name, new(side * 0.23f, 0.42f, 0f), body);
        }

        figure.Add(new Animator { Graph = Graph }).SetBool("IsWaving", waves);
    }
}
