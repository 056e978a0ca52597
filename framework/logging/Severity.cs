namespace Morvane;

/// <summary>How serious a message is. A message has one severity; a filter has a mask of them.</summary>
[Flags]
public enum Severity
{
    None = 0,
    Info = 1,
    Warning = 2,
    Error = 4,
    All = Info | Warning | Error,
}
