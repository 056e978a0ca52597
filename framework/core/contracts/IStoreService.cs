namespace Morvane.Store;

/// <summary>Sells the game's products.</summary>
[ServiceTypeKey(ServicesConfig.Path + "storeServiceType", "PelnoStore.StoreService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IStoreService : ICoreService;
