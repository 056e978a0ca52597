namespace Pierside.Device;

/// <summary>The library that finds out which campaign brought the player. Main thread only.</summary>
public interface IAttributionSdk
{
    /// <summary>What the library calls this installation.</summary>
    string DeviceId { get; }

    /// <param name="appId">Unused on Android.</param>
    void Initialize(string devKey, string appId, IAttributionListener listener);

    /// <summary>Asks for the conversion data. The listener hears of it in a later frame, if ever.</summary>
    void Start();

    void SetCustomerUserId(string identifier);

    void SetAdditionalData(IReadOnlyDictionary<string, string> data);

    /// <summary>The library's server pushes to this token to learn whether the app is still installed.</summary>
    void UpdateServerUninstallToken(string token);

    /// <summary>Starts counting the revenue of a mediation library's ads.</summary>
    void StartAdRevenue(string mediation);

    void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters);

    /// <summary>The fields of a text that the listener was given, each as text; null when it has none.</summary>
    IReadOnlyDictionary<string, string>? CallbackToDictionary(string text);
}
