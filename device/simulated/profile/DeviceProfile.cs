/*
 * Turns an optional JSON file into the fixed facts that the simulated phone reports. Load parses
 * the text into Settings, and the private constructor checks the values, fills in defaults and
 * throws on a bad one. Load catches that, warns with the reason that Explain words, and builds the
 * profile from empty Settings instead, so a faulty file has no partial effect.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Pierside.Device.Simulated;

/// <summary>What kind of phone the desktop plays, as the optional <c>device.json</c> in the data folder says.</summary>
public sealed partial class DeviceProfile : IAppInfo, IHardwareInfo
{
    public const string FileName = "device.json";

    /// <summary>
    /// An unknown key is an error here, so a misspelt setting gets a warning instead of silently
    /// doing nothing. Case counts as well: "locale" is known, "Locale" is not.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private DeviceProfile(Settings settings, CultureInfo hostLocale)
    {
        Identifier = settings.ApplicationId ?? "com.tembrook.pierside";
        // This has to be set before Country, which may be derived from it. With predefinedOnly, a
        // well-formed but made-up name throws instead of yielding an invented culture.
        Locale = settings.Locale is { } name ? CultureInfo.GetCultureInfo(name, predefinedOnly: true) : hostLocale;
        Country = settings.Country is { } code ? ThreeLetterCountry(code) : CountryOf(Locale);
        // A null entry in the JSON array is dropped rather than treated as a fault.
        InstalledApps = [.. (settings.InstalledApps ?? []).OfType<string>()];
        IsTrackingEnabled = settings.TrackingEnabled ?? true;
        HasHuaweiServicesOnly = settings.HuaweiServicesOnly ?? false;
        if (!PackageName.IsMatch(Identifier))
            throw new FormatException($"\"{Identifier}\" is not an application identifier such as com.example.game.");
    }

    public string Identifier { get; }

    public CultureInfo Locale { get; }

    /// <summary>Three capital letters, such as "DEU". Unless the file says otherwise, the locale's country.</summary>
    public string Country { get; }

    /// <summary>The application identifiers of the other apps on the device.</summary>
    public IReadOnlyList<string> InstalledApps { get; }

    public bool IsTrackingEnabled { get; }

    public bool HasHuaweiServicesOnly { get; }

    public int MemoryMegabytes => 4096;

    /// <summary>
    /// At least two parts joined by dots, each starting with a letter: "com.example.my_game"
    /// passes, "game" and "com.2fun" do not. Unlike $, \z also refuses a trailing line break.
    /// </summary>
    [GeneratedRegex(@"\A[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+\z")]
    private static partial Regex PackageName { get; }

    /// <summary>A file with any fault in it is passed over as a whole, with a warning.</summary>
    internal static DeviceProfile Load(string dataFolder, CultureInfo hostLocale)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            // This is true for a folder of that name too, so the read fails and the user is
            // warned.
            if (Path.Exists(path))
            {
                var settings = JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Format);
                // A file that holds just the JSON word null parses without an error but gives no
                // settings.
                return new DeviceProfile(settings ?? throw new FormatException("It holds no object."), hostLocale);
            }
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException
            or IOException or UnauthorizedAccessException)
        {
            DevConsole.Warning($"{path} is ignored, and the default device is used. {Explain(error)}");
        }

        return new DeviceProfile(new Settings(), hostLocale);
    }

    /// <summary>
    /// The line number in a JsonException counts from zero, hence the added one.
    /// </summary>
    private static string Explain(Exception error) => error switch
    {
        JsonException json => $"Line {json.LineNumber + 1} has bad JSON, an unknown key or a value of the wrong kind"
            + $" (at {json.Path}).",
        CultureNotFoundException culture => $"\"{culture.InvalidCultureName}\" is not a locale such as de-DE.",
        _ => error.Message,
    };

    /// <summary>
    /// Three letters are only capitalised, not looked up, so "xyz" becomes "XYZ". Two letters must
    /// name a known region: "DE" becomes "DEU".
    /// </summary>
    private static string ThreeLetterCountry(string code) =>
        (code.Length, code.All(char.IsAsciiLetter)) switch
        {
            (3, true) => code.ToUpperInvariant(),
            (2, true) when RegionNamed(code) is { } country => country,
            _ => throw new FormatException($"\"{code}\" is not a country code such as DE or DEU."),
        };

    /// <summary>
    /// A locale without a hyphen names just a language, whose code may also be that of an unrelated
    /// region: sv is Swedish, but SV is El Salvador. It is therefore not looked up by its own name.
    /// </summary>
    private static string CountryOf(CultureInfo locale) =>
        RegionNamed(locale.Name.Contains('-') ? locale.Name : "") ?? "USA";

    private static string? RegionNamed(string name)
    {
        // RegionInfo throws for a name it does not know. Null leaves the choice to the caller:
        // ThreeLetterCountry rejects the file, CountryOf falls back to "USA".
        try
        {
            return new RegionInfo(name).ThreeLetterISORegionName is { Length: 3 } country ? country : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// The values are nullable so that a missing key can be told from a given one: without
    /// trackingEnabled the default is true, while an explicit false is kept.
    /// </summary>
    private sealed record Settings(
        string? ApplicationId = null,
        string? Locale = null,
        string? Country = null,
        string?[]? InstalledApps = null,
        bool? TrackingEnabled = null,
        bool? HuaweiServicesOnly = null);
}
