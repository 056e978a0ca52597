namespace Morvane.Advertisements;

/// <summary>Shows advertisements.</summary>
[ServiceTypeKey(ServicesConfig.Path + "advertsServiceType", "Morvane.Advertisements.AdvertsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAdvertsService : ICoreService;
