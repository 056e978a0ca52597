namespace Pierside.Engine;

/// <summary>The shapes of the eases.</summary>
public static class Easing
{
    private const float BackPull = 1.7f;

    /// <summary>How much of the way is covered after a fraction of the time, which is held to 0..1.</summary>
    public static float At(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.Smooth => t * t * (3f - 2f * t),
        Ease.Step => 0f,
        Ease.In => t * t,
        Ease.Out => t * (2f - t),
        Ease.InOut => 0.5f - 0.5f * float.CosPi(t),
        Ease.WindUp => WindUp(t),
        Ease.Overshoot => 1f - WindUp(1f - t),
        Ease.Bounce => Bounce(t),
        Ease.Elastic => 1f - float.Exp2(-6f * t) * (1f - t) * float.CosPi(6f * t),
        _ => t,
    };

    private static float WindUp(float t) => t * t * (t + BackPull * (t - 1f));

    // In units of the first fall's time, the three hops last 1, 1/2 and 1/4.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, halfHop) = time switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1f - halfHop * halfHop + (time - apex) * (time - apex);
    }
}
