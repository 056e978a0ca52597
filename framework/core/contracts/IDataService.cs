namespace Morvane.Data;

/// <summary>Keeps the player's data.</summary>
[ServiceTypeKey(ServicesConfig.Path + "dataServiceType", "Morvane.Data.DataService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IDataService : ICoreService;
