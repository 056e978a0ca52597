/*
 * Turns the SDK's parameters into the configuration that MoPubProvider hands to MoPub at the
 * start. Each network is tried in turn by the local function AddIfPossible, which adds it to the
 * shared list or leaves it out, and the log level is read last.
 */
namespace Tembrook.HyperCasual;

/// <summary>Builds MoPub's configuration from the SDK's parameters.</summary>
internal static class MoPubConfigurator
{
    /// <summary>A network is in it only if all of its parameters have a value.</summary>
    public static MoPubConfiguration GetConfiguration(string adUnitId)
    {
        List<MediatedNetwork> networks = [];
        AddIfPossible("Fyber", ("KEY_FYBER_APP_ID", "Fyber_AppId"));
        AddIfPossible("AdColony", ("appId", "AdColony_appId"), ("allZoneIds", "adColony_allZoneIds"));
        DevConsole.Info("MoPubConfiguration :: AddAppLovinIfPossible");
        AddIfPossible("AppLovin", ("sdk_key", "AppLovin_id"));
        AddIfPossible("Chartboost", ("appId", "ChartBoost_id"), ("appSignature", "ChartBoost_signature"));
        AddIfPossible("Pangle", ("app_id", "Pangle_id"));
        AddIfPossible("Tapjoy", ("sdkKey", "Tapjoy_sdk_key"));
        AddIfPossible("Vungle", ("appId", "Vungle_id"));
        AddIfPossible("IronSource", ("applicationKey", "IronSource_moPub_id"));
        return new MoPubConfiguration(adUnitId, GetLogLevel(), networks);

        // In each pair the first name is the key the adapter receives and the second is the
        // parameter that supplies its value.
        void AddIfPossible(string network, params (string AdapterKey, string Parameter)[] keys)
        {
            var settings = keys.ToDictionary(key => key.AdapterKey, key => VTSDK.GetParameter(key.Parameter));
            // One parameter without a value drops the whole network: AdColony with an appId but no
            // zone ids is not added.
            if (settings.ContainsValue(""))
                return;

            // The network's name becomes part of a Java class name, so its spelling and case
            // matter: "Tapjoy" gives com.mopub.mobileads.TapjoyAdapterConfiguration.
            var adapter = $"com.mopub.mobileads.{network}AdapterConfiguration";
            networks.Add(new MediatedNetwork(adapter, settings));
            DevConsole.Info($"MoPubConfiguration :: AddProividerIfPossible :: {adapter}");
        }
    }

    /// <summary>
    /// The match is exact, so any other text, such as "debug", gives None.
    /// </summary>
    private static MoPubLogLevel GetLogLevel() => VTSDK.GetParameter("MP_LOG_LEVEL") switch
    {
        "Info" => MoPubLogLevel.Info,
        "Debug" => MoPubLogLevel.Debug,
        _ => MoPubLogLevel.None,
    };
}
