namespace Pierside.Device;

/// <summary>The device's identifier for advertisers, and the user's switch for tracking by it.</summary>
public interface IAdvertisingIdentifier
{
    /// <param name="onAnswer">Called on the main thread, in a later frame.</param>
    /// <returns>False when the device has no such identifier; then no answer comes.</returns>
    bool Request(AdvertisingIdentifierHandler onAnswer);
}
