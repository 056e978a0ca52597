namespace Pierside.Content;

/// <summary>A way of getting along. In the cycle made from it, a planted foot keeps pace with the ground.</summary>
/// <param name="Speed">Units a second.</param>
/// <param name="Contact">The part of a cycle that each foot spends on the ground. Much less than half is a run.</param>
/// <param name="LowestAt">The moment after a foot lands at which the hips are lowest, as a part of the cycle.</param>
/// <param name="Lift">How high a foot rises.</param>
/// <param name="Lean">Degrees.</param>
/// <param name="HandHeight">The higher, the more the elbows bend.</param>
internal sealed record Stride(float Speed, float Contact, float LowestAt, float Lift, float Lean, float HandHeight)
{
    public static readonly Stride Stroll = new(1.7f, 0.44f, LowestAt: 0f, Lift: 0.1f, Lean: 3f, HandHeight: 0.53f);
    public static readonly Stride Run = new(3.1f, 0.27f, LowestAt: 0.09f, Lift: 0.22f, Lean: 11f, HandHeight: 0.64f);

    /// <summary>How far the ground goes by under a planted foot: about as much as the legs can span.</summary>
    private const float Span = 0.46f;

    private const int Keys = 16;

    public Clip ToClip() => Clip.Loop(Moves.Walk, Span / Contact / Speed)
        .Through([.. Enumerable.Range(0, Keys).Select(key => (float)key / Keys).Select(time => (time, At(time)))]);

    /// <summary>The left foot lands at 0, and the right at a half.</summary>
    private Pose At(float time)
    {
        var (swing, sway) = (float.CosPi(2f * time), float.SinPi(2f * time));
        var dip = float.CosPi(4f * (time - LowestAt));
        var hips = new Vector3(-0.015f * sway, -0.042f - 0.03f * dip, 0f);
        return new Pose
        {
            Hips = hips,
            Back = new(Lean + 1.5f * dip, -9f * swing, 2.5f * sway),
            Head = new(-Lean + 2f * float.CosPi(4f * (time - LowestAt - 0.08f)), 7f * swing, -1.5f * sway),
            LeftHand = hips + Side.Left.Mirror(Hand(-swing)),
            RightHand = hips + Hand(swing),
            LeftFoot = Foot(time),
            RightFoot = Foot((time + 0.5f) % 1f),
        };
    }

    private Vector3 Hand(float swing) =>
        new(0.31f - 0.03f * swing, HandHeight + 0.07f * swing * swing + 0.04f * swing, 0.07f + 0.22f * swing);

    private Footing Foot(float time)
    {
        if (time <= Contact)
            return new Footing(0f, 0f, Span * (0.5f - time / Contact));

        // The foot trails on a little after it leaves the ground, and reaches a little too far before it lands.
        var flight = (time - Contact) / (1f - Contact);
        var ahead = -Span / 2f * float.CosPi(flight) - 0.4f * Lift * float.SinPi(2f * flight);
        var tip = 40f * float.SinPi(2f * flight) * (1f - 0.6f * flight) + 15f * float.SinPi(flight);
        return new Footing(0f, Lift * float.SinPi(flight), ahead, tip);
    }
}
