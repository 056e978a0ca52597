/*
 * Checks the values that curves and splines give between, on and outside their keys. Curve tests
 * compare single samples or sweep the range from 0 to 1 in thousandths through Samples. The spline
 * test compares two ways of reading, one of which carries a key index from call to call.
 */
namespace Pierside.Tests;

public class CurveTests
{
    [Fact]
    public void A_smooth_curve_flows_through_its_keys_without_passing_them_and_is_level_outside()
    {
        // The keys are given out of order, and the curve has to sort them by time.
        var curve = new Curve((1, 0), (0, 0), (0.2f, 1), (0.5f, 10));

        Assert.Equal([0, 1, 10, 0], new[] { -1, 0.2f, 0.5f, 2 }.Select(curve.Sample));
        Assert.All(Samples(curve), value => Assert.InRange(value, 0, 10));
        var slopeBefore = (curve.Sample(0.2f) - curve.Sample(0.1995f)) * 2000;
        var slopeAfter = (curve.Sample(0.2005f) - curve.Sample(0.2f)) * 2000;
        // The straight slopes on either side of the key are 1 / 0.2 = 5 and 9 / 0.3 = 30, and the
        // smooth slope must lie between them. Multiplying by 2000 turns a difference over 0.0005
        // into a slope.
        Assert.InRange(slopeBefore, 5, 30);
        Assert.Equal(slopeBefore, slopeAfter, 0.2f);
    }

    [Fact]
    public void Each_stretch_takes_the_ease_of_the_key_it_leads_to()
    {
        var curve = new Curve((0, 0), (1, 8, Ease.Linear), (2, 3, Ease.Step));

        // Step belongs to the key at 2, so the curve stays at 8 up to 1.99 and changes to 3 only
        // on the key.
        Assert.Equal([2, 8, 3], new[] { 0.25f, 1.99f, 2 }.Select(curve.Sample));
    }

    [Theory]
    [InlineData(Ease.In, false, false)]
    [InlineData(Ease.Out, false, false)]
    [InlineData(Ease.InOut, false, false)]
    [InlineData(Ease.Bounce, false, false)]
    [InlineData(Ease.WindUp, true, false)]
    [InlineData(Ease.Overshoot, false, true)]
    [InlineData(Ease.Elastic, false, true)]
    public void An_ease_has_no_jumps_and_leaves_its_range_only_where_it_should(Ease ease, bool dips, bool overshoots)
    {
        var values = Samples(Curve.Eased(ease));

        // Neighbouring samples are a thousandth apart, so even the steepest ease has to stay under
        // 0.02 between them.
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
        Assert.Equal((dips, overshoots), (values.Min() < 0, values.Max() > 1));
    }

    [Fact]
    public void A_spline_read_from_the_key_it_last_stopped_at_reads_as_one_read_afresh()
    {
        // Two keys at one time make a jump, which the remembered key must not skip.
        var spline = new Spline(new[] { 0f, 0.1f, 0.3f, 0.3f, 0.6f, 1f }.Select((time, i) =>
            new Keyframe(time, new Vector4(i * i % 5), i % 2 == 0 ? Ease.Smooth : Ease.Linear)));
        // Times go forwards, stand still and jump back, so the remembered index is often wrong for
        // the next read. It is only a hint and must not alter the result.
        float[] times =
        [
            -1, 0, 0.05f, 0.05f, 0.1f, 0.2f, 0.2999f, 0.3f, 0.45f, 0.7f, 1, 2, 0.35f, 0.01f, float.NaN, 0.6f,
            float.PositiveInfinity, float.NegativeInfinity, 0.95f,
        ];

        var next = 0;
        foreach (var time in times)
            Assert.Equal(spline.Sample(time), spline.Sample(time, ref next));
        // With six keys, -7, 6, 7 and the largest int lie outside the range, and 3 is a valid
        // index at the wrong place.
        foreach (var stale in new[] { -7, 3, 6, 7, int.MaxValue })
        {
            next = stale;
            Assert.Equal(spline.Sample(0.5f), spline.Sample(0.5f, ref next));
        }
    }

    private static float[] Samples(Curve curve) => [.. Enumerable.Range(0, 1001).Select(i => curve.Sample(i / 1000f))];
}
