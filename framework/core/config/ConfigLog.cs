using Morvane.FilteredLogger;
using Morvane.FilteredLogger.Output;

namespace Morvane;

/// <summary>The log, for code that may also run while the logger is reading its own settings.</summary>
internal static class ConfigLog
{
    public static void Info(string text) => Write(text, Severity.Info);

    public static void Warning(string text) => Write(text, Severity.Warning);

    public static void Error(string text) => Write(text, Severity.Error);

    private static void Write(string text, Severity severity)
    {
        if (Log.IsCreated)
            Log.Logger.Log(text, Logger.DefaultPriority, severity);
        else
            EngineConsoleOutput.Write(text, severity);
    }
}
