using System.Globalization;

namespace Tembrook.HyperCasual;

public sealed partial class VTSDK
{
    private const string ConfigurationName = "Android/AndroidConfiguration";

    private static Lazy<Dictionary<string, string>?> configuration = UnreadConfiguration();

    /// <summary>
    /// The packaged property list's value, or the empty text. It does not start the SDK: the framework's services ask
    /// while they are themselves starting.
    /// </summary>
    public static string GetLocalParameter(string key) =>
        wasDestroyed || !Runtime.IsRunning ? "" : configuration.Value?.GetValueOrDefault(key) ?? "";

    /// <summary>The remote configuration's value, or the empty text.</summary>
    public static string GetRemoteParameter(string key) => FirebaseRemoteConfig.GetValueForKey(key);

    /// <summary>The remote value unless it is empty, else the packaged one.</summary>
    public static string GetParameter(string key) =>
        GetRemoteParameter(key) is { Length: > 0 } remote ? remote : GetLocalParameter(key);

    /// <summary>The application's id in its store.</summary>
    public static string GetAppId() => GetLocalParameter("appId");

    private static Lazy<Dictionary<string, string>?> UnreadConfiguration() =>
        new(() => PropertyList.Load(ConfigurationName));

    private static bool IsSwitchedOn(string key) => GetLocalParameter(key) == "TRUE";

    private static float? GetSeconds(string key) =>
        float.TryParse(GetLocalParameter(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            && float.IsFinite(seconds) ? seconds : null;

    /// <summary>The packaged values that a step of the start-up cannot do without.</summary>
    /// <returns>Null if any is missing, which is reported unless the whole list has been.</returns>
    private static string[]? Require(string step, params string[] keys)
    {
        var missing = Array.FindAll(keys, key => GetLocalParameter(key) is "");
        if (missing is [])
            return Array.ConvertAll(keys, GetLocalParameter);

        if (configuration.Value is not null)
        {
            DevConsole.Error($"VTSDK :: The property list \"{ConfigurationName}\" has no value for"
                + $" {string.Join(", ", missing)}, so {step} is not started.");
        }

        return null;
    }
}
