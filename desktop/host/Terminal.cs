namespace Pierside.Desktop;

/// <summary>
/// Shows the console on the terminal: in colour when someone is watching, plain when it is redirected. Lines are shown
/// as they were written, with their control characters escaped; only the terminal's own labels and the colours that
/// writers gave their lines are painted.
/// </summary>
internal sealed class Terminal : IDisposable
{
    private static readonly bool WantsColor =
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("NO_COLOR"))
        && Environment.GetEnvironmentVariable("TERM") != "dumb";

    private readonly (TextWriter Writer, bool IsInColor) output;
    private readonly (TextWriter Writer, bool IsInColor) errors;

    public Terminal()
        : this(
            (Console.Out, WantsColor && !Console.IsOutputRedirected),
            (Console.Error, WantsColor && !Console.IsErrorRedirected))
    {
    }

    /// <param name="output">Where information goes, and whether it is shown in colour.</param>
    /// <param name="errors">Where warnings and errors go.</param>
    public Terminal((TextWriter Writer, bool IsInColor) output, (TextWriter Writer, bool IsInColor) errors)
    {
        (this.output, this.errors) = (output, errors);
        DevConsole.Written += Show;
    }

    /// <summary>Says why the program cannot run.</summary>
    public static void Complain(string sentence) => Console.Error.WriteLine(sentence);

    public void Dispose() => DevConsole.Written -= Show;

    private void Show(ConsoleLine line)
    {
        var (writer, isInColor) = line.Channel == ConsoleChannel.Info ? output : errors;
        var body = ControlCharacters.Escape(line.Body);
        var label = line.Channel switch
        {
            ConsoleChannel.Warning => Paint("#FFD23F", "warning:") + " ",
            ConsoleChannel.Error => Paint("#FF6B6B", "error:") + " ",
            _ => "",
        };
        try
        {
            writer.WriteLine(label + (line.Color is { } color ? Paint(color, body) : body));
        }
        catch (IOException)
        {
            // The terminal has closed or the redirected output is full, and there is nowhere left to say so.
        }

        string Paint(string color, string text) => isInColor ? TerminalColors.Paint(color, text) : text;
    }
}
