namespace Pierside.Engine;

/// <summary>
/// A vector at a time, written <c>(0.5f, x, y, z)</c> or <c>(0.5f, vector)</c>, with an ease if wanted.
/// </summary>
public readonly record struct VectorKey(float Time, Vector3 Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator VectorKey((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator VectorKey((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);

    public static implicit operator VectorKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator VectorKey((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z), key.Ease);

    internal Keyframe ToKeyframe() => new(Time, new Vector4(Value, 0f), Ease);
}
