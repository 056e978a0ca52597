namespace Pierside.Desktop;

/// <summary>
/// Shows the console on the terminal: in colour when someone is watching, plain when it is redirected.
/// </summary>
internal sealed class Terminal : IDisposable
{
    private static readonly bool WantsColor =
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("NO_COLOR"))
        && Environment.GetEnvironmentVariable("TERM") != "dumb";

    public Terminal() => DevConsole.Written += Show;

    /// <summary>Says why the program cannot run.</summary>
    public static void Complain(string sentence) => Console.Error.WriteLine(sentence);

    public void Dispose() => DevConsole.Written -= Show;

    private static void Show(ConsoleLine line)
    {
        var (writer, isRedirected) = line.Channel == ConsoleChannel.Info
            ? (Console.Out, Console.IsOutputRedirected)
            : (Console.Error, Console.IsErrorRedirected);
        var text = line.Channel switch
        {
            ConsoleChannel.Warning => $"<color=#FFD23F>warning:</color> {line.Text}",
            ConsoleChannel.Error => $"<color=#FF6B6B>error:</color> {line.Text}",
            _ => line.Text,
        };
        try
        {
            writer.WriteLine(WantsColor && !isRedirected ? ColorTags.ToAnsi(text) : ColorTags.Strip(text));
        }
        catch (IOException)
        {
            // The terminal has closed or the redirected output is full, and there is nowhere left to say so.
        }
    }
}
