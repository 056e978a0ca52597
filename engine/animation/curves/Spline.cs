namespace Pierside.Engine;

/// <summary>Four numbers over time, through keys. It is level before the first key and after the last.</summary>
internal sealed class Spline
{
    private readonly Keyframe[] keys;
    private readonly Vector4[] slopes;

    public Spline(IEnumerable<Keyframe> keyframes)
    {
        keys = [.. keyframes.OrderBy(key => key.Time)];
        if (keys.Length == 0)
            throw new ArgumentException("At least one key is needed.", nameof(keyframes));

        slopes = new Vector4[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            slopes[i] = GentleMean(SlopeBetween(keys[i - 1], keys[i]), SlopeBetween(keys[i], keys[i + 1]));
        IsConstant = Array.TrueForAll(keys, key => key.Value == keys[0].Value);
    }

    public bool IsConstant { get; }

    /// <summary>
    /// A spline over 0..1 whose last key flows on into its first. Keys that fill the whole span and end somewhere else,
    /// such as a full turn, are left as they are.
    /// </summary>
    public static Spline Cyclic(IEnumerable<Keyframe> keyframes)
    {
        var cycle = keyframes.OrderBy(key => key.Time).ToList();
        if (cycle is [var first, .., var last] && last.Time - first.Time >= 1f)
        {
            if (last.Value != first.Value)
                return new Spline(cycle);

            cycle[0] = first with { Ease = last.Ease };
            cycle.RemoveAt(cycle.Count - 1);
        }

        // Two keys of the neighbouring laps on either side give the seam its values and its slopes.
        return new Spline([.. Laps(-2).TakeLast(2), .. cycle, .. Laps(1).Take(2)]);

        IEnumerable<Keyframe> Laps(int firstLap) =>
            Enumerable.Range(firstLap, 2).SelectMany(lap => cycle.Select(key => key with { Time = key.Time + lap }));
    }

    public Vector4 Sample(float time) => Between(FindNextKey(time), time);

    /// <param name="next">
    /// The key after the time, as found for the last time asked: a player moves on a little at a time, so the answer is
    /// mostly the same key or the one after it. Anything else is looked for afresh.
    /// </param>
    public Vector4 Sample(float time, ref int next)
    {
        if (!IsNextKey(next, time) && !IsNextKey(++next, time))
            next = FindNextKey(time);
        return Between(next, time);
    }

    private Vector4 Between(int next, float time)
    {
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        ref readonly var from = ref keys[next - 1];
        ref readonly var to = ref keys[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var value = from.Value + (to.Value - from.Value) * to.Ease.At(t);
        return to.Ease == Ease.Smooth
            ? value + (slopes[next - 1] * (1f - t) - slopes[next] * t) * (t * (1f - t) * span)
            : value;
    }

    private bool IsNextKey(int next, float time) =>
        (uint)next <= (uint)keys.Length
        && (next == 0 || keys[next - 1].Time <= time)
        && (next == keys.Length || time < keys[next].Time);

    // The first key after the time. A wave has a few keys in each of its cycles, so the keys are halved, not walked.
    private int FindNextKey(float time)
    {
        var (next, end) = (0, keys.Length);
        while (next < end)
        {
            var middle = (next + end) >>> 1;
            if (keys[middle].Time <= time)
                next = middle + 1;
            else
                end = middle;
        }

        return next;
    }

    private static Vector4 SlopeBetween(Keyframe from, Keyframe to) =>
        (to.Value - from.Value) * Maths.Divide(1f, to.Time - from.Time);

    // The harmonic mean, and level at a peak: with such slopes a cubic never swings beyond its keys.
    private static Vector4 GentleMean(Vector4 before, Vector4 after)
    {
        var product = before * after;
        return Vector4.ConditionalSelect(
            Vector4.GreaterThan(product, Vector4.Zero), 2f * product / (before + after), Vector4.Zero);
    }
}
