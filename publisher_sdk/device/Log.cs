namespace Tembrook.HyperCasual.Utils;

/// <summary>The SDK's plain log. Warnings and errors go to the console's info channel like everything else.</summary>
public static class Log
{
    public static void Info(string message) => DevConsole.Info(message);

    public static void InfoFormat(string format, params object?[] parameters) =>
        Info(string.Format(format, parameters));

    public static void Warning(string message) => Info(message);

    public static void WarningFormat(string format, params object?[] parameters) => InfoFormat(format, parameters);

    public static void Error(string message) => Info(message);

    public static void ErrorFormat(string format, params object?[] parameters) => InfoFormat(format, parameters);
}
