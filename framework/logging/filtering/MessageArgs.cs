namespace Morvane.FilteredLogger;

/// <summary>A format call that has not been made yet. Up to three arguments need no array.</summary>
public readonly struct MessageArgs
{
    private const short InParameters = short.MaxValue;

    private readonly string format;
    private readonly object? arg1;
    private readonly object? arg2;
    private readonly object? arg3;
    private readonly short argsCount;
    private readonly object?[] parameters = [];

    /// <summary>A text that is used as it is, braces included.</summary>
    public MessageArgs(string format) => this.format = format;

    public MessageArgs(string format, params ReadOnlySpan<object?> args) : this(format)
    {
        if (args.Length is 0 or > 3)
        {
            (argsCount, parameters) = (InParameters, args.ToArray());
            return;
        }

        argsCount = (short)args.Length;
        arg1 = args[0];
        arg2 = argsCount > 1 ? args[1] : null;
        arg3 = argsCount > 2 ? args[2] : null;
    }

    public string GetMessage() => argsCount switch
    {
        1 => string.Format(format, arg1),
        2 => string.Format(format, arg1, arg2),
        3 => string.Format(format, arg1, arg2, arg3),
        InParameters => string.Format(format, parameters),
        _ => format,
    };
}
