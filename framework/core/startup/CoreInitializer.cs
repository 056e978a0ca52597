/*
 * Initialize loads the local configuration, creates the remote config handler and, if the settings
 * say so, waits for it. ServicePlan then chooses and orders the services; all instances are
 * created before the first one starts, and each start is chained to the previous one's callback.
 * The service list, the handler and the state flags are shared with the shutdown half of the
 * class, which walks the same list backwards.
 */
using System.Reflection;

namespace Morvane.Initialization;

/// <summary>
/// The work behind a core class: it loads the configuration, then finds, orders, starts and stops the services. What it
/// makes goes into that class's settable static properties, chosen by their type.
/// </summary>
internal sealed partial class CoreInitializer(Type coreType)
{
    /// <summary>
    /// A private setter also counts as writable. Static properties inherited from a base class are
    /// not included.
    /// </summary>
    private readonly PropertyInfo[] coreProperties = Array.FindAll(
        coreType.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic),
        property => property.CanWrite);

    private ServicesFacadeConfigNode? facadeNode;
    private IRemoteConfigHandler? remoteConfigHandler;
    private List<CoreServiceInitializer<ICoreService>> services = [];

    public bool IsInitialized { get; private set; }

    public bool IsInitializing { get; private set; }

    public bool IsDeinitializing { get; private set; }

    public Config? Config { get; private set; }

    /// <summary>
    /// Takes the first service in start order whose class fits T. An entry without a class never
    /// matches, and the result is null while the instance has not been created.
    /// </summary>
    public T? GetService<T>() where T : class
    {
        foreach (var service in services)
        {
            if (typeof(T).IsAssignableFrom(service.ServiceType))
                return service.ServiceInstance as T;
        }

        return null;
    }

    /// <summary>Loads the configuration unless that has been done, and gives the settings for start-up.</summary>
    public ServicesFacadeConfigNode LoadLocalConfig()
    {
        if (Config is null)
        {
            // Checked before loading, so an unfit core class fails without leaving Config set.
            var property = CoreProperty(typeof(Config)) ?? throw new ArgumentException(
                $"Type '{coreType.FullName}' does not contain public static Config property and as such is not fit to "
                + "be treated as 'Core' class.");
            property.SetValue(null, Config = ConfigTools.LoadConfig());
        }

        // Kept until shutdown, since FailsCore reads the same settings when a service fails.
        return facadeNode ??=
            Config.GetDeserializedPropertyTree<ServicesFacadeConfigNode>(ServicesFacadeConfigNode.ConfigKey);
    }

    public void Initialize(Action<bool> callback)
    {
        // A refused start does not call the callback, unlike a refused stop.
        if (IsInitialized || IsInitializing)
        {
            Log.Warning(IsInitialized
                ? "Core is already initialized. Cannot initialize it again until it's deinitialized."
                : "Core is in process of initialization. Cannot Initialize it again until current initialization "
                    + "process fails or until it's deinitialized.");
            return;
        }

        IsInitializing = true;
        var settings = LoadLocalConfig();
        CreateRemoteConfigHandler(settings.remoteConfigHandlerTypeName);
        // When waiting, the handler's callback starts the services; otherwise the handler gets no
        // callback and the services start right away.
        if (remoteConfigHandler is not null && settings.waitForRemoteConfig)
        {
            remoteConfigHandler.Initialize(() => InitializeServices(callback));
            return;
        }

        remoteConfigHandler?.Initialize(null);
        InitializeServices(callback);
        if (!ConfigTools.IsConfigFileUnchanged)
            GetService<Plugins.IPluginsService>()?.LogTrackingEvent("core_config_hash_mismatch");
    }

    /// <summary>Empties every property of the core class that could have been filled.</summary>
    public void ClearCoreProperties()
    {
        // Properties of value types, such as flags, keep their values.
        foreach (var property in coreProperties.Where(property => !property.PropertyType.IsValueType))
            property.SetValue(null, null);
    }

    /// <summary>
    /// The property's type must be exactly this one; a base or derived type does not count.
    /// </summary>
    private PropertyInfo? CoreProperty(Type type) =>
        Array.Find(coreProperties, property => property.PropertyType == type);

    private void CreateRemoteConfigHandler(string? typeName)
    {
        // A core class without a property for the handler runs without remote configuration.
        if (CoreProperty(typeof(IRemoteConfigHandler)) is not { } property)
            return;

        // A type that is not a handler gives null here, and the start goes on without one.
        remoteConfigHandler = ReflectionUtility.CreateInstance(typeName) as IRemoteConfigHandler;
        property.SetValue(null, remoteConfigHandler);
    }

    private void InitializeServices(Action<bool> callback)
    {
        // Must come before the instances are created, because CreateInstance reports a wrong class
        // through Exceptions, which only logs until its switch has been read.
        Exceptions.Initialize(Config!.GetPropertyTree(DiagnosticsConfig.ConfigKey));
        var plan = new ServicePlan(Config);
        services = plan.Ordered;
        if (!plan.AreRequirementsMet)
        {
            // Unlike a service's failure, this one is told while the start is still under way.
            callback(false);
            IsInitializing = false;
            return;
        }

        // Filling the core properties first lets a starting service reach the others, though later
        // ones are not initialized yet.
        foreach (var service in services)
            service.CreateInstance(CoreProperty(service.ServiceIdentifyingType));
        InitializeFrom(0, succeeded =>
        {
            Log.InfoFormat("'{0}' initialization finished with {1}.", coreType.Name, succeeded ? "success" : "failure");
            (IsInitializing, IsInitialized) = (false, succeeded);
            // The flags are settled by now, so the callback may itself start or stop the core.
            callback(succeeded);
        });
    }

    /// <summary>
    /// Starts one service and continues from its callback. With two services, indexes 0 and 1 are
    /// started, and index 2 equals the count and reports success.
    /// </summary>
    private void InitializeFrom(int index, Action<bool> finish)
    {
        if (index == services.Count)
        {
            finish(true);
            return;
        }

        var service = services[index];
        service.Initialize(succeeded =>
        {
            Log.InfoFormat("Initialize service of type '{0}'", service.ServiceType);
            // A failure is passed over unless it counts as fatal; after a fatal one, no later
            // service is started.
            if (succeeded || !FailsCore(service))
            {
                InitializeFrom(index + 1, finish);
                return;
            }

            Log.ErrorFormat(
                "Core initialization failed. Service that failed to initialize is '{0}'",
                service.ServiceType!.FullName);
            finish(false);
        });
    }

    /// <summary>
    /// Fatal only if the declaration asks for it and the settings do not list the class by full
    /// name. Without a list the comparison is null != true, which holds, so no class is exempt.
    /// </summary>
    private bool FailsCore(CoreServiceInitializer<ICoreService> service) =>
        service.FailCoreInitializationOnServiceInitializationFail
        && facadeNode!.ignoredInitializationFailureTypes?.Contains(service.ServiceType!.FullName!) != true;
}
