namespace Pierside.Device;

/// <summary>How hard a haptic tap feels.</summary>
public enum ImpactStrength
{
    Light,
    Medium,
}
