/*
 * Holds the clips that the brawlers share and the animator graph made of them. Idle, Swing and
 * Fall start from the OnGuard pose, and Swing returns to it, while Walk and Run come from Stride.
 * Static initialisers run in the order written, so OnGuard has to stay above the clips that use
 * it, and Graph below them all.
 */
namespace Pierside.Content;

/// <summary>The movements of a fight with pool noodles.</summary>
internal static class BrawlerMotion
{
    /// <summary>Seconds into <see cref="Swing"/> at which the noodle lands.</summary>
    public const float BlowTime = 0.35f;

    private static readonly Pose OnGuard = new()
    {
        Hips = new(0f, -0.04f, 0f),
        LeftHand = new(-0.2f, 0.76f, 0.26f),
        RightHand = new(0.34f, 0.74f, 0.24f),
        Held = new(20f, 0f, -14f),
        LeftFoot = new(0.04f, 0f, 0.1f),
        RightFoot = new(0.04f, 0f, -0.1f),
    };

    public static Clip Idle { get; } = Clip.Loop(nameof(Idle), 0.9f)
        .Through((0f, OnGuard), (0.5f, OnGuard with { Hips = new(0f, -0.08f, 0f), Held = new(28f, 0f, -10f) }));

    public static Clip Walk { get; } = Stride.Stroll.ToClip().Named(nameof(Walk));

    public static Clip Run { get; } = Stride.Run.ToClip().Named(nameof(Run));

    public static Clip Swing { get; } = MakeSwing();

    public static Clip Fall { get; } = Clip.Once(nameof(Fall), 0.9f)
        .Through((0f, OnGuard), (0.5f, new Pose { Held = new(0f, 0f, -60f) }.BothHands(0.55f, 1f, 0f)))
        .Pitch("Skeleton", (0f, 0f), (1f, -84f, Ease.Bounce))
        .Lift("Skeleton", (0f, 0f), (0.25f, 0.35f), (0.5f, 0.16f));

    /// <summary>
    /// These five states are the same clips that Brawlers.AddCreator lists in animations.
    /// </summary>
    public static AnimatorGraph Graph { get; } =
        new AnimatorGraph(Idle).State(Walk).State(Run).State(Swing).State(Fall);

    private static Clip MakeSwing()
    {
        const float Length = 0.7f;
        var raised = OnGuard with
        {
            Back = new(-8f, 26f, 6f),
            RightHand = new(0.46f, 1.1f, -0.06f),
            Held = new(-45f, 0f, -18f),
        };
        var struck = OnGuard with
        {
            Hips = new(0f, -0.09f, 0.06f),
            Back = new(16f, -14f, 0f),
            RightHand = new(0.22f, 0.86f, 0.44f),
            Held = new(66f, -10f, 0f),
        };
        // Key times are shares of the length, so the blow at 0.35 s of 0.7 s falls on 0.5.
        // FightStation uses BlowTime as the attack delay too, which keeps the pose and the hit
        // together if the constant changes.
        return Clip.Once(nameof(Swing), Length)
            .Through((0f, OnGuard), (0.3f, raised), (BlowTime / Length, struck), (0.65f, struck), (1f, OnGuard));
    }
}
