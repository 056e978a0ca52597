namespace Morvane.Assets;

/// <summary>Downloads, caches and loads remote assets.</summary>
[ServiceTypeKey(ServicesConfig.Path + "assetsServiceType", "Morvane.Assets.AssetsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAssetsService : ICoreService;
