namespace Pierside.Engine;

/// <summary>How serious a console line is.</summary>
public enum ConsoleChannel
{
    Info,
    Warning,
    Error,
}
