namespace Pierside.Device;

public enum MoPubLogLevel
{
    Debug = 20,
    Info = 30,
    None = 70,
}
