namespace Pierside.Engine;

/// <summary>What a task yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly Until until;
    private readonly double deadline;

    private Wait(Until until, double deadline = 0, IPending? pending = null) =>
        (this.until, this.deadline, Pending) = (until, deadline, pending);

    private enum Until
    {
        NextFrame,
        EndOfFrame,
        GameTime,
        RealTime,
        Done,
    }

    /// <summary>Until the next frame, between its frame and late-frame callbacks.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn; or the next, when it already has.</summary>
    public static Wait EndOfFrame => new(Until.EndOfFrame);

    internal IPending? Pending { get; }

    internal bool IsForEndOfFrame => until == Until.EndOfFrame;

    internal bool IsOver => until switch
    {
        Until.GameTime => Clock.ExactGameTime >= deadline,
        Until.RealTime => Clock.RealTime >= deadline,
        Until.Done => Pending!.IsDone,
        _ => true,
    };

    /// <summary>Until that much game time has passed from now, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Until.GameTime, Deadline(Clock.ExactGameTime, seconds));

    /// <summary>As <see cref="Seconds"/>, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Until.RealTime, Deadline(Clock.RealTime, seconds));

    public static Wait For(IPending pending) => new(Until.Done, pending: pending);

    // As a float, 0.1 is a little over a tenth. Without the allowance such a wait would take a frame too many.
    private static double Deadline(double now, float seconds) => seconds > 0f ? now + seconds * (1 - 1e-7) : now;
}
