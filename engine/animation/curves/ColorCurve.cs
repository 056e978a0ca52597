namespace Pierside.Engine;

/// <summary>A colour over time, usually over 0..1.</summary>
public sealed class ColorCurve(params ColorKey[] keys) : Asset
{
    private readonly Spline spline = new(keys.Select(key => key.ToKeyframe()));

    /// <summary>White, and fading to nothing between the given time and 1.</summary>
    public static ColorCurve FadeOut(float from = 0f) => new((from, Color.White), (1f, Color.White.WithAlpha(0f)));

    public Color Sample(float time) => Color.FromVector(spline.Sample(time));
}
