namespace Pierside.Device;

public enum ImpactStrength
{
    Light,
    Medium,
}
