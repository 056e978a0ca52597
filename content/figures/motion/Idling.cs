namespace Pierside.Content;

/// <summary>What anybody does with nothing to do.</summary>
internal static class Idling
{
    /// <summary>Breathes, shifts from foot to foot, and glances to either side.</summary>
    public static Clip Like(Pose stance) => Clip.Loop(Moves.Idle, 7.2f)
        .Through(
            (0f, stance with { Hips = new(0f, -0.006f, 0f) }),
            (0.3f, stance with { Hips = new(0.025f, -0.012f, 0f), Back = new(0f, 6f, 3f) }),
            (0.55f, stance with { Hips = new(0f, -0.006f, 0f) }),
            (0.78f, stance with { Hips = new(-0.025f, -0.012f, 0f), Back = new(0f, -5f, -3f) }))
        .Turn(
            Bones.Neck,
            (0.18f, Vector3.Zero), (0.23f, -3f, 34f, -4f), (0.38f, -3f, 30f, -4f), (0.44f, Vector3.Zero),
            (0.66f, Vector3.Zero), (0.71f, -6f, -28f, 6f), (0.82f, -6f, -30f, 6f), (0.88f, Vector3.Zero))
        .Bob(Bones.Spine, new(0f, 0.011f, 0f), cycles: 3)
        .Swing(Bones.Neck, new(1.5f, 0f, 0f), phase: 0.6f, cycles: 3);
}
