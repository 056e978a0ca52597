namespace Pierside.Device.Simulated;

/// <summary>Stands in for the Java map of what the app was launched with.</summary>
internal sealed class IntentExtras(IReadOnlyDictionary<string, object?> extras)
{
    public int Size() => extras.Count;

    public List<string> KeySet() => [.. extras.Keys];

    public object? Get(string key) => extras.GetValueOrDefault(key);
}
