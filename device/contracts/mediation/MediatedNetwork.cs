namespace Pierside.Device;

/// <summary>An ad network that MoPub may ask, with the settings that its adapter needs.</summary>
public sealed record MediatedNetwork(string AdapterConfigurationClass, IReadOnlyDictionary<string, string> Settings);
