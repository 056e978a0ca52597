namespace Pierside.Engine;

/// <summary>A number at a time, written <c>(0.5f, 30)</c> or <c>(1, 0, Ease.Bounce)</c>.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);

    internal Keyframe Along(Vector3 axis) => new(Time, new Vector4(axis * Value, 0f), Ease);
}
