namespace Pierside.Content;

/// <summary>The player's movements.</summary>
internal static class PlayerMotion
{
    private static readonly Pose Braced = new()
    {
        Hips = new(0f, -0.04f, 0f),
        LeftFoot = new(0.04f, 0f, 0.1f),
        RightFoot = new(0.04f, 0f, -0.1f),
    };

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
            Back = new(-6f, 18f, 4f), Head = new(10f, -14f, 0f), RightHand = new(0.42f, 1.08f, 0f), Held = new(-35f, 0f, -15f),
        };
        var struck = steady with
        {
            Hips = new(0f, -0.08f, 0.03f), Back = new(16f, -12f, 0f), Head = new(-6f, 10f, 0f),
            RightHand = new(0.2f, 0.74f, 0.4f), Held = new(78f, -10f, 0f),
        };
        var rebound = struck with { RightHand = new(0.24f, 0.82f, 0.37f), Held = new(52f, -8f, 0f) };
        return Clip.Loop(Moves.Repair, HandTools.HammerBeat)
            .Through((0f, rebound), (0.42f, raised), (0.58f, raised), (0.78f, struck), (0.86f, struck));
    }

    private static Clip Sweep()
    {
        var back = Braced with { Hips = new(0.04f, -0.04f, 0f), Back = new(10f, 22f, 3f), Head = new(0f, -6f, 0f) };
        var through = Braced with { Hips = new(-0.04f, -0.07f, 0.02f), Back = new(14f, -18f, -3f), Head = new(0f, 4f, 0f) };
        return Clip.Loop(Moves.Sweep, 0.7f).Through(
            (0f, back.Wielding(new(0.17f, 0.64f, 0.3f), new(-34f, 0f, 30f), 0.17f)),
            (0.4f, through.Wielding(new(-0.06f, 0.63f, 0.36f), new(-36f, 0f, -22f), 0.17f)),
            (0.7f, (Braced with { Back = new(8f, 0f, 0f) }).Wielding(new(0.05f, 0.7f, 0.34f), new(-40f, 0f, 4f), 0.17f)));
    }

    private static Clip Polish()
    {
        return Clip.Loop(Moves.Polish, 0.5f).Through([.. Enumerable.Range(0, 6).Select(key => Rub(key / 6f))]);

        static (float, Pose) Rub(float time)
        {
            var round = Outlines.Direction(360f * time);
            return (time, Braced with
            {
                Hips = new(-0.03f * round.X, -0.05f + 0.02f * round.Y, 0f),
                Back = new(9f, -8f + 9f * round.X, -4f * round.X),
                Head = new(-6f, 10f, 5f * round.X),
                LeftHand = new(-0.3f, 0.62f, 0f),
                RightHand = new(0.25f + 0.13f * round.X, 0.86f + 0.12f * round.Y, 0.37f),
                Held = new(0f, 0f, -15f * round.X),
            });
        }
    }

    private static Clip Fish()
    {
        var waiting = (Braced with { Back = new(8f, 0f, 0f) }).Wielding(new(0.08f, 0.76f, 0.33f), new(58f, 8f, 0f), -0.13f);
        var nibble = (Braced with { Back = new(14f, 0f, 0f) }).Wielding(new(0.08f, 0.72f, 0.38f), new(70f, 8f, 0f), -0.13f);
        var heave = (Braced with { Hips = new(0f, -0.08f, -0.07f), Back = new(-14f, 6f, 0f), Head = new(8f, 0f, 0f) })
            .Wielding(new(0.1f, 0.82f, 0.2f), new(38f, 14f, 0f), -0.13f);
        return Clip.Loop(Moves.Fish, 1.3f)
            .Through((0f, waiting), (0.14f, nibble), (0.26f, waiting), (0.4f, nibble), (0.58f, heave), (0.76f, heave));
    }

    private static Clip Pump()
    {
        var wide = new Pose { LeftFoot = new(0.07f, 0f, 0f), RightFoot = new(0.07f, 0f, 0f) };
        var up = (wide with { Hips = new(0f, -0.01f, 0f), Back = new(-3f, 0f, 0f) }).BothHands(0.12f, 0.9f, 0.33f);
        var down = (wide with { Hips = new(0f, -0.15f, -0.06f), Back = new(26f, 0f, 0f), Head = new(-16f, 0f, 0f) })
            .BothHands(0.12f, 0.5f, 0.34f);
        return Clip.Loop(Moves.Pump, 0.55f).Through((0f, up), (0.4f, down), (0.5f, down));
    }

    private static Clip Cheer()
    {
        var crouch = new Pose { Hips = new(0f, -0.11f, -0.02f), Back = new(12f, 0f, 0f) }.BothHands(0.14f, 0.72f, 0.28f);
        var leap = new Pose { Back = new(-7f, 0f, 0f), Head = new(-6f, 0f, 0f) }.InTheAir(0.2f).BothHands(0.48f, 1.32f, 0.08f);
        var landing = new Pose().BothHands(0.36f, 0.95f, 0.24f);
        return Clip.Once(Moves.Cheer, 0.6f)
            .Through((0f, crouch), (0.18f, landing), (0.46f, leap), (0.76f, landing), (1f, crouch));
    }

    private static Clip Collect()
    {
        var scoop = (Braced with { Hips = new(0f, -0.18f, -0.05f), Back = new(34f, 0f, 0f), Head = new(-14f, 0f, 0f) })
            .BothHands(0.14f, 0.36f, 0.36f);
        var proud = new Pose { Back = new(-7f, 0f, 0f), Head = new(-5f, 0f, 0f) }.BothHands(0.12f, 0.84f, 0.3f);
        return Clip.Once(Moves.Collect, 1f)
            .Through((0f, default), (0.28f, scoop), (0.42f, scoop), (0.68f, proud), (0.8f, proud), (1f, default));
    }
}
