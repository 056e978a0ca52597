namespace Pierside.Engine;

/// <summary>How far a clip has played, and which of its events have been sent.</summary>
/// <remarks>
/// Every player asks its playhead each frame, so what it needs of the clip is kept here rather than looked up there.
/// </remarks>
internal struct Playhead(BoundClip bound, float speed, bool loops)
{
    private readonly float length = bound?.Clip.Length ?? 0f;
    private readonly ClipEvent[] events = bound?.Clip.Events ?? [];

    // The next event to send: the pass it belongs to, and its place among the clip's events.
    private long eventPass;
    private int eventIndex;

    /// <summary>Null in a playhead that plays nothing.</summary>
    public readonly BoundClip? Bound => bound;

    public bool Loops
    {
        readonly get;
        set
        {
            // The end of a pass that has just gone by is not the end of the clip.
            IsAtEnd &= value == field;
            field = value;
        }
    } = loops;

    /// <summary>Passes played, whole and part.</summary>
    public double Progress { readonly get; private set; }

    /// <summary>The clip has played through, or, in a loop, the last step completed a pass.</summary>
    public bool IsAtEnd { readonly get; private set; }

    public readonly bool IsFinished => IsAtEnd && !Loops;

    /// <summary>The place in the clip, 0..1.</summary>
    public readonly float Phase => IsFinished ? 1f : (float)(Progress - Math.Floor(Progress));

    private readonly double NextEventTime
    {
        get
        {
            if (events is not { Length: > 0 })
                return double.PositiveInfinity;

            return IsFinished && eventPass >= Progress
                ? double.PositiveInfinity
                : eventPass + (double)events[eventIndex].Time;
        }
    }

    public void Advance(float seconds)
    {
        if (bound is null || IsFinished)
            return;

        var end = Math.Floor(Progress) + 1;
        Progress = length > 0f ? Progress + (double)seconds * speed / length : end;
        IsAtEnd = Progress >= end;
        if (IsFinished)
            Progress = end;
    }

    /// <summary>Jumps, and passes over the events before the new place.</summary>
    public void Seek(double progress)
    {
        Progress = Math.Clamp(progress, 0, Loops ? double.MaxValue : 1);
        IsAtEnd = !Loops && Progress >= 1;
        (eventPass, eventIndex) = ((long)Progress, 0);
        while (NextEventTime < Progress)
            PassEvent();
    }

    public bool TryTakeEvent(out ClipEvent due)
    {
        var isDue = NextEventTime <= Progress;
        due = isDue ? events[eventIndex] : default;
        if (isDue)
            PassEvent();
        return isDue;
    }

    private void PassEvent()
    {
        if (++eventIndex < events.Length)
            return;

        (eventPass, eventIndex) = (eventPass + 1, 0);
    }
}
