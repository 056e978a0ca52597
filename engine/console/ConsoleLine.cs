namespace Pierside.Engine;

/// <summary>
/// One message on the console. Its text is shown as it stands, whatever it holds; only a line that its writer coloured
/// as a whole wraps its <see cref="Body"/> in a <c>&lt;color=…&gt;</c> tag, and says so in <see cref="Color"/>.
/// </summary>
/// <param name="Context">What the message is about, usually a scene object or a component.</param>
public readonly record struct ConsoleLine(ConsoleChannel Channel, string Text, object? Context)
{
    /// <summary>
    /// The colour that the writer gave the line, as a tag writes it (<c>#RRGGBB</c> or a name), or null. Tag-like text
    /// in the body is never read as colour, since it may have come from anywhere.
    /// </summary>
    public string? Color { get; private init; }

    /// <summary>The message without the colour tag around it.</summary>
    public string Body { get => field ?? Text; private init; }

    public static ConsoleLine Colored(ConsoleChannel channel, string color, string body, object? context) =>
        new(channel, $"<color={color}>{body}</color>", context) { Color = color, Body = body };
}
