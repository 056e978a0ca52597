namespace Pierside.Device;

/// <param name="identifier">Given even when tracking is off; it is the app that must then leave it unused.</param>
/// <param name="error">Empty unless the request failed.</param>
public delegate void AdvertisingIdentifierHandler(string identifier, bool isTrackingEnabled, string error);
