using System.Globalization;
using Pierside.Device.Simulated;

namespace Pierside.Tests;

/// <summary>A run with the framework in it, and with a packaged configuration of the test's own.</summary>
/// <param name="config">Null to package none.</param>
/// <param name="types">What the framework discovers besides its own types.</param>
internal sealed class FrameworkRun(
    string? config = FrameworkRun.Lenient,
    Type[]? types = null,
    string[]? errors = null,
    Action? scene = null,
    string culture = "en-US")
    : TestRun(scene, options => Configure(options, config, types ?? [], culture), errors)
{
    /// <summary>Programming errors are logged, as in the shipped game.</summary>
    public const string Lenient = """{"diagnostics":{"throwExceptions":false}}""";

    /// <summary>The test starts the framework itself.</summary>
    public const string Manual = """{"servicesFacade":{"initializeCoreAutomatically":false}}""";

    public string PathOf(string name) => Path.Combine(DataFolder, name);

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
