using System.Globalization;

namespace Morvane;

/// <summary>The platform that the build was made for, as a packaged text records it.</summary>
public static class Platform
{
    public const int MissingPlatformFile = -2;
    public const int Unknown = 0;
    public const int iOS = 1;
    public const int tvOS = 2;
    public const int Android = 3;
    public const int Amazon = 4;
    public const int Windows = 5;
    public const int WSAPlayer = 5;
    public const int macOS = 7;
    public const int WindowsStandalone = 8;
    public const int Linux = 9;
    public const int WebGL = 10;
    public const int SamsungTV = 11;
    public const int Switch = 12;

    public const string PlatformFileResourcePath = "Core/BuildDefines/platformInfo";

    private static int? current;

    static Platform() => RunState.OnReset(() => (current, platformChanged) = (null, null));

    /// <summary>A reload has found another platform than the one known before.</summary>
    public static event Action<int>? platformChanged;

    public static IReadOnlyList<int> AllPlatforms { get; } =
        [iOS, tvOS, Android, Amazon, WSAPlayer, macOS, WindowsStandalone, Linux, WebGL, SamsungTV, Switch];

    public static int Current => current ?? ReloadCurrentPlatformFile();

    public static string CurrentPlatformName => GetPlatformName(Current);

    public static int ReloadCurrentPlatformFile()
    {
        var platform = PackagedText.Load(PlatformFileResourcePath) is { } text
            ? int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : Unknown
            : MissingPlatformFile;
        var hasChanged = current is { } known && known != platform;
        current = platform;
        if (hasChanged)
            platformChanged?.Invoke(platform);
        return platform;
    }

    public static string GetPlatformName(int platform) => platform switch
    {
        iOS => nameof(iOS),
        tvOS => nameof(tvOS),
        Android => nameof(Android),
        Amazon => nameof(Amazon),
        WSAPlayer => nameof(WSAPlayer),
        macOS => nameof(macOS),
        WindowsStandalone => nameof(WindowsStandalone),
        Linux => nameof(Linux),
        WebGL => nameof(WebGL),
        SamsungTV => nameof(SamsungTV),
        Switch => "Nintendo Switch",
        _ => nameof(Unknown),
    };
}
