namespace Pierside.Device.Simulated;

/// <summary>The stand-ins for the ad libraries, and the one test network behind them all.</summary>
public sealed class SimulatedMediation
{
    internal SimulatedMediation(SimulatedJava java, FullScreenTurns turns)
    {
        Network = new TestAdNetwork(turns);
        IronSource = new SimulatedIronSource(Network);
        MoPub = new SimulatedMoPub(Network);
        Huawei = new HuaweiAdsClass(java, Network);
        java.Register(HuaweiAdsClass.Name, Huawei);
        // AudienceNetwork is already set, since property initializers run before the constructor's
        // body.
        java.Register(AudienceNetworkSettingsClass.Name, AudienceNetwork);
    }

    public TestAdNetwork Network { get; }

    public SimulatedIronSource IronSource { get; }

    public SimulatedMoPub MoPub { get; }

    public HuaweiAdsClass Huawei { get; }

    public AudienceNetworkSettingsClass AudienceNetwork { get; } = new();

    internal void Install()
    {
        Phone.Install<IIronSourceSdk>(IronSource);
        Phone.Install<IMoPubSdk>(MoPub);
        Phone.Install(this);
    }
}
