namespace Pierside.Content;

/// <summary>Keeps a model's steps in time with the ground that it covers, and stops them when it covers none.</summary>
internal sealed class Gait : Component
{
    /// <summary>The animator bool that is on while the model stays in one place.</summary>
    public const string Standing = "Standing";

    /// <summary>A walker loses a frame at a corner, which is no reason to stand.</summary>
    private const float LongestPause = 0.06f;

    private const float SlowestPace = 0.4f;
    private const float FastestPace = 1.6f;

    public Animator Animator = null!;

    /// <summary>The speed that the walking clip is made for, at a scale of 1.</summary>
    public float ClipSpeed;

    private Vector3 lastPosition;
    private float lastFrameTime;
    private float pause;
    private bool wasWalking;

    protected override void OnFrame()
    {
        // Walkers move late in a frame, so the step seen here belongs to the frame before.
        var speed = Maths.Divide(Vector3.Distance(Transform.Position, lastPosition), lastFrameTime);
        (lastPosition, lastFrameTime) = (Transform.Position, Clock.FrameTime);
        pause = speed > 0f ? 0f : pause + Clock.FrameTime;
        Animator.SetBool(Standing, pause > LongestPause);

        var isWalking = Animator.StateName == Moves.Walk;
        if (isWalking && speed > 0f)
            Animator.Speed = Math.Clamp(speed / (ClipSpeed * Transform.WorldScale.X), SlowestPace, FastestPace);
        else if (wasWalking && !isWalking)
            Animator.Speed = 1f;
        wasWalking = isWalking;
    }
}
