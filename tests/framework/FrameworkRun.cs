using System.Globalization;
using Pierside.Device.Simulated;

namespace Pierside.Tests;

/// <summary>A run with the framework in it, and with a packaged configuration of the test's own.</summary>
/// <param name="config">Null to package none.</param>
/// <param name="types">What the framework discovers besides its own types.</param>
/// <param name="addsConsentNode">Gives a configuration that leaves consent out a node that asks for none.</param>
internal sealed class FrameworkRun(
    string? config = FrameworkRun.Lenient,
    Type[]? types = null,
    string[]? errors = null,
    Action? scene = null,
    string culture = "en-US",
    bool addsConsentNode = true)
    : TestRun(
        scene,
        options => Configure(options, addsConsentNode ? WithConsentNode(config) : config, types ?? [], culture),
        [NoConsentNode, .. errors ?? []])
{
    /// <summary>Programming errors are logged, as in the shipped game.</summary>
    public const string Lenient = """{"diagnostics":{"throwExceptions":false}}""";

    /// <summary>The test starts the framework itself.</summary>
    public const string Manual = """{"servicesFacade":{"initializeCoreAutomatically":false}}""";

    /// <summary>Logged for a configuration that is missing, or has no consent node.</summary>
    public const string NoConsentNode = "'ConsentConfigNode' is not set up";

    public string PathOf(string name) => Path.Combine(DataFolder, name);

    private static string? WithConsentNode(string? config)
    {
        const string node = """
            "consent":{"consentTypeViewConfigurations":[],
            "consentStatusDataTypeName":"Morvane.Privacy.Data.PlayerPrefsConsentStatusData"}
            """;
        if (config?.TrimEnd() is not [.. var opening, '}'] || config.Contains("consent"))
            return config;

        return $"{opening}{(opening.Trim() == "{" ? "" : ",")}{node}}}";
    }

    private static RuntimeOptions Configure(RuntimeOptions options, string? config, Type[] types, string culture)
    {
        var packaged = Path.Combine(options.DataFolder, "packaged");
        Directory.CreateDirectory(Path.Combine(packaged, "Core"));
        if (config is not null)
            File.WriteAllText(Path.Combine(packaged, ConfigTools.RelativeConfigPath), config);

        return options with
        {
            PackagedFolder = packaged,
            Culture = CultureInfo.GetCultureInfo(culture),
            Hooks =
            [
                new(StartupStage.CodeLoaded, () => new SimulatedDevice().Install()),
                .. FrameworkHooks.With(types),
            ],
        };
    }
}
