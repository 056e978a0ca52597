/*
 * Checks whether reported exceptions are logged or thrown, depending on the framework's state and
 * configuration, and that a time measurement keeps its first starting point.
 */
namespace Pierside.Tests;

public class DiagnosticsTests
{
    /// <summary>
    /// Before the start, Throw logs the error and hands the same exception object to WouldThrow.
    /// After a start without a setting, it really throws.
    /// </summary>
    [Fact]
    public void Errors_are_logged_before_the_start_and_thrown_after_it_when_nothing_is_configured()
    {
        using var run = new FrameworkRun(FrameworkRun.Manual, errors: ["early"]);
        var (early, heard) = (new ArgumentException("early"), (Exception?)null);
        Exceptions.WouldThrow += error => heard = error;

        Exceptions.Throw(early);
        Core.Initialize();

        Assert.Same(early, heard);
        Assert.Equal(["Exception has not been thrown! early"], run.Console.Errors);
        Assert.Throws<ArgumentException>(() => Exceptions.Throw(new ArgumentException("late")));
    }

    [Fact]
    public void A_patch_turns_the_switch_at_once()
    {
        using var run = new FrameworkRun(errors: ["logged"]);
        Exceptions.Throw(new ArgumentException("logged"));

        // The value is a string in capitals, so the switch must accept more than a JSON boolean.
        // No restart is needed for it to apply.
        ConfigTools.ApplyPatch("""{"diagnostics":{"throwExceptions":"TRUE"}}""", permanent: false);

        Assert.Throws<ArgumentException>(() => Exceptions.Throw(new ArgumentException("thrown")));
    }

    [Fact]
    public void A_measurement_runs_from_its_first_start()
    {
        using var run = new FrameworkRun();
        Performance.StartExecution("load");
        run.Time.Advance(TimeSpan.FromSeconds(2));
        // If this second start reset the measurement, the result would be 0 instead of 2.
        Performance.StartExecution("load");

        Performance.EndExecution("load");

        Assert.StartsWith("Execution of load ended. Measured time: 2. Approx: 119.99", run.Console.Infos[^1]);
    }
}
