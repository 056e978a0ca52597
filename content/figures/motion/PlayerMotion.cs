/*
 * Builds the player's animation graph once: idle, running, five tool loops, a cheer and a
 * collecting move. Work wires a tool loop to its trigger and to a flag for the tool in hand. The
 * clip methods build key poses, often by varying one with a with-expression, and Pose.Wielding
 * works out where the left hand meets a shaft. Key times are fractions of the clip's length.
 */
namespace Pierside.Content;

/// <summary>
/// The player's movements. Work is mostly seen from behind and above, where the head hides whatever is straight ahead,
/// so the short tools are used well out to the right.
/// </summary>
internal static class PlayerMotion
{
    /// <summary>
    /// Feet 0.1 ahead and 0.1 behind, for work that pushes or pulls. It must stay above Graph,
    /// whose initialiser builds clips from it.
    /// </summary>
    private static readonly Pose Braced = new()
    {
        Hips = new(0f, -0.04f, 0f),
        LeftFoot = new(0.04f, 0f, 0.1f),
        RightFoot = new(0.04f, 0f, -0.1f),
    };

    /// <summary>
    /// A cheer triggered again during a cheer repeats at its end. That needs no fade, because the
    /// clip starts and ends in the same crouch; keep those two keys equal.
    /// </summary>
    public static AnimatorGraph Graph { get; } = new AnimatorGraph(Idling.Like(default))
        .While(Moves.Walk, Stride.Run.ToClip(), fade: 0.1f)
        .Work(Repair()).Work(Sweep()).Work(Polish()).Work(Fish()).Work(Pump())
        .Trigger(Moves.Cheer).State(Cheer()).FromAny(Moves.Cheer, when: Moves.Cheer)
        .Transition(Moves.Cheer, Moves.Cheer, when: Moves.Cheer, atEnd: true, fade: 0f)
        .Transition(Moves.Cheer, Moves.Idle, atEnd: true)
        .OnTrigger(Moves.Collect, Collect());

    /// <summary>Adds a loop that its trigger starts and that goes on for as long as its tool is in hand.</summary>
    private static AnimatorGraph Work(this AnimatorGraph graph, Clip loop)
    {
        var (move, inHand) = (loop.Name, ToolGrip.ParameterFor(loop.Name));
        // The trigger starts the loop, and the flag brings it back from another state while the
        // tool is still in hand. The way out to idle needs the flag to be off.
        return graph.Trigger(move).Bool(inHand).State(loop)
            .FromAny(move, when: move)
            .FromAny(move, when: inHand)
            .Transition(move, Moves.Idle, unless: inHand, fade: 0.25f);
    }

    private static Clip Repair()
    {
        var steady = Braced with { LeftHand = new(-0.2f, 0.74f, 0.32f) };
        var raised = steady with
        {
            Back = new(-6f, 24f, 7f),
            Head = new(8f, 4f, 0f),
            RightHand = new(0.48f, 1.06f, -0.06f),
            Held = new(-35f, 0f, -24f),
        };
        var struck = steady with
        {
            Hips = new(0f, -0.09f, 0.03f),
            Back = new(12f, 4f, 5f),
            Head = new(-4f, 26f, 0f),
            RightHand = new(0.38f, 0.74f, 0.34f),
            Held = new(78f, 14f, 0f),
        };
        var rebound = struck with { RightHand = new(0.4f, 0.82f, 0.3f), Held = new(52f, 16f, 0f) };
        // The length comes from HammerBeat, so the stroke changes with that constant. The loop
        // opens on the rebound: the last struck key, at 0.86, runs on into it, as the hammer
        // bounces before it is raised.
        return Clip.Loop(Moves.Repair, HandTools.HammerBeat)
            .Through((0f, rebound), (0.42f, raised), (0.58f, raised), (0.78f, struck), (0.86f, struck));
    }

    private static Clip Sweep()
    {
        var drawn = Braced with { Hips = new(0.02f, -0.04f, -0.03f), Back = new(8f, 62f, 0f), Head = new(0f, -6f, 0f) };
        var pushed = Braced with { Hips = new(0f, -0.08f, 0.03f), Back = new(13f, 20f, 0f), Head = new(-4f, 10f, 0f) };
        var lifted = Braced with { Back = new(6f, 42f, 0f) };
        // A negative first angle tips the shaft's top back and its foot ahead. The left hand is
        // 0.17 further up the shaft than the right. The lifted key carries the broom back between
        // strokes.
        return Clip.Loop(Moves.Sweep, 0.7f).Through(
            (0f, drawn.Wielding(new(0.35f, 0.64f, 0.06f), new(-34f, 100f, 0f), 0.17f)),
            (0.4f, pushed.Wielding(new(0.18f, 0.62f, 0.34f), new(-38f, 28f, 0f), 0.17f)),
            (0.7f, lifted.Wielding(new(0.29f, 0.7f, 0.21f), new(-42f, 62f, 0f), 0.17f)));
    }

    private static Clip Polish()
    {
        // Six keys, 60 degrees apart, go once round. None is needed at 1, since the loop returns
        // to the key at 0.
        return Clip.Loop(Moves.Polish, 0.5f).Through([.. Enumerable.Range(0, 6).Select(key => Rub(key / 6f))]);

        static (float, Pose) Rub(float time)
        {
            // One direction drives the whole body, so hand, hips and back stay in step. The hand
            // follows an oval 0.2 wide and 0.26 high, centred on 0.42, 0.86.
            var round = Outlines.Direction(360f * time);
            return (time, Braced with
            {
                Hips = new(-0.03f * round.X, -0.05f + 0.02f * round.Y, 0f),
                Back = new(6f, 8f + 9f * round.X, 5f - 4f * round.X),
                Head = new(-6f, 22f, 5f * round.X),
                LeftHand = new(-0.3f, 0.62f, 0f),
                RightHand = new(0.42f + 0.1f * round.X, 0.86f + 0.13f * round.Y, 0.28f),
                Held = new(0f, 20f, -15f * round.X),
            });
        }
    }

    private static Clip Fish()
    {
        // Dip is how far the rod tips forward from upright: 58 degrees at rest, 70 when a nibble
        // pulls it down, 38 when the player leans back to heave.
        var waiting = Angling(lean: 8f, new(0.16f, 0.76f, 0.31f), dip: 58f);
        var nibble = Angling(lean: 14f, new(0.17f, 0.72f, 0.35f), dip: 70f);
        var heave = Angling(lean: -14f, new(0.15f, 0.82f, 0.19f), dip: 38f) with { Hips = new(0f, -0.08f, -0.07f) };
        return Clip.Loop(Moves.Fish, 1.3f)
            .Through((0f, waiting), (0.14f, nibble), (0.26f, waiting), (0.4f, nibble), (0.58f, heave), (0.76f, heave));

        static Pose Angling(float lean, Vector3 hand, float dip) =>
            (Braced with { Back = new(lean, 10f, 0f) }).Wielding(hand, new(dip, -3f, 0f), -0.13f);
    }

    private static Clip Pump()
    {
        var wide = new Pose { LeftFoot = new(0.07f, 0f, 0f), RightFoot = new(0.07f, 0f, 0f) };
        var up = (wide with { Hips = new(0f, -0.01f, 0f), Back = new(-3f, 0f, 0f) }).BothHands(0.12f, 0.9f, 0.33f);
        // The hips sink by 0.15 as the hands go from 0.9 to 0.5, so that the body's weight does
        // the pushing. The stroke down takes 0.22 seconds, and the return 0.275.
        var down = (wide with { Hips = new(0f, -0.15f, -0.06f), Back = new(26f, 0f, 0f), Head = new(-16f, 0f, 0f) })
            .BothHands(0.12f, 0.5f, 0.34f);
        return Clip.Loop(Moves.Pump, 0.55f).Through((0f, up), (0.4f, down), (0.5f, down));
    }

    private static Clip Cheer()
    {
        var crouch = new Pose { Hips = new(0f, -0.11f, -0.02f), Back = new(12f, 0f, 0f) }
            .BothHands(0.14f, 0.72f, 0.28f);
        var leap = new Pose { Back = new(-7f, 0f, 0f), Head = new(-6f, 0f, 0f) }
            .InTheAir(0.2f).BothHands(0.48f, 1.32f, 0.08f);
        var landing = new Pose().BothHands(0.36f, 0.95f, 0.24f);
        // The landing pose serves on the way up as well as down, on either side of the leap.
        return Clip.Once(Moves.Cheer, 0.6f)
            .Through((0f, crouch), (0.18f, landing), (0.46f, leap), (0.76f, landing), (1f, crouch));
    }

    private static Clip Collect()
    {
        var scoop = (Braced with { Hips = new(0f, -0.18f, -0.05f), Back = new(34f, 0f, 0f), Head = new(-14f, 0f, 0f) })
            .BothHands(0.14f, 0.36f, 0.36f);
        var proud = new Pose { Back = new(-7f, 0f, 0f), Head = new(-5f, 0f, 0f) }.BothHands(0.12f, 0.84f, 0.3f);
        // Starts and ends on the default pose, standing at ease, so the move joins idle without a
        // jolt.
        return Clip.Once(Moves.Collect, 1f)
            .Through((0f, default), (0.28f, scoop), (0.42f, scoop), (0.68f, proud), (0.8f, proud), (1f, default));
    }
}
