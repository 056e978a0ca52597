using System.Text.Json;

namespace Pierside.Device.Simulated;

/// <summary>
/// Stands in for the publisher's remote-configuration wrapper. Its server is <c>remote_config.json</c> in the data
/// folder, or else the packaged file of that name.
/// </summary>
public sealed class RemoteConfigClass(IJavaBridge java, DeviceJournal journal)
{
    public const string Name = "com.tembrook.sdk.firebaseremoteconfig.NativeFirebaseRemoteConfig";
    public const string FileName = "remote_config.json";

    private const string Source = "remoteConfig";

    private Dictionary<string, string> values = [];

    /// <summary>The real time that the initialization takes, and each fetch.</summary>
    public TimeSpan Latency { get; set; } = TimeSpan.FromSeconds(0.05);

    public bool FailsToInitialize { get; set; }

    public bool FailsToFetch { get; set; }

    public RemoteConfigClass GetInstance() => this;

    /// <param name="minimumFetchInterval">Not kept to: it spares a network, and an edit should show at once.</param>
    public void Initialize(int minimumFetchInterval)
    {
        journal.Write(Source, "initialize", ("minimumFetchInterval", minimumFetchInterval));
        Answer(() => FailsToInitialize ? "OnInitializeFailed" : "OnInitializeSucceeded");
    }

    public void Fetch()
    {
        journal.Write(Source, "fetch");
        Answer(() => !FailsToFetch && TryLoad() ? "OnFetchSucceeded" : "OnFetchFailed");
    }

    public object GetRemoteConfigs() => new Pairs([.. values]);

    private void Answer(Func<string> message) =>
        Later.Answer(Latency, () => java.SendMessage("FirebaseRemoteConfig", message(), ""));

    private bool TryLoad()
    {
        var path = Path.Combine(Runtime.Current.Options.DataFolder, FileName);
        try
        {
            values = JsonTexts.Read(Path.Exists(path) ? File.ReadAllText(path) : PackagedText.Load(FileName) ?? "{}");
            return true;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            DevConsole.Warning($"{FileName} cannot be read, so the fetch fails: {error.Message}");
            return false;
        }
    }

    /// <summary>The fetched values as Java hands out a list: by size and index.</summary>
    private sealed class Pairs(KeyValuePair<string, string>[] pairs)
    {
        public int Size() => pairs.Length;

        public KeyValuePair<string, string> Get(int index) => pairs[index];
    }
}
