namespace Pierside.Engine;

/// <summary>
/// A pseudo-random sequence (SplitMix64). Every draw is a full hash of the state, so even the first draws of
/// neighbouring seeds are unrelated.
/// </summary>
public sealed class RandomStream(long seed)
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong state = (ulong)seed;

    public void Reseed(long seed) => state = (ulong)seed;

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="end"/>; an empty range gives its start.
    /// </summary>
    public int Int(int min, int end) =>
        end <= min ? min : (int)(min + (long)Math.BigMul(Next(), (ulong)((long)end - min), out _));

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Float(float min = 0f, float max = 1f) =>
        (float)(min + ((double)max - min) * ((Next() >> 40) / (double)FloatSteps));

    public T Pick<T>(IReadOnlyList<T> options) => options[Int(0, options.Count)];

    public Vector2 InsideCircle()
    {
        var (sine, cosine) = MathF.SinCos(Float(0f, MathF.Tau));
        return new Vector2(cosine, sine) * MathF.Sqrt(Float());
    }

    public Vector3 OnSphere()
    {
        var (sine, cosine) = MathF.SinCos(Float(0f, MathF.Tau));
        var z = Float(-1f, 1f);
        return new Vector3(new Vector2(cosine, sine) * MathF.Sqrt(1f - z * z), z);
    }

    public Vector3 InsideSphere() => OnSphere() * MathF.Cbrt(Float());

    /// <summary>A rotation drawn evenly from all there are.</summary>
    public Quaternion Rotation() =>
        Rotations.Look(OnSphere()) * Rotations.Around(Vector3.UnitZ, Float(0f, 360f));

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
