namespace Morvane.FilteredLogger.Config;

/// <summary>The filter for messages from one namespace, type or method.</summary>
public sealed class CategoryConfig
{
    internal const Severity EverySeverity = (Severity)int.MaxValue;

    /// <summary>A dotted name, such as "Morvane.Assets" or "Morvane.Assets.AssetsService.Initialize".</summary>
    public string category = "";

    public Severity logTypeFilter = EverySeverity;
    public uint minimumPriority;

    /// <summary>A hint for editing tools.</summary>
    public bool readOnlyCategory;

    public static Severity EvaluateSeverityFilter(bool logInfo, bool logWarning, bool logError) =>
        (logInfo ? Severity.Info : 0) | (logWarning ? Severity.Warning : 0) | (logError ? Severity.Error : 0);

    /// <param name="severityStates">Info, warning and error, in that order.</param>
    public static Severity EvaluateSeverityFilter(bool[] severityStates) =>
        EvaluateSeverityFilter(severityStates[0], severityStates[1], severityStates[2]);
}
