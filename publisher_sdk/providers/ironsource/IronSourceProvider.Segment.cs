/*
 * Describes the player to IronSource as a segment of text properties, taken from the remote
 * configuration, the device and stored preferences. StartSdk calls SetSegment before the library
 * is initialized. CancelPercent depends on the two counters that MediationProvider updates through
 * AddToCounter.
 */
using System.Globalization;

namespace Tembrook.HyperCasual;

internal sealed partial class IronSourceProvider
{
    private const string AdSourceKey = "VTSDK_ad_source";

    /// <summary>A remote property that has the name of one of the SDK's own gives way to it.</summary>
    private static void SetSegment()
    {
        Dictionary<string, string> properties = [];
        var name = FirebaseRemoteConfig.GetValueForKey("ironsource_segment_custom_property_name");
        var value = FirebaseRemoteConfig.GetValueForKey("ironsource_segment_custom_property_value");
        // Both texts are empty until a fetch has brought values, and the property is then left
        // out.
        if (!string.IsNullOrEmpty(name) && !string.IsNullOrEmpty(value))
            properties[name] = value;

        properties["CancelPercent"] = NumberText.Of(CancelPercent());
        properties["RAMMemory"] = Phone.Get<IHardwareInfo>().MemoryMegabytes.ToString(CultureInfo.InvariantCulture);
        properties["VTSDKVersion"] = VTSDKVersion.Version.Replace(".", "dot");
        if (PlayerPrefs.HasKey(AdSourceKey))
            properties["AdSource"] = string.Concat(PlayerPrefs.GetString(AdSourceKey).Split('-', '_', ' '));
        properties["FbInstalled"] = WhitelistMechanism.IsFbInstalled() ? "TRUE" : "FALSE";

        Sdk.SetSegment(properties);
        Sdk.SegmentReceived += segment => Trace($"onSegmentReceivedEvent :: {segment}");
    }

    private static float CancelPercent()
    {
        var showed = PlayerPrefs.GetInt(ShowedVideoKey, 0);
        var canceled = PlayerPrefs.GetInt(CanceledVideoKey, 0);
        // With 12 shows and 3 cancels this gives 25. A count below 1 gives 0, which also avoids
        // dividing by zero, and the result never exceeds 100.
        return showed < 1 || canceled < 1 ? 0f : MathF.Min((float)canceled / showed * 100f, 100f);
    }
}
