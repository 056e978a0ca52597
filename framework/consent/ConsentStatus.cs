namespace Morvane.Privacy;

/// <summary>The user's answer. The numbers are what is stored.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    Granted = 1,
    Denied = 2,
}
