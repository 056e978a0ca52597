/*
 * Builds the customers' animation graph once, starting from the shared idle clip. Clip methods
 * describe key poses, and the graph's chain turns the clips into states that bool parameters
 * switch on and off. Use gives play, peer, swing and ride a plain state and an eager one. Key
 * times are fractions of a clip's length, not seconds, and a loop runs from its last key back to
 * its first.
 */
namespace Pierside.Content;

/// <summary>The customers' movements.</summary>
internal static class CustomerMotion
{
    private const float EagerPace = 1.5f;

    /// <summary>
    /// Must stay above Graph, whose initialiser runs Play, Peer and Swing: set later, it would
    /// still be the default pose when they read it.
    /// </summary>
    private static readonly Pose Planted = new()
    {
        Hips = new(0f, -0.03f, 0f),
        LeftFoot = new(0.05f, 0f, 0f),
        RightFoot = new(0.05f, 0f, 0f),
    };

    public static AnimatorGraph Graph { get; } = new AnimatorGraph(Idling.Like(default))
        .While(Moves.Pay, Pay()).While(Moves.Splurge, Splurge())
        .Bool(Moves.Eager).Use(Play()).Use(Peer()).Use(Swing()).Use(Ride(), fade: 0.4f)
        .Bool(Moves.Walk).Bool(Gait.Standing).State(Stride.Stroll.ToClip())
        .FromAny(Moves.Walk, when: Moves.Walk, unless: Gait.Standing)
        .Transition(Moves.Walk, Moves.Idle, unless: Moves.Walk)
        .Transition(Moves.Walk, Moves.Idle, when: Gait.Standing);

    /// <summary>Adds a way of using something, and a livelier one for when the customer is eager.</summary>
    private static AnimatorGraph Use(this AnimatorGraph graph, Clip loop, float fade = AnimatorGraph.DefaultFade)
    {
        // The clip's name doubles as state and parameter, so whatever sets the parameter must use
        // the same name from Moves. The eager copy keeps its key fractions and just runs shorter:
        // Play goes from 1.2 to 0.8 seconds. Whole numbers of cycles let the added sway close with
        // the loop.
        var (use, eager) = (loop.Name, loop.Name + Moves.Eager);
        var lively = loop.Named(eager, loop.Length / EagerPace)
            .Swing(Bones.Neck, new(0f, 0f, 9f), cycles: 2)
            .Bob(Bones.Spine, new(0f, 0.02f, 0f), cycles: 4);
        // The entry from any state is barred while the customer is eager, or it would pull the
        // lively state back to the plain one. Once eagerness ends with the use still on, that same
        // entry makes the change back. The lively state is entered from the plain one, and both
        // leave for idle when the use ends.
        return graph.Bool(use).State(loop).State(lively)
            .FromAny(use, when: use, unless: Moves.Eager, fade: fade)
            .Transition(use, Moves.Idle, unless: use)
            .Transition(use, eager, when: Moves.Eager)
            .Transition(eager, Moves.Idle, unless: use);
    }

    private static Clip Pay()
    {
        var rummage = new Pose
        {
            Back = new(5f, 14f, -4f),
            Head = new(14f, 16f, 0f),
            RightHand = new(0.29f, 0.58f, 0.02f),
        };
        var offer = new Pose
        {
            Hips = new(0f, -0.015f, 0.03f),
            Back = new(7f, -8f, 4f),
            Head = new(-10f, 14f, 5f),
            RightHand = new(0.38f, 0.96f, 0.38f),
            Held = Vector3.Zero,
        };
        // Dips head and hand but keeps the rest of the offer. The clip then ends on the offer
        // itself, with the hand still held out.
        var nod = offer with { Head = new(6f, 14f, 0f), RightHand = new(0.38f, 0.9f, 0.38f) };
        return Clip.Once(Moves.Pay, 1.5f)
            .Through((0f, rummage), (0.14f, rummage), (0.36f, offer), (0.6f, offer), (0.76f, nod), (1f, offer));
    }

    private static Clip Splurge()
    {
        var down = new Pose
        {
            Hips = new(0f, -0.06f, 0f),
            Back = new(4f, 0f, 3f),
            LeftHand = new(-0.3f, 0.62f, 0.14f),
            RightHand = new(0.4f, 0.92f, 0.2f),
            Held = new(0f, 0f, 12f),
        };
        var up = new Pose
        {
            Back = new(-4f, 0f, 6f),
            Head = new(-5f, 0f, 5f),
            LeftHand = new(-0.4f, 0.7f, 0.06f),
            RightHand = new(0.46f, 1.2f, 0.12f),
            Held = new(0f, 0f, -22f),
        };
        // The jump raises the hips by 0.06 and the feet by 0.078, but not the hands, whose heights
        // are set in the pose.
        return Clip.Loop(Moves.Splurge, 0.5f).Through((0f, down), (0.5f, up.InTheAir(0.06f)));
    }

    private static Clip Play()
    {
        // Way sweeps from side to side once a loop while tap alternates between 0 and 1 at each
        // key, which gives four presses in 1.2 seconds.
        return Clip.Loop(Moves.Play, 1.2f).Through(
            (0f, Steer(-1f, 0f)), (0.12f, Steer(-1f, 1f)), (0.25f, Steer(-0.4f, 0f)), (0.37f, Steer(0.4f, 1f)),
            (0.5f, Steer(1f, 0f)), (0.62f, Steer(1f, 1f)), (0.75f, Steer(0.4f, 0f)), (0.87f, Steer(-0.4f, 1f)));

        // At way 1 the back leans right and the hips shift 0.035 left to balance it. Tap lifts the
        // right hand from 0.8 to 0.92.
        static Pose Steer(float way, float tap) => Planted with
        {
            Hips = new(-0.035f * way, -0.04f + 0.012f * tap, 0f),
            Back = new(10f, 5f * way, -9f * way),
            Head = new(-4f, -4f * way, -4f * way),
            LeftHand = new(-0.17f + 0.06f * way, 0.83f, 0.36f),
            RightHand = new(0.2f, 0.8f + 0.12f * tap, 0.36f),
        };
    }

    private static Clip Peer()
    {
        return Clip.Loop(Moves.Peer, 2.6f)
            .Through((0f, Aim(-1f)), (0.15f, Aim(-1f)), (0.5f, Aim(1f)), (0.65f, Aim(1f)));

        // The hands ignore way, so the body moves about a fixed point. With way above 0 the hips
        // shift left over the left foot, which frees the right one to lift behind.
        static Pose Aim(float way) => (Planted with
        {
            Hips = new(-0.06f * way, -0.03f, -0.03f),
            Back = new(17f, 9f * way, 0f),
            Head = new(-6f, 3f * way, 4f * way),
            RightFoot = way > 0f ? new(0.03f, 0.09f, -0.18f, 50f) : Planted.RightFoot,
        }).BothHands(0.19f, 0.95f, 0.4f);
    }

    private static Clip Swing()
    {
        var ready = Planted.Wielding(new(0.06f, 0.72f, 0.3f), new(45f, 0f, 0f), -0.1f);
        var wound = (Planted with { Back = new(-12f, 34f, 0f), Head = new(8f, -28f, 0f) })
            .Wielding(new(0.3f, 0.98f, 0.1f), new(-38f, 0f, -34f), -0.1f);
        // Brings the hands forward while they are still at 0.98, so that the blow comes over the
        // top and not straight across from the wind-up.
        var over = (Planted with { Back = new(2f, 10f, 0f) })
            .Wielding(new(0.16f, 0.98f, 0.33f), new(30f, 0f, -14f), -0.1f);
        var struck = (Planted with { Hips = new(0f, -0.13f, 0f), Back = new(26f, 0f, 0f), Head = new(-14f, 0f, 0f) })
            .Wielding(new(0.03f, 0.5f, 0.38f), new(98f, 0f, 0f), -0.1f);
        var rebound = struck.Wielding(new(0.03f, 0.56f, 0.38f), new(82f, 0f, 0f), -0.1f);
        return Clip.Loop(Moves.Swing, 1.5f).Through(
            (0f, ready), (0.28f, wound), (0.42f, wound), (0.49f, over),
            (0.55f, struck), (0.62f, rebound), (0.72f, struck));
    }

    private static Clip Ride()
    {
        // Hips are an offset from standing, so subtracting the hip height seats them 0.09 above
        // the origin. The dangling feet hang below it.
        var seated = new Pose { Hips = new(0f, 0.09f - Bones.HipHeight, 0f) };
        Footing dangling = new(0.1f, -0.2f, 0.18f, 15f), kicked = new(0.12f, -0.12f, 0.33f, -20f);
        var holding = seated with { Back = new(8f, 0f, 0f), LeftFoot = dangling, RightFoot = kicked };
        var waving = seated with
        {
            Back = new(-7f, 0f, 5f),
            Head = new(-5f, 12f, 5f),
            LeftFoot = kicked,
            RightFoot = dangling,
        };
        return Clip.Loop(Moves.Ride, 1.3f).Through(
            (0f, holding.BothHands(0.13f, 0.36f, 0.33f)),
            (0.5f, waving with { LeftHand = new(-0.13f, 0.36f, 0.29f), RightHand = new(0.46f, 0.7f, 0.06f) }));
    }
}
