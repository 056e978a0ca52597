using System.Security;
using Morvane.FilteredLogger;

namespace Morvane;

public static partial class Log
{
    [DynamicSecurityMethod]
    public static void Info(object? message, uint priority = 0, Entity? context = null) =>
        Logger.Log(message, priority, Severity.Info, context);

    [DynamicSecurityMethod]
    public static void Info(object? message, Entity? context) =>
        Info(message, Logger.DefaultPriority, context);

    [DynamicSecurityMethod]
    public static void Info(Func<string> messageBuilder, uint priority = 0, Entity? context = null) =>
        Logger.Log(messageBuilder, priority, Severity.Info, context);

    [DynamicSecurityMethod]
    public static void Info(Func<string> messageBuilder, Entity? context) =>
        Info(messageBuilder, Logger.DefaultPriority, context);

    [DynamicSecurityMethod]
    public static void InfoFormat(string format, params ReadOnlySpan<object?> args) =>
        InfoFormat(Logger.DefaultPriority, null, format, args);

    [DynamicSecurityMethod]
    public static void InfoFormat(uint priority, string format, params ReadOnlySpan<object?> args) =>
        InfoFormat(priority, null, format, args);

    [DynamicSecurityMethod]
    public static void InfoFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
        InfoFormat(Logger.DefaultPriority, context, format, args);

    [DynamicSecurityMethod]
    public static void InfoFormat(
        uint priority, Entity? context, string format, params ReadOnlySpan<object?> args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Info, context);
}
