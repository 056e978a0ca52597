/// <summary>Coloured console lines for developers, and a stopwatch that runs from its first reading.</summary>
public static class DLog
{
    private static bool isRunned;
    private static long startedAt;

    static DLog() => RunState.OnReset(() => isRunned = false);

    /// <summary>In ticks of 100 ns.</summary>
    public static long Elapsed
    {
        get
        {
            if (!isRunned)
                (isRunned, startedAt) = (true, Clock.Source.GetTimestamp());
            return Clock.Source.GetElapsedTime(startedAt).Ticks;
        }
    }

    public static long ElapsedMilliseconds => Elapsed / TimeSpan.TicksPerMillisecond;

    public static void DPrintAutoColor(string text, Color color) => DebugLine.Write(color, text);

    /// <summary>Runs the action, and logs how long it took.</summary>
    public static void Execute(string message, Action action, Color debugColor)
    {
        var before = Elapsed;
        action();
        DPrintAutoColor($"{message} time: {TimeSpan.FromTicks(Elapsed - before)}", debugColor);
    }
}
