/*
 * Lets the service base classes test IsInitialized before they act. Each check logs a warning when
 * the state is wrong and returns whether to go on; it changes nothing itself.
 */
namespace Morvane;

/// <summary>Warns of a service that is started or stopped twice.</summary>
internal static class ServiceChecks
{
    public static bool CanInitialize(this ICoreService service)
    {
        if (service.IsInitialized)
            Log.WarningFormat("Cannot initialize service of type '{0}'. It's already initialized.", NameOf(service));
        return !service.IsInitialized;
    }

    public static bool CanDeinitialize(this ICoreService service)
    {
        if (!service.IsInitialized)
            Log.WarningFormat("Cannot deinitialize service of type '{0}'. It is not initialized.", NameOf(service));
        return service.IsInitialized;
    }

    /// <summary>
    /// The runtime type makes the warning name the concrete class.
    /// </summary>
    private static string? NameOf(ICoreService service) => service.GetType().FullName;
}
