/*
 * Drives the framework through a fake plugins service and watches what its events do to the config
 * and the activity. The config names the fake by its full type name, so Core.Plugins is the nested
 * Plugins class, and the tests raise its events through BecomeReady, SetBusy and Download. A
 * downloaded patch waits until the plugins are ready, and later downloads count only until
 * Core.Deinitialize.
 */
using Morvane.Plugins;

namespace Pierside.Tests;

public class PluginsTests
{
    /// <summary>
    /// The spaces between the closing braces are needed: in a $$ raw string two braces in a row
    /// would be read as the end of an interpolation.
    /// </summary>
    private static readonly string Config =
        $$"""{"servicesFacade":{"servicesConfig":{"pluginsServiceType":"{{typeof(Plugins).FullName}}"} } }""";

    [Fact]
    public void Remote_patches_apply_from_when_the_plugins_are_ready_until_the_framework_stops()
    {
        using var run = new FrameworkRun(Config, [typeof(Plugins)]);
        // Both objects are held in locals because the test goes on using them after
        // Core.Deinitialize.
        var (plugins, config) = ((Plugins)Core.Plugins!, Core.Config!);
        Assert.Equal(["core_config_hash_mismatch"], plugins.Tracked);

        plugins.Download("""{"price":1}""");
        Assert.Null(config.GetProperty("price"));
        // Readiness alone applies the patch that was downloaded earlier; no second download is
        // needed.
        plugins.BecomeReady();
        Assert.Equal("1", config.GetProperty("price")!.Value);
        plugins.Download("""{"price":2}""");
        Core.Deinitialize();
        plugins.Download("""{"price":3}""");

        Assert.Equal("2", config.GetProperty("price")!.Value);
    }

    [Fact]
    public void The_activity_lasts_until_the_last_holder_exits()
    {
        using var run = new FrameworkRun(Config, [typeof(Plugins)]);
        var (plugins, activity) = ((Plugins)Core.Plugins!, Core.Activity!);

        // The busy plugin is one holder and Enter adds another, so the count goes 1, 2, 1 and the
        // activity is still entered. Ending the busy state brings it to 0, and a further Exit
        // throws.
        plugins.SetBusy(true);
        activity.Enter();
        activity.Exit();
        Assert.True(activity.IsEntered);

        plugins.SetBusy(false);
        Assert.False(activity.IsEntered);
        Assert.Throws<InvalidOperationException>(() => activity.Exit());
    }

    [RequiredServices]
    private sealed class Plugins : TestServices.Announcing, IPluginsService
    {
        private string patch = "";

        public event Action? PluginsInitialized;

        public event Action? ConfigurationDownloaded;

        public event Action? SystemBusyStarted;

        public event Action? SystemBusyEnded;

        /// <summary>
        /// Staying false makes the framework rely on the PluginsInitialized event.
        /// </summary>
        public bool ArePluginsInitialized => false;

        public List<string> Tracked { get; } = [];

        public string GetRemoteParameter(string key, string defaultValue) =>
            key == "CORE_CONFIG_DIFF" ? patch : defaultValue;

        public void LogTrackingEvent(string name) => Tracked.Add(name);

        public void BecomeReady() => PluginsInitialized?.Invoke();

        public void SetBusy(bool isBusy) => (isBusy ? SystemBusyStarted : SystemBusyEnded)?.Invoke();

        public void Download(string text)
        {
            // The text is set before the event is raised, because listeners fetch it through
            // GetRemoteParameter.
            patch = text;
            ConfigurationDownloaded?.Invoke();
        }
    }
}
