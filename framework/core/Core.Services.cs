/*
 * Exposes the configuration and the services as static properties that set the framework up when
 * they are read. The getters go through AfterSetUp, which runs SetUp and only then reads the
 * backing field. Once an initializer exists SetUp does nothing, so reading a property during
 * initialization does not start it again.
 */
using Morvane;
using Morvane.Advertisements;
using Morvane.Assets;
using Morvane.Audio;
using Morvane.Data;
using Morvane.Engine;
using Morvane.Initialization;
using Morvane.Input;
using Morvane.Localization;
using Morvane.Logging;
using Morvane.Plugins;
using Morvane.States;
using Morvane.Store;
using Morvane.UI;

// The initializer fills these, finding each by its type. An empty one is a service that is not installed.
public static partial class Core
{
    /// <summary>
    /// The field goes in by ref so that it is read after SetUp; passed by value, a first read would
    /// give the null from before.
    /// </summary>
    public static Config? Config { get => AfterSetUp(ref field); private set; }

    public static IRemoteConfigHandler? RemoteConfigHandler { get => AfterSetUp(ref field); private set; }

    public static IDataService? Data { get => AfterSetUp(ref field); private set; }

    public static IHostObjectService? HostObject { get => AfterSetUp(ref field); private set; }

    public static IActivityService? Activity { get => AfterSetUp(ref field); private set; }

    /// <summary>
    /// Initialize starts the states after the services are up, and Deinitialize shuts them down
    /// before it stops the services.
    /// </summary>
    public static IStateService? States { get => AfterSetUp(ref field); private set; }

    public static IInputService? Input { get => AfterSetUp(ref field); private set; }

    public static IAssetsService? Assets { get => AfterSetUp(ref field); private set; }

    public static IAdvertsService? Adverts { get => AfterSetUp(ref field); private set; }

    public static IAudioService? Audio { get => AfterSetUp(ref field); private set; }

    public static ILocalizationService? Localization { get => AfterSetUp(ref field); private set; }

    public static IPluginsService? Plugins { get => AfterSetUp(ref field); private set; }

    public static IStoreService? Store { get => AfterSetUp(ref field); private set; }

    /// <summary>
    /// RequestBack tells the UI first, then the states.
    /// </summary>
    public static IUIService? UI { get => AfterSetUp(ref field); private set; }

    public static ILoggerConfiguratorService? LoggerConfigurator { get => AfterSetUp(ref field); private set; }

    /// <summary>
    /// A second name for Localization, whose getter does the set-up.
    /// </summary>
    public static ILocalizationService? Locale => Localization;
}
