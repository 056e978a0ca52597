namespace Pierside.Engine;

/// <summary>
/// The developers' console. Any thread may write; listeners get one line at a time, on the writer's thread.
/// </summary>
public static class DevConsole
{
    private static readonly Lock Gate = new();
    private static readonly RepeatFilter Identical = new(freeRepeats: 5);

    /// <summary>For errors that differ only in their numbers: a changing value, or one fault in many objects.</summary>
    private static readonly RepeatFilter Similar = new(freeRepeats: 50);

    static DevConsole() => RunState.OnReset(() =>
    {
        lock (Gate)
        {
            Identical.Clear();
            Similar.Clear();
        }
    });

    /// <summary>Listeners belong to the host and outlast a run, so that they also hear it start and end.</summary>
    public static event Action<ConsoleLine>? Written;

    public static void Info(string text, object? context = null) => Write(ConsoleChannel.Info, text, context);

    public static void Warning(string text, object? context = null) => Write(ConsoleChannel.Warning, text, context);

    public static void Error(string text, object? context = null) => Write(ConsoleChannel.Error, text, context);

    public static void Error(Exception error, object? context = null) =>
        Error(context is null ? error.ToString() : $"{context}: {error}", context);

    /// <summary>Writes a line in one colour: <c>#RRGGBB</c> or a name such as <c>red</c>.</summary>
    public static void Colored(ConsoleChannel channel, string color, string text, object? context = null) =>
        Write(channel, text, context, color);

    private static void Write(ConsoleChannel channel, string text, object? context, string? color = null)
    {
        lock (Gate)
        {
            var shown = channel == ConsoleChannel.Error ? WithoutFlood(text) : text;
            if (shown is null)
                return;

            Written?.Invoke(color is null
                ? new ConsoleLine(channel, shown, context)
                : ConsoleLine.Colored(channel, color, shown, context));
        }
    }

    private static string? WithoutFlood(string error)
    {
        var kind = WithoutStackFrames(error);
        return Identical.Filter(kind, error, Clock.RealTime) is { } shown
            ? Similar.Filter(string.Concat(kind.Where(letter => !char.IsAsciiDigit(letter))), shown, Clock.RealTime)
            : null;
    }

    /// <summary>
    /// An error's messages without the frames of its stack trace, which tell one fault apart from another no better
    /// than its messages do, and change while the run goes on: once a method is compiled again with its callees
    /// inlined, their frames leave the trace.
    /// </summary>
    private static string WithoutStackFrames(string error)
    {
        if (!error.Contains("\n   at ", StringComparison.Ordinal))
            return error;

        var lines = error.Split('\n');
        return string.Join('\n', lines.Where(line => !line.StartsWith("   at ", StringComparison.Ordinal)
            && !line.StartsWith("   --- ", StringComparison.Ordinal)
            && !line.StartsWith("--- ", StringComparison.Ordinal)));
    }
}
