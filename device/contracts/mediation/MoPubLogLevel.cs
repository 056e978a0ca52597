namespace Pierside.Device;

/// <summary>How much the mediation library logs. The numbers are the library's own.</summary>
public enum MoPubLogLevel
{
    Debug = 20,
    Info = 30,
    None = 70,
}
