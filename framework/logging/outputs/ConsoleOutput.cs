namespace Morvane.FilteredLogger.Output;

/// <summary>
/// Writes each message as a line of standard output, with its control characters escaped, as the engine's console
/// shows them, since a message may quote text from anywhere.
/// </summary>
public sealed class ConsoleOutput : ILoggerOutput
{
    public void Log(object? message, uint priority, Severity severity, Entity? context) =>
        Log(message, priority, severity);

    public void Log(object? message, uint priority, Severity severity)
    {
        if (severity is Severity.Info or Severity.Warning or Severity.Error)
            Console.WriteLine(ControlCharacters.Escape(message?.ToString() ?? ""));
    }
}
