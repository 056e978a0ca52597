/*
 * Takes the Java wrapper's messages and turns them into the static flags, values and events that
 * readers use. Values arrive either as JSON in the message or as a Java list that PullValues
 * reads, and both ways meet in EndFetch. Null stands for failure there, so a failed fetch leaves
 * the earlier values in place.
 */
using System.Text.Json;

namespace Tembrook.HyperCasual;

// The Java wrapper has two families of messages for the same outcomes, and may send either.
public sealed partial class FirebaseRemoteConfig
{
    public void OnInitializeSucceeded() => FirebaseRemoteConfigInitializedSuccessfulEvent?.Invoke();

    public void ConfigInitialized(string message) => OnInitializeSucceeded();

    /// <summary>
    /// No fetch follows a failed initialization, so it is reported as a fetch that has ended, and
    /// code waiting for one can go on.
    /// </summary>
    public void OnInitializeFailed() => OnFetchFailed();

    public void ConfigLoadFailed(string message) => OnFetchFailed();

    public void OnFetchFailed()
    {
        // Only the fetched flag is set: if an earlier fetch succeeded, the configuration stays
        // ready.
        firebaseConfigFetched = true;
        FirebaseRemoteConfigFetchedFailEvent?.Invoke();
    }

    public void OnFetchSucceeded() => EndFetch(PullValues());

    /// <summary>
    /// An empty message counts as a success that keeps the present values, while JSON that cannot
    /// be parsed gives null and counts as a failure.
    /// </summary>
    public void ConfigJsonReceiver(string json) => EndFetch(string.IsNullOrEmpty(json) ? remoteConfigs : Read(json));

    private static Dictionary<string, string>? Read(string json)
    {
        try
        {
            return PlainJson.ParseObject(json).ToDictionary(pair => pair.Key, pair => PlainJson.TextOf(pair.Value));
        }
        catch (JsonException error)
        {
            DevConsole.Warning($"The remote configuration is ignored: {error.Message}");
            return null;
        }
    }

    private Dictionary<string, string>? PullValues()
    {
        using var list = remoteConfigJava?.Call<IJavaObject>("getRemoteConfigs");
        if (list is null)
            return null;

        Dictionary<string, string> values = [];
        for (int i = 0, count = list.Call<int>("size"); i < count; i++)
        {
            using var element = list.Call<IJavaObject>("get", i)!;
            // If a key occurs twice the later entry wins, and a null value is stored as the empty
            // text.
            values[element.GetField<string>("key")!] = element.GetField<string>("value") ?? "";
        }

        return values;
    }

    /// <param name="values">Null when the fetch has failed, which keeps the last good ones.</param>
    private void EndFetch(Dictionary<string, string>? values)
    {
        if (values is null)
        {
            OnFetchFailed();
            return;
        }

        // The values and flags are replaced before the event, so its handlers already read the new
        // ones. Keys absent from the new set are gone, as nothing is merged.
        remoteConfigs = values;
        firebaseConfigReady = firebaseConfigFetched = true;
        FirebaseRemoteConfigFetchedSuccessfulEvent?.Invoke();
    }
}
