using System.Globalization;
using System.Text;

namespace Pierside.Desktop;

/// <summary>
/// Copies the console to <c>game.log</c> in the data folder. At every start, and whenever it is full, the log takes
/// the place of <c>game.previous.log</c>. Where it cannot be written, the game does without.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const int MostBytes = 2 << 20;

    private readonly Lock gate = new();
    private readonly string path;
    private readonly string previousPath;
    private MemoryStream? heldBack = new();
    private FileStream? file;

    /// <summary>Starts listening, but leaves the folder alone until <see cref="Open"/>.</summary>
    public LogFile(string folder)
    {
        (path, previousPath) = (Path.Combine(folder, "game.log"), Path.Combine(folder, "game.previous.log"));
        DevConsole.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
    }

    /// <summary>Begins a new file with the lines heard so far.</summary>
    public void Open()
    {
        lock (gate)
        {
            Append(heldBack?.ToArray(), inNewFile: true);
            heldBack = null;
        }
    }

    public void Dispose()
    {
        DevConsole.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
        lock (gate)
            Close();
    }

    private void WriteCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Write(new ConsoleLine(ConsoleChannel.Error, $"The game crashed: {crash.ExceptionObject}", null));

    private void Write(ConsoleLine line)
    {
        var entry = Encoding.UTF8.GetBytes(string.Create(
            CultureInfo.InvariantCulture,
            $"{Clock.LocalNow:yyyy-MM-dd HH:mm:ss.fff} {line.Channel,-7} {ColorTags.Strip(line.Text)}\n"));
        lock (gate)
        {
            heldBack?.Write(entry);
            if (file is not null)
                Append(entry, inNewFile: file.Position + entry.Length > MostBytes);
        }
    }

    private void Append(ReadOnlySpan<byte> bytes, bool inNewFile)
    {
        try
        {
            if (inNewFile)
            {
                Close();
                if (File.Exists(path))
                    File.Move(path, previousPath, overwrite: true);

                // Unbuffered, so that the last lines before a crash are there to read.
                file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            }

            file?.Write(bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Close();
        }
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
