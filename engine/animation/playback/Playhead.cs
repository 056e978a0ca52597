namespace Pierside.Engine;

/// <summary>How far a clip has played, and which of its events have been sent.</summary>
internal struct Playhead(BoundClip bound, float speed, bool loops)
{
    private long eventsTaken;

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
            if (bound?.Clip.Events is not { Length: > 0 } events)
                return double.PositiveInfinity;

            var (pass, index) = Math.DivRem(eventsTaken, events.Length);
            return IsFinished && pass >= Progress ? double.PositiveInfinity : pass + (double)events[index].Time;
        }
    }

    public void Advance(float seconds)
    {
        if (bound is null || IsFinished)
            return;

        var length = bound.Clip.Length;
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
        eventsTaken = (long)Progress * bound.Clip.Events.Length;
        while (NextEventTime < Progress)
            eventsTaken++;
    }

    public bool TryTakeEvent(out ClipEvent due)
    {
        var isDue = NextEventTime <= Progress;
        due = isDue ? bound.Clip.Events[eventsTaken++ % bound.Clip.Events.Length] : default;
        return isDue;
    }
}
