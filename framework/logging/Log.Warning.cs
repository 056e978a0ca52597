using System.Security;
using Morvane.FilteredLogger;

namespace Morvane;

public static partial class Log
{
    [DynamicSecurityMethod]
    public static void Warning(object? message, uint priority = 0, Entity? context = null) =>
        Logger.Log(message, priority, Severity.Warning, context);

    [DynamicSecurityMethod]
    public static void Warning(object? message, Entity? context) =>
        Warning(message, Logger.DefaultPriority, context);

    [DynamicSecurityMethod]
    public static void Warning(Func<string> messageBuilder, uint priority = 0, Entity? context = null) =>
        Logger.Log(messageBuilder, priority, Severity.Warning, context);

    [DynamicSecurityMethod]
    public static void Warning(Func<string> messageBuilder, Entity? context) =>
        Warning(messageBuilder, Logger.DefaultPriority, context);

    [DynamicSecurityMethod]
    public static void WarningFormat(string format, params ReadOnlySpan<object?> args) =>
        WarningFormat(Logger.DefaultPriority, null, format, args);

    [DynamicSecurityMethod]
    public static void WarningFormat(uint priority, string format, params ReadOnlySpan<object?> args) =>
        WarningFormat(priority, null, format, args);

    [DynamicSecurityMethod]
    public static void WarningFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
        WarningFormat(Logger.DefaultPriority, context, format, args);

    [DynamicSecurityMethod]
    public static void WarningFormat(
        uint priority, Entity? context, string format, params ReadOnlySpan<object?> args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Warning, context);
}
