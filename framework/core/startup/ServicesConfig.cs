namespace Morvane;

/// <summary>The classes chosen for standard services; empty means the default. Start-up reads them by path.</summary>
public sealed class ServicesConfig
{
    public const string Path = ServicesFacadeConfigNode.ConfigKey + "/servicesConfig/";

    public string assetsServiceType = "";
    public string advertsServiceType = "";
    public string audioServiceType = "";
    public string dataServiceType = "";
    public string localizationServiceType = "";
    public string loggerConfiguratorServiceType = "";
    public string pluginsServiceType = "";
    public string stateServiceType = "";
    public string storeServiceType = "";
    public string dateTimeServiceType = "";
}
