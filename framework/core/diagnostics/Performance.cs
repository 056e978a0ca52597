/*
 * Times the stretch between two calls with the same key and logs it in seconds and in 60 FPS
 * frames. The start ticks wait in one static dictionary, which a RunState reset empties.
 */
namespace Morvane;

/// <summary>Stopwatches by key, which report to the log.</summary>
public static class Performance
{
    private const float FrameSeconds = 1f / 60f;

    private static readonly Dictionary<string, long> RegisteredExecutions = [];

    static Performance() => RunState.OnReset(RegisteredExecutions.Clear);

    public static void StartExecution(string key)
    {
        // TryAdd leaves the first start in place, so a repeated start does not restart the
        // measurement.
        if (!RegisteredExecutions.TryAdd(key, Clock.LocalNow.Ticks))
            Log.InfoFormat("The key {0} already is measured. ignoring", key);
    }

    public static void EndExecution(string key)
    {
        // Taking the entry out frees the key for another measurement.
        if (!RegisteredExecutions.Remove(key, out var start))
        {
            Log.InfoFormat("The key {0} already not being currently measured. ignoring", key);
            return;
        }

        var seconds = TimeSpan.FromTicks(Clock.LocalNow.Ticks - start).TotalSeconds;
        // For example, 0.5 seconds divided by 1/60 is about 30 frames.
        Log.InfoFormat(
            "Execution of {0} ended. Measured time: {1}. Approx: {2} 60FPS frames",
            key,
            seconds,
            seconds / FrameSeconds);
    }
}
