/*
 * Stops the services, then the remote config handler, and finally forgets the configuration. Each
 * stage receives the next as a callback, so a service that stops later holds up the rest without
 * blocking the caller.
 */
namespace Morvane.Initialization;

internal sealed partial class CoreInitializer
{
    /// <param name="callback">Called in every case, also when there is nothing to stop.</param>
    public void Deinitialize(bool clearServiceInstances, Action callback)
    {
        // IsInitialized stays true during a stop, which is how the message tells the two refusals
        // apart.
        if (!IsInitialized || IsDeinitializing)
        {
            Log.Warning(IsInitialized
                ? "Core is being deinitialized. Cannot start another deinitialization process until current one is "
                    + "finished."
                : "Cannot start deinitialization process until Core is initialized.");
            callback();
            return;
        }

        IsDeinitializing = true;
        Log.InfoFormat("Deinitializing Core class of type '{0}'", coreType.FullName);
        // Runs against the start order, so that a service stops before those it depends on. Three
        // services go 2, 1, 0, and -1 ends the chain; an empty list starts at -1.
        DeinitializeFrom(services.Count - 1, () => DeinitializeRemoteConfigHandler(() =>
        {
            if (clearServiceInstances)
                services.ForEach(service => service.ReleaseInstance());
            ForgetConfig();
            (services, IsInitialized, IsDeinitializing) = ([], false, false);
            callback();
        }));
    }

    private void DeinitializeFrom(int index, Action finish)
    {
        if (index < 0)
        {
            finish();
            return;
        }

        Log.InfoFormat("Deinitialize service of type '{0}'", services[index].ServiceType);
        services[index].Deinitialize(() => DeinitializeFrom(index - 1, finish));
    }

    private void DeinitializeRemoteConfigHandler(Action finish)
    {
        if (remoteConfigHandler is null)
        {
            finish();
            return;
        }

        remoteConfigHandler.Deinitialize(() =>
        {
            CoreProperty(typeof(IRemoteConfigHandler))?.SetValue(null, null);
            remoteConfigHandler = null;
            finish();
        });
    }

    /// <summary>
    /// With both fields null, the next LoadLocalConfig loads the configuration again.
    /// </summary>
    private void ForgetConfig()
    {
        Config?.ClearWeakReferences();
        (Config, facadeNode) = (null, null);
        CoreProperty(typeof(Config))?.SetValue(null, null);
    }
}
