/*
 * Checks the conversion values that the reporter derives from ad revenue and payments, in the
 * plain form and in the mid-core form that VT_MidCore selects. Start launches the SDK with one
 * property and, if wanted, a stored first start. Tests then call the current reporter and read the
 * values from a user property, whose first entry is the 0 sent at startup.
 */
namespace Tembrook.HyperCasual.Tests;

public class ConversionValueTests
{
    private const string ValueProperty = "skad_conversion_value";

    /// <summary>
    /// Looked up at each use, so that after a restart it is the current instance.
    /// </summary>
    private static ConversionReporter Reporter => ConversionReporter.Instance!;

    /// <summary>
    /// Each revenue is rated by itself, not added to the one before, and an unchanged value is
    /// raised again. Negative amounts give 0. In the plain form 1.95 already reaches the highest
    /// rating, 61, and 500 gives no more.
    /// </summary>
    [Theory]
    [InlineData(
        "false",
        new[] { -1f, 0.005f, 0.05f, 0.1f, 0.11f, 0.13f, 0.5f, 0.9f, 0.95f, 1f, 1.5f, 1.94f, 1.95f, 500f },
        "0 0 5 10 11 11 30 50 50 51 56 60 61 61")]
    [InlineData(
        "true",
        new[] { -1f, 0.05f, 0.1f, 0.5f, 1f, 1.15f, 1.16f, 2f, 8.5f, 87.5f, 100f },
        "0 5 10 14 19 19 20 22 25 30 31")]
    public void Ad_revenue_is_rated_after_a_first_report_of_zero(string midCore, float[] revenues, string values)
    {
        using var run = Start("VT_MidCore", midCore);
        List<int> raised = [];
        // Added after startup, so raised lacks the first 0 that the property has.
        ConversionReporter.ConversionValueUpdate += raised.Add;

        Array.ForEach(revenues, Reporter.UpdateConversionValue);

        Assert.Equal(values, string.Join(' ', raised));
        Assert.Equal($"0 {values}".Split(' '), run.Property(ValueProperty));
    }

    [Theory]
    [InlineData(false, "62")]
    [InlineData(true, "63")]
    public void The_first_kind_of_payment_settles_the_value(bool subscribesFirst, string value)
    {
        using var run = Start("VT_MidCore", "false");
        Action<string>[] payments = [Reporter.IapPurchased, Reporter.SubscriptionPurchased];

        payments[subscribesFirst ? 1 : 0]("first");
        payments[subscribesFirst ? 0 : 1]("second");
        // Neither the second payment nor later ad revenue changes the value any more.
        Reporter.UpdateConversionValue(0.5f);

        Assert.Equal(["0", value], run.Property(ValueProperty));
    }

    [Fact]
    public void Mid_core_purchases_add_their_rounded_up_prices_to_the_ad_revenue()
    {
        using var run = Start("VT_MidCore", "true");
        MidCoreConversionReporter.SetBasePrices(new() { ["hat"] = 1.2f, ["club"] = 9.99f });

        Reporter.UpdateConversionValue(0.5f);
        Reporter.IapPurchased("unlisted");
        Reporter.IapPurchased("hat");
        Reporter.SubscriptionPurchased("club");

        // Revenue of 0.5 rates 14. A purchase adds 32 to the rating of the total: the unlisted one
        // has no price, giving 46. The hat's 1.2 counts as 2, and 2.5 rates 22, giving 54. The
        // club's 9.99 counts as 10, and 12.5 rates 26, giving 58.
        Assert.Equal(["0", "14", "46", "54", "58"], run.Property(ValueProperty));
    }

    // The first start is at ten in the morning, UTC.
    [Theory]
    [InlineData("false", 13.9, true)]
    [InlineData("false", 14.1, false)]
    [InlineData("true", 23.9, true)]
    [InlineData("true", 24.1, false)]
    public void Reports_end_with_the_first_day_or_the_first_24_hours(string midCore, double hours, bool reports)
    {
        using var run = Start("VT_MidCore", midCore);
        run.Restart(TimeSpan.FromHours(hours));
        VTSDK.StartVTSDK();

        Reporter.UpdateConversionValue(0.05f);
        Reporter.IapPurchased("hat");

        // The 0 of the first start is there in either case; the restart adds none.
        Assert.Equal(reports ? 3 : 1, run.Property(ValueProperty).Length);
    }

    /// <summary>
    /// The last text is the largest 64-bit integer, which is readable as a number but lies beyond
    /// any date.
    /// </summary>
    [Theory]
    [InlineData("True", null)]
    [InlineData("false", "yesterday")]
    [InlineData("false", "9223372036854775807")]
    public void Nothing_is_reported_when_switched_off_or_without_a_readable_first_start(string off, string? stored)
    {
        using var run = Start("VT_USE_AF_SKADNETWORK", off, stored);

        Reporter.UpdateConversionValue(0.05f);
        Reporter.SubscriptionPurchased("club");

        // Even the first 0 is held back.
        Assert.Empty(run.Property(ValueProperty));
    }

    private static SdkRun Start(string key, string value, string? firstStart = null)
    {
        var run = SdkRun.Launch(new()
        {
            Properties = { [key] = value },
            Device = _ =>
            {
                // Stored before the SDK starts, which would otherwise find no first start.
                if (firstStart is not null)
                    Preferences.SetText("VT_FIRST_START_DATE", firstStart);
            },
        });
        VTSDK.StartVTSDK();
        return run;
    }
}
