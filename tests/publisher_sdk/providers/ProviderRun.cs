/*
 * Starts the SDK on a simulated device, waits for its initialization and finds the ads provider it
 * has created, so that tests can call it directly. The settings decide which provider that is: a
 * remote value for MoPub, an application id for Huawei, neither for IronSource. The names of the
 * provider's events collect in one list, which TakeEvents reads and empties. Disposing ends the
 * underlying run.
 */
using Pierside.Device.Simulated;

namespace Tembrook.HyperCasual.Tests;

/// <summary>The provider that the SDK has just started, to be called directly, and its events.</summary>
internal sealed class ProviderRun : IDisposable
{
    public const string IronSource = nameof(IronSource), MoPub = nameof(MoPub), Huawei = nameof(Huawei);

    private readonly List<string> heard = [];

    /// <param name="setup">The provider's own settings are added to it.</param>
    public ProviderRun(string provider, SdkSetup? setup = null)
    {
        setup ??= new SdkSetup();
        // For MoPub the caller's Remote is replaced, and for Huawei the caller's Profile; the rest
        // of the setup is kept.
        Run = SdkRun.Launch(provider switch
        {
            MoPub => setup with { Remote = """{"ads_mediation": "MP"}""" },
            Huawei => setup with { Profile = """{"applicationId": "com.example.game.huawei"}""" },
            _ => setup,
        });
        VTSDK.StartVTSDK();
        Run.RunUntil(() => VTSDK.InitializationComplete);
        Provider = (IAdsProvider?)World.Find<MediationProvider>() ?? World.Find<HuaweiAdsComponent>()!.Service!;
        // The constants double as the beginnings of the type names, so settings that lead to
        // another provider fail here.
        Assert.StartsWith(provider, Provider.GetType().Name);

        // Subscribing by reflection picks up events added to the interface later. What was raised
        // during initialization is not heard.
        foreach (var announcement in typeof(IAdsProvider).GetEvents())
        {
            // BannerIsNotShownEvent, for example, is noted as BannerIsNotShown.
            Action plain = () => heard.Add(announcement.Name[..^"Event".Length]);
            Action<string> withText = _ => plain();
            // Fits events of type Action and Action<string>, whose text is dropped; another type
            // would make AddEventHandler throw.
            announcement.AddEventHandler(Provider, announcement.EventHandlerType == typeof(Action) ? plain : withText);
        }
    }

    public static TheoryData<string> All => [IronSource, MoPub, Huawei];

    public static TheoryData<string> Mediated => [IronSource, MoPub];

    public SdkRun Run { get; }

    public IAdsProvider Provider { get; }

    public SimulatedMediation Libraries => Run.Device.Mediation;

    public TestAdNetwork Network => Libraries.Network;

    public bool IsBannerOnScreen => Run.Runtime.SystemLayer.Views.Any(view => view.Mode == SystemViewMode.Floating);

    /// <summary>With both full-screen ads loaded, and nothing heard so far.</summary>
    public static ProviderRun Loaded(string provider, SdkSetup? setup = null)
    {
        var ads = new ProviderRun(provider, setup);
        ads.Run.RunFor(2);
        ads.heard.Clear();
        return ads;
    }

    public int RequestsFor(AdFormat format) => Network.Requests.Count(request => request == format);

    /// <summary>The events since the last time of asking, apart from those about loading.</summary>
    public string TakeEvents()
    {
        var names = string.Join(" ", heard.Where(name => !name.Contains("Cached") && !name.Contains("Request")));
        heard.Clear();
        return names;
    }

    public void Dispose() => Run.Dispose();
}
