using System.Security;
using Morvane.FilteredLogger;
using Morvane.FilteredLogger.Config;

namespace Morvane;

/// <summary>
/// The framework's log. A message goes out unchanged to every output whose filters pass it; its categories are the
/// calling method's dotted name and each prefix of that. Builders and formats are evaluated only for such outputs.
/// </summary>
public static partial class Log
{
    private static readonly Lock Gate = new();
    private static Logger? logger;
    private static Logger? unfinishedLogger;

    static Log() => RunState.OnReset(() => logger = null);

    public static Logger Logger => logger ?? Construct();

    public static bool IsConstructing => logger is null && Construct() == unfinishedLogger;

    /// <summary>False for code that runs while the logger is reading its configuration.</summary>
    public static bool IsCreated => !IsConstructing;

    public static bool AutogenerateCategories
    {
        get => Logger.AutogenerateCategories;
        set => Logger.AutogenerateCategories = value;
    }

    public static void AddConfig(ILoggerOutputConfig config) => Logger.AddConfig(config);

    public static void RemoveConfig(ILoggerOutputConfig config) => Logger.RemoveConfig(config);

    [DynamicSecurityMethod]
    public static bool CanDisplayLog(Severity severity) => CanDisplayLog(Logger.DefaultPriority, severity);

    [DynamicSecurityMethod]
    public static bool CanDisplayLog(uint priority, Severity severity)
    {
        string[]? categories = null;
        return Logger.CanDisplayLog(priority, severity, ref categories);
    }

    [DynamicSecurityMethod]
    public static bool CanDisplayLog(ILoggerOutputConfig outputConfig, Severity severity) =>
        CanDisplayLog(outputConfig, Logger.DefaultPriority, severity);

    [DynamicSecurityMethod]
    public static bool CanDisplayLog(ILoggerOutputConfig outputConfig, uint priority, Severity severity)
    {
        string[]? categories = null;
        return Logger.CanDisplayLog(outputConfig, priority, severity, ref categories);
    }

    private static Logger Construct()
    {
        lock (Gate)
        {
            // Loading the outputs may itself log, and so come back here; the built-in output serves it meanwhile.
            if ((logger ?? unfinishedLogger) is { } existing)
                return existing;

            try
            {
                unfinishedLogger = new Logger();
                new LoggerOutputInitializer(unfinishedLogger).LoadOutputsConfigs();
                return logger = unfinishedLogger;
            }
            finally
            {
                unfinishedLogger = null;
            }
        }
    }
}
