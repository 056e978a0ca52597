namespace Morvane.Privacy;

/// <summary>What the user can consent to: one type, or a mask of several.</summary>
[Flags]
public enum ConsentType
{
    None = 0,
    PrivacyPolicy = 1,
    Analytics = 2,
    Profiling = 4,
    AdvertisingIdentifier = 8,
    Over16YearsOld = 16,
    All = PrivacyPolicy | Analytics | Profiling | AdvertisingIdentifier | Over16YearsOld,
}
