namespace Morvane.FilteredLogger.Output;

/// <summary>A place where the log's messages go. It is called on the thread that logs.</summary>
public interface ILoggerOutput
{
    void Log(object? message, uint priority, Severity severity, Entity? context);

    void Log(object? message, uint priority, Severity severity);
}
