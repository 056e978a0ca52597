/*
 * Starts the framework with services or configurations that make it fail, and checks how the
 * failure is reported and what can still be used. Service types come from TestServices and are
 * passed to FrameworkRun, together with the error texts the run should expect. Tests that must
 * subscribe or catch an exception first use the Manual configuration and call Core.Initialize
 * themselves.
 */
using Morvane.Engine;
using Morvane.Input;
using static Pierside.Tests.TestServices;

namespace Pierside.Tests;

/// <summary>Starts of the framework that fail, and what is left usable after them.</summary>
public class CoreFailureTests
{
    /// <summary>
    /// Speaker fails when told to, and Undeclared shows whether the start went on afterwards. A
    /// service is excused by listing its full type name; any other name in that list does not help.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_standard_service_that_fails_ends_the_start_unless_it_is_excused(bool isExcused)
    {
        var name = typeof(Speaker).FullName;
        var config = $$"""
            {"servicesFacade":{"servicesConfig":{"audioServiceType":"{{name}}"},
             "ignoredInitializationFailureTypes":["{{(isExcused ? name : "Other")}}"]} }
            """;
        using var run = new FrameworkRun(config, [typeof(Undeclared), typeof(Speaker)], ["failed to initialize is"]);
        var failures = 0;
        Core.InitializationFailed += () => failures++;

        ((Speaker)Core.Audio!).Report(false);

        Assert.Equal(isExcused, Core.IsInitialized);
        Assert.Equal(isExcused, Core.GetService<Undeclared>()!.IsInitialized);
        Assert.Equal(isExcused ? 0 : 1, failures);
    }

    /// <summary>
    /// Three ways to break the requirements: no implementation of IRadio, a required type that does
    /// not exist, and two implementations of one interface. The missing HostObject proves that not
    /// even the standard services were made.
    /// </summary>
    [Theory]
    [InlineData("Missing required services: 'Pierside.Tests.TestServices+IRadio'.", typeof(IRadio), typeof(Listener))]
    [InlineData("Missing required services: 'No.Such.Service'.", typeof(Needy))]
    [InlineData("Redundant implementations found", typeof(IRadio), typeof(Listener), typeof(Radio), typeof(SpareRadio))]
    public void Unmet_requirements_fail_the_start_before_any_service_is_made(string error, params Type[] types)
    {
        using var run = new FrameworkRun(FrameworkRun.Manual, types, [error]);
        // Null means the callback was never called, which Assert.False rejects just as it rejects
        // true.
        bool? outcome = null;
        var isStartingWhenTold = false;
        // The event is raised while the start still counts as running; IsInitializing turns false
        // afterwards.
        Core.InitializationFailed += () => isStartingWhenTold = Core.IsInitializing;

        Core.Initialize(succeeded => outcome = succeeded);

        Assert.False(outcome);
        Assert.Single(run.Console.Errors);
        Assert.True(isStartingWhenTold);
        Assert.False(Core.IsInitializing);
        Assert.Null(Core.HostObject);
    }

    /// <summary>
    /// Unlike unmet requirements, a cycle is not reported through the callback but thrown out of
    /// Initialize.
    /// </summary>
    [Fact]
    public void A_cycle_is_raised_to_the_caller()
    {
        using var run = new FrameworkRun(FrameworkRun.Manual, [typeof(Hen), typeof(Egg)]);

        var error = Assert.Throws<InvalidOperationException>(() => Core.Initialize());

        Assert.Contains("Cyclic dependency found on item 'Pierside.Tests.TestServices+Hen - ", error.Message);
    }

    /// <summary>
    /// The value is raw JSON, quotes included, so that a literal null can be tried too. A class
    /// that cannot be found leaves the framework running without input, while an existing class of
    /// the wrong kind fails the start.
    /// </summary>
    [Theory]
    [InlineData("\"No.Such.Class\"", "The reflected type No.Such.Class was not found", true)]
    [InlineData("null", "The reflected type null was not found", true)]
    [InlineData("\"Morvane.Semaphore\"", "is not an implementation of 'Morvane.Input.IInputService'", false)]
    public void A_wrongly_configured_class_is_not_replaced_by_the_default(string value, string error, bool starts)
    {
        var config = $$"""
            {"diagnostics":{"throwExceptions":false},
             "servicesFacade":{"servicesConfig":{"inputServiceType":{{value}}} } }
            """;
        using var run = new FrameworkRun(config, errors: [error, "failed to initialize is"]);

        Assert.Contains(error, run.Console.Errors[0]);
        Assert.Null(Core.Input);
        Assert.Equal(starts, Core.IsInitialized);
    }

    [Fact]
    public void A_corrupted_configuration_stops_the_start_but_leaves_the_facade_and_the_log_usable()
    {
        // The text breaks off after the key, so it cannot be parsed.
        using var run = new FrameworkRun("{\"logger\":", errors: ["Corrupted config file.", "JSON error"]);
        Log.Info("still here");

        Assert.False(Core.IsInitialized || Core.IsInitializing);
        Assert.Null(Core.GetService<IHostObjectService>());
        Assert.Contains("still here", run.Console.Infos);

        // With a readable file in place, a second Initialize succeeds in the same run, so the
        // earlier failure does not block later starts.
        File.WriteAllText(run.PathOf("packaged/Core/config.json"), "{}");
        Core.Initialize();
        Assert.True(Core.IsInitialized);
    }
}
