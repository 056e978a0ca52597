/*
 * Decides for each output whether a message may pass, and builds the text only after that. The
 * logging methods hand their source to Dispatch, which asks CanDisplayLog about each entry in the
 * array: first the severity mask, then the most specific category filter that matches. Categories
 * come from the caller's place in the stack, which is searched at most once per message and only
 * when a filter needs it.
 */
using System.Diagnostics;
using System.Security;
using Morvane.FilteredLogger.Config;

namespace Morvane.FilteredLogger;

/// <summary>Offers each message to a list of outputs, each behind a severity mask and category filters.</summary>
public sealed partial class Logger
{
    /// <summary>
    /// The lowest value of a uint, so it passes only those category filters whose minimumPriority
    /// is 0.
    /// </summary>
    public const uint DefaultPriority = 0;

    private static readonly string? logClassName = typeof(Log).FullName;
    private static readonly string? loggerClassName = typeof(Logger).FullName;

    /// <summary>
    /// Whether a message's categories are taken from its caller. Without them no category filter applies.
    /// </summary>
    public bool AutogenerateCategories { get; set; }

    [DynamicSecurityMethod]
    public void Log(object? message, uint priority, Severity severity, Entity? context = null) =>
        Dispatch(message, static message => message, priority, severity, context);

    /// <summary>
    /// The builder runs once for each output that lets the message through, and not at all if none
    /// does. A null builder gives a null message.
    /// </summary>
    [DynamicSecurityMethod]
    public void Log(Func<string> messageBuilder, uint priority, Severity severity, Entity? context = null) =>
        Dispatch(messageBuilder, static build => build?.Invoke(), priority, severity, context);

    [DynamicSecurityMethod]
    public void LogFormat(MessageArgs messageArgs, uint priority, Severity severity, Entity? context = null) =>
        Dispatch(messageArgs, static args => args.GetMessage(), priority, severity, context);

    /// <param name="categories">
    /// The message's categories; when null, the caller's are put here if they are needed.
    /// </param>
    [DynamicSecurityMethod]
    public bool CanDisplayLog(uint priority, Severity severity, ref string[]? categories) =>
        CanDisplayLog(DefaultOutputConfiguration, priority, severity, ref categories);

    /// <inheritdoc cref="CanDisplayLog(uint, Severity, ref string[])"/>
    [DynamicSecurityMethod]
    public bool CanDisplayLog(
        ILoggerOutputConfig outputConfig, uint priority, Severity severity, ref string[]? categories) =>
        CanDisplayLog(EntryFor(outputConfig), priority, severity, ref categories);

    private static string[] GenerateCategoriesFromStack()
    {
        // Frames run from the innermost call outwards, so the first one that is not part of the
        // log is taken as the caller.
        foreach (var frame in new StackTrace().GetFrames())
        {
            if (frame.GetMethod() is { DeclaringType.FullName: { } typeName } method && !IsPartOfTheLog(typeName))
                return CallerCategories.Of(method);
        }

        // An empty array, unlike null, keeps the next output from searching the stack again.
        return [];
    }

    private static bool IsPartOfTheLog(string typeName) =>
        typeName == logClassName || typeName == loggerClassName || typeName == typeof(LogEvents).FullName;

    /// <summary>
    /// Taking the source and a static function separately spares the callers a closure for each
    /// message, including those that are filtered out.
    /// </summary>
    private void Dispatch<T>(T source, Func<T, object?> toMessage, uint priority, Severity severity, Entity? context)
    {
        string[]? categories = null;
        // Reads the field afresh for each index and uses that one array in the body, so entries[i]
        // stays in range even if the list is swapped meanwhile.
        for (var i = 0; outputConfigurations is var entries && i < entries.Length; i++)
        {
            if (!CanDisplayLog(entries[i], priority, severity, ref categories))
                continue;

            if (context is null)
                entries[i].output.Log(toMessage(source), priority, severity);
            else
                entries[i].output.Log(toMessage(source), priority, severity, context);
        }
    }

    private bool CanDisplayLog(OutputConfiguration? entry, uint priority, Severity severity, ref string[]? categories)
    {
        // Without an entry there is nothing to filter by. This is so before the first
        // configuration is added, and for a configuration that is not listed.
        if (entry is null)
            return true;
        if ((severity & entry.config.TypeFilter) == 0)
            return false;
        if (entry.sortedCategories.Count == 0)
            return true;

        // Categories given by the caller, or found for an earlier output, are kept.
        if (AutogenerateCategories)
            categories ??= GenerateCategoriesFromStack();
        // The first match decides alone. For a caller in A.B with filters for "A.B" and "A", only
        // "A.B" is asked, even if it rejects the message. With a minimumPriority of 5, priority 5
        // passes and 4 does not.
        foreach (var filter in entry.sortedCategories)
        {
            if (categories?.Contains(filter.category) == true)
                return (severity & filter.logTypeFilter) != 0 && priority >= filter.minimumPriority;
        }

        return true;
    }
}
