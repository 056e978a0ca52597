namespace Pierside.Engine;

/// <summary>A number over time, usually over 0..1. It is level before its first key and after its last.</summary>
/// <example><c>new Curve((0, 0), (0.7f, 1.2f, Ease.Out), (1, 1))</c></example>
public sealed class Curve(params CurveKey[] keys) : Asset
{
    private readonly Spline spline = new(keys.Select(key => key.Along(Vector3.UnitX)));

    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    /// <summary>From one value at time 0 to another at time 1.</summary>
    public static Curve Eased(Ease ease, float from = 0f, float to = 1f) => new((0f, from), (1f, to, ease));

    public float Sample(float time) => spline.Sample(time).X;
}
