namespace Pierside.Tests;

/// <summary>The steps with which a fixture starts its run, none of which may leave the run open when it fails.</summary>
public static class StartingRun
{
    /// <summary>
    /// Takes the step. When it throws, the run is disposed of first, since a run left open fails every later test.
    /// </summary>
    public static T Then<T>(this T run, Action<T> step) where T : IDisposable
    {
        try
        {
            step(run);
            return run;
        }
        catch
        {
            run.Dispose();
            throw;
        }
    }
}
