namespace Pierside.Device;

/// <summary>The phone's vibration motor.</summary>
public interface IHaptics
{
    /// <summary>A short tap.</summary>
    void Impact(ImpactStrength strength);

    /// <summary>The system's plain buzz, once.</summary>
    void Vibrate();
}
