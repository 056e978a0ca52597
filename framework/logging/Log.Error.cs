using System.Security;
using Morvane.FilteredLogger;

namespace Morvane;

public static partial class Log
{
    [DynamicSecurityMethod]
    public static void Error(object? message, uint priority = 0, Entity? context = null) =>
        Logger.Log(message, priority, Severity.Error, context);

    [DynamicSecurityMethod]
    public static void Error(object? message, Entity? context) =>
        Error(message, Logger.DefaultPriority, context);

    [DynamicSecurityMethod]
    public static void Error(Func<string> messageBuilder, uint priority = 0, Entity? context = null) =>
        Logger.Log(messageBuilder, priority, Severity.Error, context);

    [DynamicSecurityMethod]
    public static void Error(Func<string> messageBuilder, Entity? context) =>
        Error(messageBuilder, Logger.DefaultPriority, context);

    [DynamicSecurityMethod]
    public static void ErrorFormat(string format, params ReadOnlySpan<object?> args) =>
        ErrorFormat(Logger.DefaultPriority, null, format, args);

    [DynamicSecurityMethod]
    public static void ErrorFormat(uint priority, string format, params ReadOnlySpan<object?> args) =>
        ErrorFormat(priority, null, format, args);

    [DynamicSecurityMethod]
    public static void ErrorFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
        ErrorFormat(Logger.DefaultPriority, context, format, args);

    [DynamicSecurityMethod]
    public static void ErrorFormat(
        uint priority, Entity? context, string format, params ReadOnlySpan<object?> args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Error, context);
}
