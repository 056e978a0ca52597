using System.Globalization;

namespace Tembrook.HyperCasual;

/// <summary>
/// Rates a new player from 0 to 63 for the campaigns' sake, during the UTC day of the first start: by ad revenue up to
/// 61, then 62 for a purchase and 63 for a subscription.
/// </summary>
public class ConversionReporter
{
    protected const string PurchaseKey = "VT_HAVE_PURCHASE";

    private const string SubscriptionKey = "VT_HAVE_SUBSCRIPTION";
    private const string FirstStartKey = "VT_FIRST_START_DATE";

    protected readonly bool enabled;

    /// <summary>Null when the stored one cannot be read; then nothing is ever reported.</summary>
    protected readonly DateTime? firstStartDate;

    static ConversionReporter() => RunState.OnReset(() => (Instance, ConversionValueUpdate) = (null, null));

    public ConversionReporter()
    {
        Instance = this;
        enabled = VTSDK.GetLocalParameter("VT_USE_AF_SKADNETWORK").ToUpperInvariant() != "TRUE";
        if (!enabled)
            return;

        if (Preferences.Has(FirstStartKey))
        {
            firstStartDate = ReadMoment(Preferences.GetText(FirstStartKey));
            return;
        }

        firstStartDate = Clock.UtcNow.UtcDateTime;
        Preferences.SetText(FirstStartKey, firstStartDate.Value.ToBinary().ToString(CultureInfo.InvariantCulture));
        Report(0);
    }

    public static event Action<int>? ConversionValueUpdate;

    /// <summary>The reporter that was made last.</summary>
    public static ConversionReporter? Instance { get; private set; }

    private bool IsReporting => enabled && firstStartDate?.Date == Clock.UtcNow.UtcDateTime.Date;

    public virtual void UpdateConversionValue(float lifetimeRevenue)
    {
        if (!IsReporting || Preferences.Has(PurchaseKey) || Preferences.Has(SubscriptionKey))
            return;

        Report(lifetimeRevenue switch
        {
            < 0f => 0,
            <= 0.1f => Round(lifetimeRevenue * 100f),
            <= 0.9f => Round((lifetimeRevenue - 0.12f) * 50f) + 11,
            < 1.95f => Round((lifetimeRevenue - 1f) * 10f) + 51,
            _ => 61,
        });
    }

    public virtual void IapPurchased(string purchaseId) => ReportPayment(62, PurchaseKey, unless: SubscriptionKey);

    public virtual void SubscriptionPurchased(string subscriptionId) =>
        ReportPayment(63, SubscriptionKey, unless: PurchaseKey);

    protected static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    protected static void Report(int value)
    {
        ConversionValueUpdate?.Invoke(value);
        FirebaseBinding.SetProperty("skad_conversion_value", value.ToString(CultureInfo.InvariantCulture));
    }

    private static DateTime? ReadMoment(string text)
    {
        // The two highest bits tell the kind of time.
        const long tickBits = (1L << 62) - 1;
        return long.TryParse(text, CultureInfo.InvariantCulture, out var bits)
            && (bits & tickBits) <= DateTime.MaxValue.Ticks
                ? new DateTime(bits & tickBits, DateTimeKind.Utc)
                : null;
    }

    private void ReportPayment(int value, string key, string unless)
    {
        if (!IsReporting || Preferences.Has(unless))
            return;

        Preferences.SetInt(key, 1);
        Report(value);
    }
}
