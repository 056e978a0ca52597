/*
 * Turns the combined revenue into a value from 0 to 31 and adds 32 once a purchase is flagged, so
 * the top is 63. Ad revenue and purchase revenue are kept apart in Preferences, and both update
 * paths end in ReportTotal, which adds them. SetBasePrices has to come before a purchase for its
 * price to count.
 */
namespace Tembrook.HyperCasual;

/// <summary>
/// Rates the first 24 hours instead: five bits for the revenue of ads and purchases together, and a sixth for having
/// bought anything.
/// </summary>
public class MidCoreConversionReporter : ConversionReporter
{
    private const string AdRevenueKey = "VT_CR_LifeTimeRevenue";
    private const string PurchaseRevenueKey = "VT_CR_IapRevenue";
    private const int FirstBucket = 19;
    private const int PurchaseBit = 32;

    /// <summary>
    /// Ascending upper limits. Each one the total exceeds adds a step to FirstBucket: 3 exceeds
    /// four and gives 23, and passing all twelve gives 31.
    /// </summary>
    private static readonly float[] BucketTops = [1.15f, 1.5f, 1.85f, 2.5f, 4f, 6f, 8.5f, 15f, 25f, 40f, 62.5f, 87.5f];

    private static Dictionary<string, float> iapBasePrices = [];

    static MidCoreConversionReporter() => RunState.OnReset(() => iapBasePrices = []);

    /// <summary>
    /// With a null firstStartDate the comparison is false, so nothing is reported.
    /// </summary>
    private bool IsReporting => enabled && Clock.UtcNow.UtcDateTime - firstStartDate <= TimeSpan.FromHours(24);

    /// <param name="basePrices">By product id.</param>
    public static void SetBasePrices(Dictionary<string, float> basePrices) => iapBasePrices = basePrices;

    public override void UpdateConversionValue(float lifetimeRevenue)
    {
        if (!IsReporting)
            return;

        // Overwrites, because the argument is already a running sum, while CountPurchase adds to
        // its stored value.
        Preferences.SetFloat(AdRevenueKey, lifetimeRevenue);
        ReportTotal();
    }

    public override void IapPurchased(string purchaseId) => CountPurchase(purchaseId);

    public override void SubscriptionPurchased(string subscriptionId) => CountPurchase(subscriptionId);

    private static void ReportTotal()
    {
        var total = Preferences.GetFloat(AdRevenueKey) + Preferences.GetInt(PurchaseRevenueKey);
        // For example, 0.1 gives 10, 0.5 gives 14 and 1 gives 19, where the buckets take over.
        var value = total switch
        {
            < 0f => 0,
            <= 0.1f => Round(total * 100f),
            <= 1f => Round((total - 0.2f) * 10f) + 11,
            _ => FirstBucket + BucketTops.Count(top => total > top),
        };
        Report(Preferences.Has(PurchaseKey) ? value + PurchaseBit : value);
    }

    private void CountPurchase(string productId)
    {
        if (!IsReporting)
            return;

        Preferences.SetInt(PurchaseKey, 1);
        // Prices are rounded up to whole units, so 4.99 adds 5. An unknown product adds no revenue
        // but still sets the purchase bit.
        if (iapBasePrices.TryGetValue(productId, out var price))
            Preferences.SetInt(PurchaseRevenueKey, Preferences.GetInt(PurchaseRevenueKey) + (int)MathF.Ceiling(price));
        ReportTotal();
    }
}
