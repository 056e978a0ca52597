using System.Globalization;

namespace Pierside.Device.Simulated;

/// <summary>
/// The desktop's stand-ins for what a phone offers. Make one for each run and install it from a start-up hook.
/// </summary>
public sealed class SimulatedDevice
{
    /// <param name="browser">Null for a device that has none.</param>
    public SimulatedDevice(Browser? browser = null)
    {
        var options = Runtime.Current.Options;
        Profile = DeviceProfile.Load(options.DataFolder, options.Culture);
        AdvertisingIdentifier = new SimulatedAdvertisingIdentifier(options.DataFolder, Profile.IsTrackingEnabled);
        Links = new SimulatedUrlOpener(browser);
        Social = new SimulatedSocialSdk(Journal);
        Java = new SimulatedJava(Profile.Locale);
        Attribution = new SimulatedAttributionSdk(Journal);
        Firebase = new SimulatedFirebase(Java, Journal);
        Java.Register(JavaActivity.PlayerClass, new PlayerClass(new SimulatedActivity(Profile)));
        Java.Register(PrivacyPopupClass.Name, new PrivacyPopupClass(Java, Links));
        Java.Register(DeviceUtilsClass.Name, new DeviceUtilsClass(Profile));
        Java.Register(IntentClass.Name, new IntentClass());
        StandardClasses.RegisterWith(Java);

        // Mediation and the web pages must receive the same instance, or neither would know of the
        // other's turns.
        var turns = new FullScreenTurns();
        Mediation = new SimulatedMediation(Java, turns);
        var pages = new FullScreenPages(turns);
        Java.Register(WebViewBannerClass.Name, new WebViewBannerClass(Java));
        Java.Register(WebViewInterstitialClass.Name, new WebViewInterstitialClass(Java, pages));
        Java.Register(WebViewRewardedClass.Name, new WebViewRewardedClass(pages));
        if (options.Display is not null)
            PageLoader.WarmUp();

        // An ad is first shown in the middle of play, and its view would otherwise be compiled in the frame that opens it.
        CodePreparation.Begin(
            [
                typeof(SimulatedIronSource), typeof(TestAdNetwork), typeof(FullScreenSlot), typeof(FullScreenTurns),
                typeof(FullScreenTestAd), typeof(BalloonAd), typeof(PageLayout), typeof(CountdownChip),
                typeof(TestAdLook), typeof(SystemLook), typeof(WebViewRewardedClass), typeof(FullScreenPages),
                typeof(FullScreenPage), typeof(MediaBox), typeof(UiRect), typeof(Mask), typeof(SystemLayer),
                typeof(IronSourceImpression), typeof(SimulatedAttributionSdk), typeof(BundleClass), typeof(HttpRequest),
            ],
            plainData: [typeof(BalloonArt)]);
    }

    public DeviceProfile Profile { get; }

    public DeviceJournal Journal { get; } = new();

    public SimulatedAdvertisingIdentifier AdvertisingIdentifier { get; }

    /// <summary>
    /// Typed as the contract because Install lets the compiler infer the registry key from it; with
    /// a narrower type, Phone.Get for IUrlOpener would throw.
    /// </summary>
    public IUrlOpener Links { get; }

    public SimulatedHaptics Haptics { get; } = new();

    public SimulatedSocialSdk Social { get; }

    public SimulatedAttributionSdk Attribution { get; }

    public SimulatedFirebase Firebase { get; }

    public SimulatedJava Java { get; }

    public SimulatedMediation Mediation { get; }

    public void Install()
    {
        // Sets the culture of the calling thread, so number and date formatting there follows the
        // profile: under a German locale 1.5 is written as 1,5.
        CultureInfo.CurrentCulture = Profile.Locale;
        Phone.Install(this);
        // The type argument is spelled out because inference would file the object under
        // DeviceProfile. The one profile answers for both this contract and the next.
        Phone.Install<IAppInfo>(Profile);
        Phone.Install<IHardwareInfo>(Profile);
        Mediation.Install();
        Phone.Install<IAdvertisingIdentifier>(AdvertisingIdentifier);
        Phone.Install(Links);
        Phone.Install<IJavaBridge>(Java);
        Phone.Install<IHaptics>(Haptics);
        Phone.Install<IAttributionSdk>(Attribution);
        Phone.Install<ISocialSdk>(Social);
    }
}
