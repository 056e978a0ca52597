/// <summary>
/// The frames of a timed change, for a task to loop over with one wait in each round. Each round gets the fraction of
/// the time that has passed, from 0 to just short of 1, so the end value is the task's to set after the loop.
/// </summary>
internal struct Tween
{
    private readonly float duration;
    private bool owesAFrame;
    private float elapsed;

    private Tween(float duration, bool owesAFrame) => (this.duration, this.owesAFrame) = (duration, owesAFrame);

    public float Current { get; private set; }

    /// <summary>A duration of 0 or less has no rounds.</summary>
    public static Tween Over(float seconds) => new(seconds, owesAFrame: false);

    /// <summary>A duration of 0 or less has one round, at fraction 0.</summary>
    public static Tween OverAtLeastAFrame(float seconds) => new(seconds, owesAFrame: true);

    public readonly Tween GetEnumerator() => this;

    public bool MoveNext()
    {
        if (!owesAFrame && elapsed >= duration)
            return false;

        owesAFrame = false;
        Current = Maths.Fraction(0f, duration, elapsed);
        elapsed += Clock.FrameTime;
        return true;
    }
}
