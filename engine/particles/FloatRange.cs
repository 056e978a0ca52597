namespace Pierside.Engine;

/// <summary>Limits to draw a number between, written <c>(1, 2)</c>, or as one number for no spread.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float Draw(RandomStream random) => random.Float(Min, Max);
}
