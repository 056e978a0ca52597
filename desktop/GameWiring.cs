using Morvane;
using Morvane.CrossPromo;
using Morvane.Data.Config;
using Pierside.Content;
using Pierside.Device.Simulated;
using Pierside.Server;
using Tembrook.HyperCasual;

namespace Pierside.Desktop;

/// <summary>
/// Puts the game together: its scenes, the device under it and what starts with it. The window, the tests and the
/// benchmarks all run this.
/// </summary>
public static class GameWiring
{
    /// <param name="browser">What opens web addresses; without one, links lead nowhere.</param>
    public static RuntimeOptions Options(string dataFolder, Browser? browser = null) => new()
    {
        Scenes = SceneCatalog.All,
        DataFolder = dataFolder,
        LocalServer = PublisherServer.StartAsync,
        ImageDecoder = ImageFiles.Decode,
        Hooks =
        [
            new StartupHook(StartupStage.CodeLoaded, () => new SimulatedDevice(browser).Install()),
            .. FrameworkHooks.With(
            [
                typeof(ConfigHash),
                .. typeof(CrossPromoService).Assembly.GetTypes(),
                .. typeof(VTSDK).Assembly.GetTypes(),
            ]),
        ],
    };
}
