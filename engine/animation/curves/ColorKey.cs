namespace Pierside.Engine;

/// <summary>A colour at a time, written <c>(0.5f, Color.Red)</c>, with an ease if wanted.</summary>
public readonly record struct ColorKey(float Time, Color Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator ColorKey((float Time, Color Value) key) => new(key.Time, key.Value);

    public static implicit operator ColorKey((float Time, Color Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);

    internal Keyframe ToKeyframe() => new(Time, Value.ToVector(), Ease);
}
