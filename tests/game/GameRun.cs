using System.Globalization;
using Pierside.Device;
using Pierside.Device.Simulated;

namespace Pierside.Tests;

/// <summary>
/// A run on the simulated device, in a scene that has the game's managers and whatever the test builds.
/// </summary>
/// <param name="scene">Builds the rest of the scene. Nothing has woken, so it may set the managers' fields.</param>
/// <param name="culture">The name of the device's locale.</param>
/// <param name="device">Sets the stand-ins up, at every start of the run.</param>
/// <param name="server">What tells the network time.</param>
public sealed class GameRun(
    Action? scene = null,
    string culture = "en-US",
    Action<SimulatedDevice>? device = null,
    IEnumerable<string>? expectedErrors = null,
    LocalServer? server = null,
    TimeZoneInfo? zone = null)
    : TestRun(
        () => Build(scene),
        options => Configure(options, culture, device) with { LocalServer = server },
        expectedErrors,
        zone)
{
    /// <summary>A locale that writes 1234.5 as 1.234,5.</summary>
    public const string CommaCulture = "de-DE";

    public SimulatedHaptics Haptics => (SimulatedHaptics)Phone.Get<IHaptics>();

    public SimulatedSocialSdk Social => (SimulatedSocialSdk)Phone.Get<ISocialSdk>();

    /// <summary>A list that gets the payload of every later raise of that type in this scene.</summary>
    public List<string> Listen(EventController.EventTypes type)
    {
        List<string> payloads = [];
        EventController.AddListener(type, payloads.Add);
        return payloads;
    }

    public void RestartIn(string otherCulture) =>
        Restart(configure: options => options with { Culture = CultureInfo.GetCultureInfo(otherCulture) });

    public void ReloadScene()
    {
        World.Load(World.CurrentScene.Index);
        Step();
    }

    private static void Build(Action? scene)
    {
        AddManager<EventController>();
        AddManager<CoroutineActions>();
        AddManager<GameManager>();
        AddManager<MainData>();
        AddManager<MyFacebook>();
        AddManager<CollectorScript>();
        var ui = BareInterface.Build();
        scene?.Invoke();
        ui.LinkAll();
    }

    private static void AddManager<T>() where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();

    private static RuntimeOptions Configure(RuntimeOptions options, string culture, Action<SimulatedDevice>? setUp)
    {
        return options with
        {
            Culture = CultureInfo.GetCultureInfo(culture),
            Hooks = [new StartupHook(StartupStage.CodeLoaded, InstallDevice)],
        };

        void InstallDevice()
        {
            var device = new SimulatedDevice();
            setUp?.Invoke(device);
            device.Install();
        }
    }
}
