/*
 * Applies a remote parameter as a permanent patch once the core and then the plug-ins are ready,
 * and again after each configuration download. Initialize reads the parameter's name, then
 * AwaitPlugins, FollowPatches and ApplyRemotePatch take over in turn. Deinitialize can end this at
 * any stage.
 */
using Morvane.Plugins;

namespace Morvane.Initialization;

/// <summary>Takes patches from the remote configuration of the plug-in service, where one is installed.</summary>
public sealed class PluginsRemoteConfigHandler : IRemoteConfigHandler
{
    private string coreDiffKey = "";
    private IPluginsService? plugins;

    public void Initialize(Action? configDownloadedCallback)
    {
        coreDiffKey = Core.Config!
            .GetDeserializedPropertyTree<PluginsRemoteHandlerConfig>(PluginsRemoteHandlerConfig.ConfigKey)
            .coreDiffKey ?? "";
        if (coreDiffKey.Length > 0)
            Core.InitializationSucceeded += AwaitPlugins;
        // Called at once, so the services do not wait for a remote patch.
        configDownloadedCallback?.Invoke();
    }

    public void Deinitialize(Action? callback)
    {
        Core.InitializationSucceeded -= AwaitPlugins;
        plugins?.PluginsInitialized -= FollowPatches;
        plugins?.ConfigurationDownloaded -= ApplyRemotePatch;
        plugins = null;
        callback?.Invoke();
    }

    private void AwaitPlugins()
    {
        plugins = Core.Plugins;
        if (plugins?.ArePluginsInitialized == true)
            FollowPatches();
        else
            plugins?.PluginsInitialized += FollowPatches;
    }

    private void FollowPatches()
    {
        // Keeps a repeated event from subscribing ApplyRemotePatch twice; when AwaitPlugins calls
        // directly, there is nothing to remove and this does nothing.
        plugins!.PluginsInitialized -= FollowPatches;
        ApplyRemotePatch();
        plugins.ConfigurationDownloaded += ApplyRemotePatch;
    }

    private void ApplyRemotePatch()
    {
        if (plugins?.GetRemoteParameter(coreDiffKey, defaultValue: "") is { Length: > 0 } patchText)
            ConfigTools.ApplyPatch(patchText, permanent: true);
    }
}
