/*
 * Plays the attribution library by writing calls to the journal and answering Start after a delay.
 * Initialize must come before the answer falls due, since it supplies the listener that hears it.
 */
using System.Text.Json;

namespace Pierside.Device.Simulated;

/// <summary>An attribution library that finds every install organic, unless it is told otherwise.</summary>
public sealed class SimulatedAttributionSdk(DeviceJournal journal) : IAttributionSdk
{
    private const string Source = "attribution";

    /// <summary>
    /// Null until Initialize; an answer that falls due before then is dropped.
    /// </summary>
    private IAttributionListener? listener;

    /// <summary>The real time until the answer; <see cref="Timeout.InfiniteTimeSpan"/> for none.</summary>
    public TimeSpan Latency { get; set; } = TimeSpan.FromSeconds(0.5);

    public bool Fails { get; set; }

    public string ConversionData { get; set; } = """{"af_status":"Organic"}""";

    public string DeviceId => "simulated-install";

    public void Initialize(string devKey, string appId, IAttributionListener listener)
    {
        this.listener = listener;
        journal.Write(Source, "initialize", ("appId", appId));
    }

    public void Start()
    {
        journal.Write(Source, "start");
        Later.Answer(Latency, () =>
        {
            // Fails, ConversionData and the listener are read when the answer falls due, so a
            // change made during the latency still counts. Latency itself is read when Start is
            // called.
            if (Fails)
                listener?.onConversionDataFail("The attribution server cannot be reached.");
            else
                listener?.onConversionDataSuccess(ConversionData);
        });
    }

    public void SetCustomerUserId(string identifier) => journal.Write(Source, "setCustomerUserId", ("id", identifier));

    /// <summary>
    /// The copy keeps the journal's entry as it was at the call, even if the caller changes its
    /// dictionary later.
    /// </summary>
    public void SetAdditionalData(IReadOnlyDictionary<string, string> data) =>
        journal.Write(Source, "setAdditionalData", ("data", data.ToDictionary()));

    public void UpdateServerUninstallToken(string token) =>
        journal.Write(Source, "updateServerUninstallToken", ("token", token));

    public void StartAdRevenue(string mediation) => journal.Write(Source, "startAdRevenue", ("mediation", mediation));

    public void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        journal.Write(
            Source,
            "attributeAndOpenStore",
            ("appId", appId),
            ("campaign", campaign),
            ("parameters", parameters.ToDictionary()));

    public IReadOnlyDictionary<string, string>? CallbackToDictionary(string text)
    {
        try
        {
            // An array or malformed text ends as a JsonException and so as null, while
            // {"a":1,"b":null} gives a as "1" and no b.
            return JsonTexts.Read(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
