namespace Pierside.Engine;

public enum ConsoleChannel
{
    Info,
    Warning,
    Error,
}
