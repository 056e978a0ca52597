using System.Security;

namespace Morvane.FilteredLogger;

/// <summary>The log's plainest calls, shaped to be handlers of events that carry a text.</summary>
public static class LogEvents
{
    [DynamicSecurityMethod]
    public static void Info(string text) => Log.Info(text);

    [DynamicSecurityMethod]
    public static void Warning(string text) => Log.Warning(text);

    [DynamicSecurityMethod]
    public static void Error(string text) => Log.Error(text);
}
