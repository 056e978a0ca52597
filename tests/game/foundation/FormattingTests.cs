/*
 * Checks the number, time and small maths helpers of Utility, and the plain number text of
 * NumberText, mostly at the values where rounding or a change of unit matters. Pure calculations
 * are called directly. Helpers that depend on culture, stored data, the clock or randomness are
 * called inside a run, which supplies these and can restart under another culture or after an
 * absence.
 */
namespace Pierside.Tests;

public class FormattingTests
{
    /// <summary>
    /// Three digits are kept and halves go away from zero, so 122,500 gives 123k. Rounding can lift
    /// a number to the next suffix: 999,500 becomes 1.00M. Amounts below 1000 stay plain even when
    /// they round up to it, and negative ones are not shortened. Past the last suffix the result is
    /// null.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(0.5, "1")]
    [InlineData(-0.4, "0")]
    [InlineData(999.9, "1,000")]
    [InlineData(1000, "1.00k")]
    [InlineData(1005, "1.01k")]
    [InlineData(1500, "1.50k")]
    [InlineData(12_345, "12.3k")]
    [InlineData(122_500, "123k")]
    [InlineData(999_499, "999k")]
    [InlineData(999_500, "1.00M")]
    [InlineData(-5000, "-5,000")]
    [InlineData(-1e30, "-1,000,000,000,000,000,000,000,000,000,000")]
    [InlineData(1e66, "1.00nn")]
    [InlineData(1e69, null)]
    [InlineData(double.PositiveInfinity, null)]
    public void An_amount_is_shortened_alike_under_a_decimal_point_and_a_decimal_comma(double amount, string? expected)
    {
        using var run = new GameRun();
        Assert.Equal(expected, Utility.FormatK(amount));

        run.RestartIn(GameRun.CommaCulture);
        // Swaps the two separators by way of a placeholder, because replacing them directly would
        // turn both into the same sign. A null expectation stays null.
        Assert.Equal(expected?.Replace(',', '#').Replace('.', ',').Replace('#', '.'), Utility.FormatK(amount));
    }

    /// <summary>
    /// The third value is where shortening starts and the fourth limits the number before a suffix.
    /// 99,999,999 would round to 100,000k, which reaches that limit, so it moves on to M.
    /// </summary>
    [Theory]
    [InlineData(500_000, "N0", 1_000_000, 100_000, false, true, "500,000")]
    [InlineData(1_000_000, "N0", 1_000_000, 100_000, false, true, "1,000k")]
    [InlineData(99_999_999, "N0", 1_000_000, 100_000, false, true, "100.0M")]
    [InlineData(123_456, "N1", 1000, 1000, false, false, "123.5k")]
    [InlineData(-12.25, "N1", 1000, 100, true, true, "-12")]
    [InlineData(0, "N1", 1000, 100, true, true, "0.0")]
    [InlineData(100, "N1", 1000, 100, true, true, "100.0")]
    public void Other_limits_and_formats_are_respected(
        double amount, string format, int max, int min, bool dropsDecimals, bool auto, string expected)
    {
        using var run = new TestRun();

        Assert.Equal(expected, Utility.FormatK(amount, format, max, min, dropsDecimals, auto));
    }

    [Fact]
    public void Plain_numbers_show_no_binary_noise_and_no_negative_zero()
    {
        using var run = new TestRun();

        // The sum of 0.1 and 0.2 is slightly more than 0.3 in binary, and a float is given seven
        // digits at most.
        Assert.Equal(
            ["0.3", "1E+15", "0.3333333", "0"],
            [NumberText.Of(0.1 + 0.2), NumberText.Of(1e15), NumberText.Of(1f / 3f), NumberText.Of(-0f)]);
    }

    /// <summary>
    /// The text is one second ahead of the input, so 3599 already shows a full hour and 3700 shows
    /// 3701 seconds, 1:01:41. Hours do not wrap at a day.
    /// </summary>
    [Theory]
    [InlineData(59, "01:00")]
    [InlineData(3598, "59:59")]
    [InlineData(3599, "1:00:00")]
    [InlineData(3700, "1:01:41")]
    [InlineData(90_000, "25:00:01")]
    public void A_countdown_shows_hours_from_exactly_one_hour(float seconds, string expected) =>
        Assert.Equal(expected, Utility.ConvertToTime(seconds));

    [Fact]
    public void Rounding_takes_halves_to_the_even_neighbour()
    {
        // The second argument is the number of leading digits to keep: 125,000 lies halfway
        // between 120,000 and 130,000 and goes to the even 12.
        Assert.Equal([120_000, 12, 0], [Utility.RoundToX(125_000, 2), Utility.RoundToX(12, 3), Utility.RoundToX(0, 2)]);
        Assert.Equal(0.12, Utility.RoundToXFromEnd(0.125, 2));
        // Without a second argument, whole numbers are rounded to hundreds. 123,450 is a tie and
        // goes down to the even 4.
        Assert.Equal(
            [123_500, 123_400, 10_000], new[] { 123_456, 123_450, 9999 }.Select(n => Utility.RoundToXFromEnd(n)));
        // Truncating cuts towards zero, where rounding would give -1.24.
        Assert.Equal(-1.23f, Utility.Truncate2(-1.239, 2));
    }

    [Fact]
    public void The_whole_number_helpers_hold_at_their_edges()
    {
        // Fib(50) does not fit in an int, and 20 is the largest number whose factorial fits in a
        // long.
        Assert.Equal([0, 0, 1, 1, 12_586_269_025], new[] { -1, 0, 1, 2, 50 }.Select(Utility.Fib));
        Assert.Equal([1, 1, 2_432_902_008_176_640_000], new long[] { -3, 0, 20 }.Select(Utility.Fac));
        // A length of zero gives 0 and does not divide, and a negative value wraps round to the
        // top of the range.
        Assert.Equal([0, 2, 4], [Utility.Repeat(7, 0), Utility.Repeat(12, 5), Utility.Repeat(-1, 5)]);
        // Only the first group of digits is read, and a text without digits gives 0.
        Assert.Equal([12, 0], new[] { "Level 12 (3)", "Pier" }.Select(Utility.GetNumberFromString));
    }

    [Fact]
    public void The_time_since_the_last_exit_leaves_out_empty_units()
    {
        using var run = new TestRun();
        Assert.Null(Utility.DateTimeSinceLastExit());

        Utility.LastExitTime = Utility.LocalTime();
        run.Restart(absence: new TimeSpan(400, 0, 0, 5));

        // A year counts as 365 days and a month as 30, so 400 days split into 365 + 30 + 5. The
        // zero hours and minutes are left out.
        Assert.Equal("1 years, 1 months, 5 days, 5 seconds", Utility.DateTimeSinceLastExit());
    }

    [Fact]
    public void A_shuffle_can_give_every_order()
    {
        using var run = new TestRun();
        HashSet<string> orders = [];

        // If all six orders are equally likely, the chance that 100 shuffles miss one is below one
        // in ten million.
        for (var i = 0; i < 100; i++, run.Step())
            orders.Add(new string(Utility.ShuffleArray(['a', 'b', 'c'])));

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }
}
