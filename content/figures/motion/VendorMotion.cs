namespace Pierside.Content;

/// <summary>The vendors' movements.</summary>
internal static class VendorMotion
{
    /// <summary>Tips a ware back, so that the camera sees its side and not just its top.</summary>
    private static readonly Vector3 TowardCamera = new(-35f, 0f, -10f);

    private static readonly Pose Ready = new Pose().BothHands(0.17f, 0.72f, 0.27f);

    public static AnimatorGraph Graph { get; } =
        new AnimatorGraph(Idling.Like(Ready)).Bool(Moves.Idle).OnTrigger(Moves.Serve, Serve());

    /// <summary>Dips below the counter, where the ware appears, and holds it out until it is gone.</summary>
    private static Clip Serve()
    {
        var fetch = Ready with
        {
            Hips = new(0f, -0.08f, 0f),
            Back = new(14f, 14f, -6f),
            Head = new(8f, 10f, 0f),
            RightHand = new(0.32f, 0.5f, 0.18f),
            Held = new(30f, 0f, 0f),
        };
        var offer = new Pose
        {
            Hips = new(0f, 0f, 0.03f),
            Back = new(8f, -12f, 5f),
            Head = new(-12f, 12f, 7f),
            LeftHand = new(-0.42f, 0.74f, 0.1f),
            RightHand = new(0.34f, 0.94f, 0.38f),
            Held = TowardCamera,
        };
        var flourish = offer with { Back = new(0f, -6f, 7f), RightHand = new(0.4f, 1.04f, 0.28f) };
        var handOver = offer with { Back = new(16f, -18f, 0f), RightHand = new(0.22f, 0.88f, 0.5f) };
        return Clip.Once(Moves.Serve, 2.1f).Through(
            (0f, Ready), (0.1f, fetch), (0.26f, flourish), (0.4f, offer),
            (0.62f, offer), (0.8f, handOver), (1f, Ready));
    }
}
