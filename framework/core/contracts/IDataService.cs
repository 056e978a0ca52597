namespace Morvane.Data;

/// <summary>Keeps the player's data.</summary>
[ServiceTypeKey(ServicesConfig.Path + "dataServiceType", "Morvane.Data.DataService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IDataService : ICoreService
{
    /// <summary>Carries the container's key.</summary>
    event Action<string>? ContainerInitializationSucceeded;

    string? DefaultLocalContainerKey { get; }

    bool IsContainerInitialized(string containerKey);

    SmartProperty<T> GetProperty<T>(string key, T defaultValue, string dataContainerKey);

    /// <param name="callback">Gets the container's key, and whether it has been saved.</param>
    void Save(string containerKey, Action<string, bool> callback);
}
