using Morvane.Initialization;

namespace Morvane;

/// <summary>How <see cref="Core"/> starts, and with which services.</summary>
public sealed class ServicesFacadeConfigNode : ConfigNode
{
    public const string ConfigKey = "servicesFacade";
    public const string DefaultNodeFileName = "Services Facade Config Node";

    public bool initializeCoreAutomatically = true;

    [TypeSelector(typeof(IRemoteConfigHandler))]
    public string? remoteConfigHandlerTypeName = typeof(PluginsRemoteConfigHandler).FullName;

    /// <summary>Start the services only once the handler has called back, however long that takes.</summary>
    public bool waitForRemoteConfig;

    public ServicesConfig? servicesConfig = new();

    /// <summary>The full names of service classes whose failure never fails the start.</summary>
    public List<string>? ignoredInitializationFailureTypes = [];

    public override string Key => ConfigKey;
}
