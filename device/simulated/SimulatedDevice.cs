namespace Pierside.Device.Simulated;

/// <summary>
/// The desktop's stand-ins for what a phone offers. Make one for each run and install it from a start-up hook.
/// </summary>
public sealed class SimulatedDevice
{
    public SimulatedHaptics Haptics { get; } = new();

    public SimulatedSocialSdk Social { get; } = new();

    public SimulatedJava Java { get; } = new();

    public void Install()
    {
        Phone.Install<IJavaBridge>(Java);
        Phone.Install<IHaptics>(Haptics);
        Phone.Install<ISocialSdk>(Social);
    }
}
