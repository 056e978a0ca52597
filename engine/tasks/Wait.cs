namespace Pierside.Engine;

/// <summary>What a task yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly Until until;
    private readonly float seconds;
    private readonly double began;

    private Wait(Until until, float seconds = 0f, double began = 0, IPending? pending = null) =>
        (this.until, this.seconds, this.began, Pending) = (until, seconds, began, pending);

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
        Until.GameTime => Clock.ExactGameTime >= Clock.Deadline(began, seconds),
        Until.RealTime => Clock.RealTime >= Clock.Deadline(began, seconds),
        Until.Done => Pending?.IsDone ?? true,
        _ => true,
    };

    /// <summary>Until that much game time has passed since the yield, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Until.GameTime, seconds);

    /// <summary>As <see cref="Seconds"/>, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Until.RealTime, seconds);

    /// <summary>Until the work is done. Null counts as work that is done already.</summary>
    public static Wait For(IPending? pending) => new(Until.Done, pending: pending);

    /// <summary>Starts the count. Until then a wait is only a length, which can be kept and used again.</summary>
    internal Wait FromNow() => until switch
    {
        Until.GameTime => new(until, seconds, Clock.ExactGameTime),
        Until.RealTime => new(until, seconds, Clock.RealTime),
        _ => this,
    };
}
