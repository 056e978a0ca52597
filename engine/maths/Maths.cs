namespace Pierside.Engine;

/// <summary>Scalar and vector helpers. None of them turns finite input into NaN.</summary>
public static class Maths
{
    /// <summary>Lengths and divisors below this count as zero.</summary>
    public const float Tiny = 1e-10f;

    public static float Clamp01(float value) => value > 0f ? MathF.Min(value, 1f) : 0f;

    /// <summary>The quotient, or 0 when the divisor is zero.</summary>
    public static float Divide(float value, float divisor) => MathF.Abs(divisor) < Tiny ? 0f : value / divisor;

    public static Vector3 Divide(Vector3 value, Vector3 divisor) =>
        new(Divide(value.X, divisor.X), Divide(value.Y, divisor.Y), Divide(value.Z, divisor.Z));

    /// <summary>Blends by <paramref name="fraction"/>, which is held to 0..1.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>Where <paramref name="value"/> lies between two others, as 0..1.</summary>
    public static float Fraction(float from, float to, float value) => Clamp01(Divide(value - from, to - from));

    public static float MoveToward(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1f, to - from) * maxStep;

    public static Vector3 MoveToward(Vector3 from, Vector3 to, float maxStep)
    {
        var way = to - from;
        return way.Length() <= maxStep ? to : from + way.Normalized() * maxStep;
    }

    /// <summary>Wraps into 0..<paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length) =>
        length == 0f ? 0f : value - MathF.Floor(value / length) * length;

    /// <summary>The unit vector, or zero for a vector without length.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length && length > Tiny ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length && length > Tiny ? vector / length : Vector2.Zero;

    public static Vector3 WithY(this Vector3 vector, float y) => new(vector.X, y, vector.Z);
}
