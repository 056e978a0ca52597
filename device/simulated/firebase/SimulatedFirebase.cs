namespace Pierside.Device.Simulated;

/// <summary>The stand-ins for the publisher's Firebase wrappers, registered under their Java names.</summary>
public sealed class SimulatedFirebase
{
    internal SimulatedFirebase(SimulatedJava java, DeviceJournal journal)
    {
        java.Register(AnalyticsClass.Name, Analytics = new AnalyticsClass(java, journal));
        java.Register(RemoteConfigClass.Name, RemoteConfig = new RemoteConfigClass(java, journal));
        java.Register(MessagingClass.Name, Messaging = new MessagingClass(java, journal));
        java.Register(CrashlyticsClass.Name, new CrashlyticsClass(journal));
    }

    public AnalyticsClass Analytics { get; }

    public RemoteConfigClass RemoteConfig { get; }

    public MessagingClass Messaging { get; }
}
