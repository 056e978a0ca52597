/*
 * Makes synchronous and asynchronous services look alike to CoreInitializer, which only passes a
 * callback and waits. The constructor reads the class's declarations, CreateInstance makes the
 * object and listens to its events, and Initialize and Deinitialize store the callback that the
 * two End methods later take and call. CreateInstance has to come first, or Initialize reports
 * failure.
 */
using System.Reflection;

namespace Morvane.Initialization;

/// <summary>
/// One service as the initializer sees it: what its class declares, its instance, and how far that has come.
/// </summary>
internal abstract class CoreServiceInitializer<TService> where TService : class, ICoreServiceBase
{
    /// <summary>This one starts before the log has its filters, so it is not announced.</summary>
    private const string UnannouncedService = "EditorLoggerConfiguratorService";

    /// <summary>
    /// Each is filled when a start or stop is requested and emptied when its outcome is reported.
    /// </summary>
    private Action<bool>? initializeCallback;
    private Action? deinitializeCallback;

    protected CoreServiceInitializer(Type? serviceType, Type serviceIdentifyingType)
    {
        (ServiceType, ServiceIdentifyingType) = (serviceType, serviceIdentifyingType);
        // The older attribute counts only when the newer one is absent; the two lists are never
        // merged. A newer attribute with an empty list therefore still hides the older one.
        var required = Declared<RequiredServicesAttribute>(serviceType)?.RequiredServicesTypeNames
            ?? Declared<RequiredModulesAttribute>(serviceType)?.RequiredModulesTypeNames;
        var earlier = Declared<InitializeAfterServicesAttribute>(serviceType)?.ServicesTypeNames
            ?? Declared<InitializeAfterModulesAttribute>(serviceType)?.ModulesTypeNames;
        // Unknown names are collected here, because a required service must exist.
        RequiredServices = Resolve(required, unknown: UnknownRequiredServices);
        // These services are optional, so unknown names go into a list that is thrown away.
        InitializeAfterServices = Resolve(earlier, unknown: []);
    }

    /// <summary>The class to create; null for a standard service that is not installed.</summary>
    public Type? ServiceType { get; }

    public Type ServiceIdentifyingType { get; }

    /// <summary>Null when the class does not say, which is not the same as requiring nothing.</summary>
    public List<Type>? RequiredServices { get; }

    /// <summary>The required names that no type has.</summary>
    public List<string> UnknownRequiredServices { get; } = [];

    public List<Type>? InitializeAfterServices { get; }

    public TService? ServiceInstance { get; private set; }

    /// <summary>
    /// Also null when there is no instance, so callers must not read null as proof of a synchronous
    /// service.
    /// </summary>
    public IAsyncCoreService? AsyncService => ServiceInstance as IAsyncCoreService;

    public PropertyInfo? CorePropertyInfo { get; private set; }

    public bool IsServiceInitialized { get; private set; }

    /// <summary>
    /// An attribute on the interface decides alone: false there beats true on the class. With
    /// neither, a failure is not fatal.
    /// </summary>
    public bool FailCoreInitializationOnServiceInitializationFail =>
        (Declared<ServiceInitializationConfigurationAttribute>(ServiceIdentifyingType)
            ?? Declared<ServiceInitializationConfigurationAttribute>(ServiceType))
        ?.FailCoreInitializationOnServiceInitializationFail == true;

    /// <summary>
    /// Whether this is the service that a declaration means, perhaps by the former name of its contract.
    /// </summary>
    public bool Matches(Type type) => type == ServiceType
        || type == ServiceIdentifyingType
        || (Declared<ObsoleteAttribute>(type) is not null
            && (type.IsAssignableTo(ServiceIdentifyingType) || type.IsAssignableFrom(ServiceIdentifyingType)));

    public void CreateInstance(PropertyInfo? coreProperty)
    {
        var instance = ReflectionUtility.CreateInstance(ServiceType);
        // Null is an instance of nothing, so a failed creation ends up here too.
        if (!ServiceIdentifyingType.IsInstanceOfType(instance))
        {
            Exceptions.Throw(new InvalidOperationException(
                $"'{instance}' is not an implementation of '{ServiceIdentifyingType}'. "
                + "Invalid 'Services Facade Config'."));
            // Reached when the error is only logged. The instance stays null, and Initialize will
            // report failure.
            return;
        }

        (ServiceInstance, CorePropertyInfo) = ((TService)instance, coreProperty);
        // Connected before any start, because a service may report its outcome while its
        // Initialize is still running.
        AsyncService?.InitializationSucceeded += () => EndInitialization(true);
        AsyncService?.InitializationFailed += () => EndInitialization(false);
        AsyncService?.Deinitialized += EndDeinitialization;
        CorePropertyInfo?.SetValue(null, instance);
    }

    public void ReleaseInstance()
    {
        // Only drops the references; the service must have been stopped before.
        ServiceInstance = null;
        CorePropertyInfo?.SetValue(null, null);
    }

    public void Initialize(Action<bool> callback)
    {
        // Stored before the service is called, since the outcome may arrive inside that call.
        initializeCallback = callback;
        // A service that already runs reports success at once, and a missing instance reports
        // failure.
        if (IsServiceInitialized || ServiceInstance is not { } service)
        {
            EndInitialization(IsServiceInitialized);
        }
        else if (AsyncService is not null)
        {
            Log.InfoFormat("Will initialize service async: {0}", ServiceIdentifyingType.Name);
            // The outcome comes through the events connected in CreateInstance.
            service.Initialize();
        }
        else
        {
            if (service.GetType().Name != UnannouncedService)
                Log.InfoFormat("Will initialize service synch: {0}", ServiceIdentifyingType.Name);
            service.Initialize();
            // A synchronous service has finished by now, so its own flag is the outcome.
            EndInitialization(service.IsInitialized);
        }
    }

    public void Deinitialize(Action callback)
    {
        // Asked before the stop, because the callback can run inside it and end in
        // ReleaseInstance. AsyncService would then be null, and the service would pass for a
        // synchronous one.
        var reportsItself = AsyncService is not null;
        deinitializeCallback = callback;
        ServiceInstance?.Deinitialize();
        // Also covers a missing instance, so the shutdown chain goes on.
        if (!reportsItself)
            EndDeinitialization();
    }

    public override string ToString() => $"{ServiceType} - {GetType().Name}";

    /// <summary>
    /// Declarations on a base class are not taken over.
    /// </summary>
    protected static T? Declared<T>(Type? type) where T : Attribute => type?.GetCustomAttribute<T>(inherit: false);

    private static List<Type>? Resolve(IReadOnlyList<string>? names, List<string> unknown)
    {
        // Null names stay null, which keeps "not declared" apart from an empty list.
        var found = names
            ?.Select(name => (Name: name, Type: ReflectionUtility.GetTypeIncludingFormerNames(name)))
            .ToList();
        // Given two names of which only the first has a type, the second goes to the unknown list
        // and the result holds the first.
        unknown.AddRange(found?.Where(named => named.Type is null).Select(named => named.Name) ?? []);
        return found?.Select(named => named.Type).OfType<Type>().ToList();
    }

    private void EndInitialization(bool succeeded)
    {
        IsServiceInitialized = succeeded;
        // Taking the callback out before the call means a repeated report cannot invoke it twice.
        Interlocked.Exchange(ref initializeCallback, null)?.Invoke(succeeded);
    }

    private void EndDeinitialization()
    {
        // Without a waiting callback, as when a service stops by itself, only the flag changes.
        IsServiceInitialized = false;
        Interlocked.Exchange(ref deinitializeCallback, null)?.Invoke();
    }
}
