namespace Tembrook.HyperCasual;

/// <summary>The release of the publishing SDK.</summary>
public static class VTSDKVersion
{
    public const string Version = "1.25.4";
}
