using System.Globalization;
using System.Text;

namespace Pierside.Desktop;

/// <summary>
/// Copies the console to <c>game.log</c> in the data folder. At every start, and whenever it is full, the log takes
/// the place of <c>game.previous.log</c>. Where it cannot be written, the game goes on and the log tries again with
/// every line, saying once on the console that it cannot be written and once that it is written again. Lines are
/// written as they were said, with their control characters escaped and without the colour their writers gave them.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const int MostBytes = 2 << 20;

    private readonly Lock gate = new();
    private readonly string folder;
    private readonly string path;
    private readonly string previousPath;
    private MemoryStream? heldBack = new();
    private FileStream? file;
    private bool needsNewFile = true;
    private bool isFailing;

    /// <summary>Starts listening, but leaves the folder alone until <see cref="Open"/>.</summary>
    public LogFile(string folder)
    {
        this.folder = folder;
        (path, previousPath) = (Path.Combine(folder, "game.log"), Path.Combine(folder, "game.previous.log"));
        DevConsole.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
    }

    /// <summary>Begins a new file with the lines heard so far.</summary>
    public void Open()
    {
        Action? news;
        lock (gate)
        {
            var early = heldBack?.ToArray() ?? [];
            heldBack = null;
            news = Append(early);
        }

        news?.Invoke();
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
            $"{Clock.LocalNow:yyyy-MM-dd HH:mm:ss.fff} {line.Channel,-7} {ControlCharacters.Escape(line.Body)}\n"));
        Action? news = null;
        lock (gate)
        {
            if (heldBack is not null)
                heldBack.Write(entry);
            else
                news = Append(entry);
        }

        news?.Invoke();
    }

    /// <returns>
    /// What is to be said on the console about the log itself, once the lock is let go, since the console takes its own
    /// lock first. It comes back here: the news of a failure finds the log closed, and that of its return is written.
    /// </returns>
    private Action? Append(byte[] bytes)
    {
        try
        {
            if (file is not null && file.Position + bytes.Length > MostBytes)
                needsNewFile = true;
            if (file is null || needsNewFile)
                Reopen();
            file!.Write(bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Close();
            if (isFailing)
                return null;

            isFailing = true;
            var failure = $"The log cannot be written to {path}. The game goes on and keeps trying. {error.Message}";
            return () => DevConsole.Error(failure);
        }

        if (!isFailing)
            return null;

        isFailing = false;
        return static () =>
            DevConsole.Info("The log is written again. What was said while it could not be is not in it.");
    }

    /// <summary>Begins a new file, setting the last one aside, or else goes on where this run's file stopped.</summary>
    private void Reopen()
    {
        Close();
        Directory.CreateDirectory(folder);
        if (needsNewFile && File.Exists(path))
            File.Move(path, previousPath, overwrite: true);

        // Unbuffered, so that the last lines before a crash are there to read.
        var mode = needsNewFile ? FileMode.Create : FileMode.OpenOrCreate;
        file = new FileStream(path, mode, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        if (!needsNewFile)
            EndTornLine(file);
        needsNewFile = false;
    }

    /// <summary>
    /// Goes to the end of the file, and begins a new line there if the last one is unfinished: a write that failed,
    /// on a full disk for one, may have got part of its line into the file.
    /// </summary>
    private static void EndTornLine(FileStream file)
    {
        if (file.Seek(0, SeekOrigin.End) == 0)
            return;

        file.Seek(-1, SeekOrigin.End);
        if (file.ReadByte() != '\n')
            file.Write("\n"u8);
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
