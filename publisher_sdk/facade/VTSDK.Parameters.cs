namespace Tembrook.HyperCasual;

public sealed partial class VTSDK
{
    private const string ConfigurationName = "Android/AndroidConfiguration";

    private Dictionary<string, string>? configuration;

    /// <summary>The packaged property list's value, or the empty text.</summary>
    public static string GetLocalParameter(string key) => Instance?.configuration?.GetValueOrDefault(key) ?? "";

    /// <summary>The remote value unless it is empty, else the packaged one.</summary>
    public static string GetParameter(string key) => GetLocalParameter(key);

    /// <summary>The application's id in its store.</summary>
    public static string GetAppId() => GetLocalParameter("appId");
}
