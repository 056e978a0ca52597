using System.Threading.Channels;

namespace Pierside.Device.Simulated;

/// <summary>
/// Where the stand-ins put what a real library would send off the device: <c>device.jsonl</c> in the data folder, one
/// JSON object a line. The file is written on another thread, and records are dropped rather than waited for.
/// </summary>
public sealed class DeviceJournal
{
    public const string FileName = "device.jsonl";

    private const int LongestBacklog = 4096;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly Channel<byte[]> backlog = Channel.CreateBounded<byte[]>(LongestBacklog);
    private readonly MainThread mainThread = Runtime.Current.MainThread;
    private readonly JournalFile file = new(Path.Combine(Runtime.Current.Options.DataFolder, FileName));
    private Task writing = Task.CompletedTask;
    private bool hasWarned;

    internal DeviceJournal() => Runtime.Current.Ending += () =>
    {
        backlog.Writer.Complete();
        Flush();
    };

    /// <summary>Main thread only. Never give it a developer key.</summary>
    /// <param name="source">The stand-in that was called, such as "analytics".</param>
    /// <param name="details">Texts, numbers, booleans, and lists and dictionaries of them.</param>
    public void Write(string source, string call, params ReadOnlySpan<(string Name, object? Value)> details)
    {
        if (backlog.Writer.TryWrite(JournalLine.Of(Clock.UtcNow, source, call, details)))
            writing = writing.ContinueWith(_ => WriteBacklog(), TaskScheduler.Default);
    }

    /// <summary>Waits for the file to hold everything so far, though not for a disk that hangs.</summary>
    public void Flush() => writing.Wait(Patience);

    private void WriteBacklog()
    {
        try
        {
            while (backlog.Reader.TryRead(out var line))
                file.Append(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned)
                mainThread.Post(() => DevConsole.Warning($"Records are missing from {FileName}: {error.Message}"));
            hasWarned = true;
        }
    }
}
