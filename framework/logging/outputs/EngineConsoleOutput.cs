namespace Morvane.FilteredLogger.Output;

/// <summary>Writes each message to the engine console's channel for its severity.</summary>
[FormerlyKnownAs(FormerName)]
public sealed partial class EngineConsoleOutput : ILoggerOutput
{
    internal const string FormerName = "FilteredLogger.Output.EngineConsoleOutput";

    public void Log(object? message, uint priority, Severity severity) => Log(message, priority, severity, null);

    public void Log(object? message, uint priority, Severity severity, Entity? context)
    {
        var text = message?.ToString() ?? "null";
        Write(text, severity, context);
        CoreLogUsingNSLog(text);
    }

    internal static void Write(string text, Severity severity, Entity? context = null)
    {
        if (severity == Severity.Info)
            DevConsole.Info(text, context);
        else if (severity == Severity.Warning)
            DevConsole.Warning(text, context);
        else if (severity == Severity.Error)
            DevConsole.Error(text, context);
    }

    /// <summary>For a platform whose system log wants a copy. Without a body the call is compiled away.</summary>
    static partial void CoreLogUsingNSLog(string text);
}
