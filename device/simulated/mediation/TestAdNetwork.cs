namespace Pierside.Device.Simulated;

/// <summary>
/// Where the ads of every mediation stand-in come from: a network on this device that has only test ads. Its settings
/// may be changed at any time.
/// </summary>
public sealed class TestAdNetwork
{
    public const string Name = "Test network";
    public const string Currency = "USD";

    private readonly MainThread mainThread = Runtime.Current.MainThread;
    private readonly List<AdFormat> requests = [];

    internal TestAdNetwork(FullScreenTurns turns) => Turns = turns;

    internal event Action? Expiring;

    /// <summary>The real time that a load, or a library's start, takes.</summary>
    public TimeSpan Latency { get; set; } = TimeSpan.FromSeconds(0.5);

    /// <summary>Without fill, every load fails.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>Full-screen ads load, but fail when they are to be shown.</summary>
    public bool FailsToShow { get; set; }

    /// <summary>When above zero, a reward is reported that long after its ad's close, and not before it.</summary>
    public TimeSpan RewardDelay { get; set; }

    /// <summary>Every load that a library has asked for, in order.</summary>
    public IReadOnlyList<AdFormat> Requests => requests;

    /// <summary>What an impression earns, in US dollars.</summary>
    public Dictionary<AdFormat, double?> Revenue { get; } = new()
    {
        [AdFormat.Banner] = 0.0005,
        [AdFormat.Interstitial] = 0.008,
        [AdFormat.Rewarded] = 0.02,
    };

    internal FullScreenTurns Turns { get; }

    /// <summary>Makes the full-screen ads that are loaded too old to be shown.</summary>
    public void ExpireLoadedAds() => Post(() => Expiring?.Invoke());

    internal void Request(AdFormat format, Action<bool> answered)
    {
        requests.Add(format);
        Later.Answer(Latency, () => answered(HasFill));
    }

    internal Dictionary<string, object?> RecordImpression(AdFormat format) => new()
    {
        ["network"] = Name,
        ["format"] = format.ToString(),
        ["revenue"] = Revenue[format],
        ["currency"] = Currency,
    };

    internal void Post(Action action) => mainThread.Post(action);
}
