namespace Pierside.Device.Simulated;

/// <summary>Stands in for the publisher's plug-in that answers questions about the device.</summary>
internal sealed class DeviceUtilsClass(DeviceProfile profile)
{
    public const string Name = "com.qoz.pelnoandroidnative.Utils";

    public DeviceUtilsClass Instance() => this;

    public bool IsHmsOnly() => profile.HasHuaweiServicesOnly;

    public string GetISOCountry() => profile.Country;

    /// <returns>The empty text for a property that the device does not have.</returns>
    public string GetAndroidSystemProperty(string key) => key == "persist.sys.locale" ? profile.Locale.Name : "";
}
