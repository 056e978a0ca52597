using System.Globalization;

namespace Tembrook.HyperCasual;

/// <summary>Sums what the player's ads have earned, and sees each impression's record to the publisher.</summary>
public sealed partial class AdImpressionTracker : Component
{
    private const string RevenueKey = "VT_LIFETIME_REVENUE";
    private const string MediationField = "ad_mediation";
    private const string ServerVersion = "v1";

    private readonly List<double> revenueFloors = [0.1, 0.2, 0.3, 0.4, 0.5, 1.0, 2.0];
    private int actualFloor;
    private double lifetimeRevenue;

    private static string Timestamp => Clock.UtcNow.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);

    /// <summary>Takes up where the last run left off.</summary>
    public void Initialize()
    {
        var text = PlayerPrefs.GetString(RevenueKey);
        lifetimeRevenue = double.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var sum) ? sum : 0;
        impressionList = DeserializeImpressions();
        StartSending();

        // The serializer builds its converters on first use, which would otherwise be the frame that shows an ad. A
        // record is written on its own to be sent and in the list to be stored, and each way has converters of its own.
        Task.Run(() =>
        {
            var record = new Dictionary<string, object?>
            {
                ["text"] = "",
                ["number"] = 0.0,
                ["whole"] = 0L,
                ["count"] = 0,
                ["flag"] = true,
                ["none"] = null,
            };
            PlainJson.Write(record);
            PlainJson.Write(new List<Dictionary<string, object?>> { record });
        });
    }

    /// <param name="impressionDict">Becomes the tracker's own, and gains its fields.</param>
    public void TrackImpression(Dictionary<string, object?>? impressionDict, string adMediation, double? revenue)
    {
        if (impressionDict is null)
            return;

        IncreaseLifetimeRevenue(revenue);
        impressionDict[MediationField] = adMediation;
        impressionDict["app_id"] = VTSDK.GetLocalParameter("appId");
        impressionDict["appsflyer_id"] = Phone.Get<IAttributionSdk>().DeviceId;
        impressionDict["server_version"] = ServerVersion;
        impressionDict["event_timestamp"] = Timestamp;
        impressionList.Add(impressionDict);
        StoreImpressions();
        PlayerPrefs.Save();
        StartSending();
    }

    private void IncreaseLifetimeRevenue(double? revenue)
    {
        lifetimeRevenue += revenue ?? 0;
        ConversionReporter.Instance?.UpdateConversionValue((float)lifetimeRevenue);
        while (actualFloor < revenueFloors.Count && lifetimeRevenue > revenueFloors[actualFloor])
        {
            var floor = revenueFloors[actualFloor++].ToString(CultureInfo.InvariantCulture);
            FirebaseBinding.LogEventOnce($"ad_revenue_over_{floor.Replace('.', '_')}");
        }

        PlayerPrefs.SetString(RevenueKey, lifetimeRevenue.ToString(CultureInfo.InvariantCulture));
    }
}
