/*
 * Builds gulls from a few shared meshes and moves them with looping clips alone, so nothing here
 * runs per frame. Wheel hangs a gull off the middle of a circle and spins the circle. Perch keeps
 * two versions of one bird, sitting and flying, and a single clip moves, turns and swaps them.
 * Clips find their targets by child name, so the names given to AddChild and those in the clips
 * must change together.
 */
namespace Pierside.Content;

/// <summary>Gulls that wheel over the water, and gulls that sit about, fly a round and come back.</summary>
internal static class Gulls
{
    private const float Height = 3.2f;
    private const float Speed = 2.2f;
    /// <summary>
    /// A little over the 1.52 that two wings of 0.76 span; both clip reaches allow for it.
    /// </summary>
    private const float WingSpan = 1.6f;

    /// <summary>How far from its perch a gull's round takes it.</summary>
    public const float RoundReach = 3.4f + WingSpan / 2f;

    private static readonly Mesh Body = new MeshBuilder()
        .Ellipsoid(default, new(0.11f, 0.1f, 0.28f), Color.White, sides: 6)
        .Sphere(new(0f, 0.05f, 0.26f), 0.085f, Color.White, sides: 6)
        .Cone(new(0f, 0.05f, 0.32f), 0.04f, 0.14f, Palette.Sunshine, new(90f, 0f, 0f), sides: 4)
        .Triangle(new(0f, 0.02f, -0.12f), new(0.11f, 0.02f, -0.42f), new(-0.11f, 0.02f, -0.42f), Color.White, true)
        .Build("Gull");

    /// <summary>
    /// The right wing, with its root at x = 0 so that a swing hinges at the shoulder. The left one
    /// is this mesh mirrored by a scale of -1 on X.
    /// </summary>
    private static readonly Mesh Wing = new MeshBuilder()
        .Quad(new(0f, 0f, -0.1f), new(0f, 0f, 0.13f), new(0.36f, 0.08f, 0.19f), new(0.38f, 0.08f, -0.04f),
            Color.White, twoSided: true)
        .Quad(new(0.38f, 0.08f, -0.04f), new(0.36f, 0.08f, 0.19f), new(0.6f, 0.05f, 0.06f), new(0.56f, 0.05f, -0.08f),
            Color.Hex(0xE4EBF2), twoSided: true)
        .Triangle(new(0.56f, 0.05f, -0.08f), new(0.6f, 0.05f, 0.06f), new(0.76f, 0.02f, -0.13f), Palette.Navy, true)
        .Build("Wing");

    /// <summary>
    /// Uses Body, so it must stay below it: static fields are set in written order.
    /// </summary>
    private static readonly Mesh Sitting = new MeshBuilder()
        .Append(Body, new(0f, 0.2f, 0f), new(-8f, 0f, 0f))
        .BothSides(side => side
            .Ellipsoid(new(0.085f, 0.23f, -0.06f), new(0.05f, 0.06f, 0.24f), Color.Hex(0xE4EBF2), new(-10f, 0f, 0f), 6)
            .Cone(new(0.085f, 0.25f, -0.27f), 0.045f, 0.16f, Palette.Navy, new(-100f, 0f, 0f), sides: 4)
            .Rod(new(0.04f, 0f, 0.02f), new(0.04f, 0.14f, 0f), 0.012f, Palette.Sunshine.Darker(0.1f), sides: 3))
        .Build("Sitting gull");

    public static void Wheel(Vector3 center, float radius)
    {
        // Only the centre's X and Z count, as Height replaces its Y.
        var circle = new SceneObject("Gull") { Transform = { Position = center.WithY(Height) } };
        // The beak points to +Z, so from -radius on X a positive spin about Y carries the gull
        // head first, and the roll of -12 banks it toward the centre.
        var gull = circle.AddChild("Body", new(-radius, 0f, 0f));
        gull.Add<ClearsView>();
        gull.Transform.LocalEuler = new Vector3(0f, 0f, -12f);
        gull.Add(new MeshRenderer { Mesh = Body });
        gull.AddChild("Right").Add(new MeshRenderer { Mesh = Wing });
        gull.AddChild("Left").Add(new MeshRenderer { Mesh = Wing }).Transform.LocalScale = new Vector3(-1f, 1f, 1f);

        var seconds = MathF.Tau * radius / Speed;
        // Cut to a whole number so that the wings end the loop in the pose they began it. A radius
        // of 5 gives 14.28 seconds and 19.99 beats, cut to 19.
        var beats = (int)(seconds * 1.4f);
        circle.Add(new ClipPlayer
        {
            DefaultClip = Clip.Loop("Wheel", seconds)
                .Spin(Clip.Self, new(0f, 360f, 0f))
                .Swing("Right", new(0f, 0f, 24f), cycles: beats)
                .Swing("Left", new(0f, 0f, -24f), cycles: beats),
            Reach = radius + WingSpan,
        });
    }

    /// <summary>A gull that sits on a point, facing along a heading, and now and then flies a round over it.</summary>
    /// <param name="phase">From 0 to 1, which draws out the time on the perch.</param>
    public static void Perch(SceneObject parent, Vector3 at, float heading, float phase)
    {
        // The heading is set here and the clip moves Bird below it, so the round turns with the
        // perch and the clip does not overwrite the heading.
        var perch = parent.AddChild("Gull", at);
        perch.Transform.LocalEuler = new Vector3(0f, heading, 0f);
        var bird = perch.AddChild("Bird");
        bird.AddChild("Sitting").Add(new MeshRenderer { Mesh = Sitting });
        // Raised by the 0.2 that Sitting gives its body, so the bird does not jump in height at
        // the swap.
        var flying = bird.AddChild("Flying", new(0f, 0.2f, 0f));
        flying.Add(new MeshRenderer { Mesh = Body });
        flying.AddChild("Right").Add(new MeshRenderer { Mesh = Wing });
        flying.AddChild("Left").Add(new MeshRenderer { Mesh = Wing }).Transform.LocalScale = new Vector3(-1f, 1f, 1f);

        // Off to one side, round behind the perch, and back in to land facing the way it sat.
        const float TakeOff = 0.56f, Landing = 0.94f;
        // Times are fractions of the loop. The farthest key, with the lift of Flying, is about
        // 3.35 from the perch, within the 3.4 that RoundReach allows; a wider round needs that
        // raised too.
        VectorKey[] path =
        [
            (0f, Vector3.Zero), (TakeOff, Vector3.Zero), (0.6f, new(0.2f, 0.6f, 0.9f)), (0.68f, new(1.8f, 1.6f, 1.2f)),
            (0.76f, new(2.4f, 2f, -0.8f)), (0.84f, new(0.6f, 1.7f, -2.4f)), (0.9f, new(-0.6f, 0.8f, -1.4f)),
            (Landing, new(-0.1f, 0.1f, -0.25f)), (0.96f, Vector3.Zero), (1f, Vector3.Zero),
        ];
        // A nod and a sideways look, then headings that follow the path at the same key times. The
        // yaw climbs to 360 instead of returning to 0, so the bird keeps turning one way, and the
        // loop restarts unseen because both face alike.
        VectorKey[] turns =
        [
            (0f, Vector3.Zero), (0.12f, Vector3.Zero), (0.14f, 28f, 0f, 0f), (0.17f, Vector3.Zero), (0.3f, 0f, 50f, 0f),
            (0.4f, 0f, 50f, 0f), (0.44f, Vector3.Zero), (TakeOff, Vector3.Zero), (0.6f, -15f, 20f, -20f),
            (0.68f, 0f, 90f, -25f), (0.76f, 0f, 180f, -25f), (0.84f, 0f, 250f, -20f), (0.9f, 5f, 330f, -10f),
            (Landing, -10f, 360f, 0f), (0.96f, 0f, 360f, 0f), (1f, 0f, 360f, 0f),
        ];
        // Rounds of different lengths keep the gulls from all taking off at once.
        var seconds = 14f + 6f * phase;
        // At phase 0.5 the loop lasts 17 seconds with 44 beats, and the bird is off its perch from
        // 9.52 to 16.32 seconds.
        var beats = (int)(seconds * 2.6f);
        // Both swaps fall where the path is at zero, so the bird changes shape only on its perch.
        var round = Clip.Loop("Round", seconds)
            .Move("Bird", path)
            .Turn("Bird", turns)
            .Active("Bird/Sitting", (0f, true), (TakeOff, false), (0.96f, true))
            .Active("Bird/Flying", (0f, false), (TakeOff, true), (0.96f, false))
            .Swing("Bird/Flying/Right", new(0f, 0f, 30f), cycles: beats)
            .Swing("Bird/Flying/Left", new(0f, 0f, -30f), cycles: beats);
        perch.Add(new ClipPlayer { DefaultClip = round, Reach = RoundReach });
    }
}
