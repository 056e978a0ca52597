/*
 * Keeps time as a tick count added to a start time, and runs timer callbacks on the thread that
 * calls Advance. CreateTimer arms a timer through its Change, which lists it under an absolute due
 * tick. Advance moves the count, then takes due timers one at a time, earliest first, and fires
 * each outside the gate that guards the list.
 */
namespace Pierside.Engine;

/// <summary>
/// Time that moves only when it is told to, for runs without a window. Its timers fire inside <see cref="Advance"/>.
/// </summary>
public sealed class SteppedTime(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    private readonly Lock gate = new();
    private readonly List<SteppedTimer> timers = [];
    private long ticks;

    public override TimeZoneInfo LocalTimeZone { get; } = zone ?? TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Volatile.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp());

    public void Advance(TimeSpan span)
    {
        // The whole span is added before a timer fires, so callbacks read the end time, not their
        // own due time.
        Interlocked.Add(ref ticks, span.Ticks);
        while (TakeDueTimer() is { } timer)
            timer.Fire();
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new SteppedTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    private SteppedTimer? TakeDueTimer()
    {
        lock (gate)
        {
            SteppedTimer? first = null;
            foreach (var timer in timers)
            {
                if (timer.Due <= ticks && (first is null || timer.Due < first.Due))
                    first = timer;
            }

            // Counted from the due tick, not from now: due at 10 with period 10, a step from 0 to
            // 25 fires twice and leaves 30. A zero or infinite period fires once.
            if (first?.Period > 0)
                first.Due += first.Period;
            else if (first is not null)
                timers.Remove(first);
            return first;
        }
    }

    private sealed class SteppedTimer(SteppedTime time, TimerCallback callback, object? state) : ITimer
    {
        public long Due { get; set; }

        public long Period { get; private set; }

        public void Fire() => callback(state);

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (time.gate)
            {
                // Removed first, so a timer is listed at most once; an infinite due time then
                // leaves it out, which is how Dispose stops it.
                time.timers.Remove(this);
                (Due, Period) = (time.ticks + dueTime.Ticks, period.Ticks);
                if (dueTime != Timeout.InfiniteTimeSpan)
                    time.timers.Add(this);
                return true;
            }
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
