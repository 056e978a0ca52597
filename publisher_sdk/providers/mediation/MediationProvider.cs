namespace Tembrook.HyperCasual;

/// <summary>
/// What the providers over a mediation library have in common: the state of the three formats, and the events that
/// come of it. A subclass makes the library's calls and passes its callbacks on.
/// </summary>
internal abstract partial class MediationProvider : Component, IAdsProvider
{
    protected bool consent;

    private AdImpressionTracker? impressionTracker;

    protected abstract string MediationName { get; }

    /// <summary>While this is false, the library must not be asked for anything.</summary>
    protected virtual bool IsSdkReady => true;

    public void Initialize(string[] ids, bool autoInterstitialCaching)
    {
        DevConsole.Info($"START Init {MediationName}");
        impressionTracker = Owner.AddChild(nameof(AdImpressionTracker)).Add<AdImpressionTracker>();
        impressionTracker.Initialize();
        StartSdk(ids, autoInterstitialCaching);
        DevConsole.Info($"END Init {MediationName}");
    }

    public void SetConsent(bool hasConsent) => consent = hasConsent;

    protected static void LogImpression(
        string platform, string source, string format, string unitName, string currency, double? revenue) =>
        FirebaseBinding.LogEvent("ad_impression", new Dictionary<string, object?>
        {
            ["ad_platform"] = platform,
            ["ad_source"] = source,
            ["ad_format"] = format,
            ["ad_unit_name"] = unitName,
            ["currency"] = currency,
            ["value"] = revenue ?? 0,
        });

    protected abstract void StartSdk(string[] ids, bool autoInterstitialCaching);

    protected void TrackImpression(Dictionary<string, object?> record, double? revenue) =>
        impressionTracker.OrNull()?.TrackImpression(record, MediationName, revenue);

    protected void AtEndOfFrame(Action action) => this.RunAfter(Wait.EndOfFrame, action);
}
