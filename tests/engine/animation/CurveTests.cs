namespace Pierside.Tests;

public class CurveTests
{
    [Fact]
    public void A_smooth_curve_flows_through_its_keys_without_passing_them_and_is_level_outside()
    {
        var curve = new Curve((1, 0), (0, 0), (0.2f, 1), (0.5f, 10));

        Assert.Equal([0, 1, 10, 0], new[] { -1, 0.2f, 0.5f, 2 }.Select(curve.Sample));
        Assert.All(Samples(curve), value => Assert.InRange(value, 0, 10));
        var slopeBefore = (curve.Sample(0.2f) - curve.Sample(0.1995f)) * 2000;
        var slopeAfter = (curve.Sample(0.2005f) - curve.Sample(0.2f)) * 2000;
        Assert.InRange(slopeBefore, 5, 30);
        Assert.Equal(slopeBefore, slopeAfter, 0.2f);
    }

    [Fact]
    public void Each_stretch_takes_the_ease_of_the_key_it_leads_to()
    {
        var curve = new Curve((0, 0), (1, 8, Ease.Linear), (2, 3, Ease.Step));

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

        Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
        Assert.Equal((dips, overshoots), (values.Min() < 0, values.Max() > 1));
    }

    private static float[] Samples(Curve curve) => [.. Enumerable.Range(0, 1001).Select(i => curve.Sample(i / 1000f))];
}
