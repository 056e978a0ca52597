using System.Diagnostics;

namespace Pierside.Benchmarks;

/// <summary>
/// Watches the preferences file from outside the game, and keeps every state of it that it sees, with the moment it
/// was first seen. A state is therefore never older than that moment.
/// </summary>
internal sealed class SaveHistory : IDisposable
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(5);

    private readonly string path;
    private readonly List<(long Seen, SavedProgress Progress)> states = [];
    private readonly CancellationTokenSource stop = new();
    private readonly Task watching;

    public SaveHistory(string path, SavedProgress start)
    {
        this.path = path;
        states.Add((long.MinValue, start));
        watching = Task.Run(Watch);
    }

    public int Count
    {
        get
        {
            lock (states)
                return states.Count;
        }
    }

    /// <summary>The newest state seen by then, and those seen after it.</summary>
    public (SavedProgress Held, IReadOnlyList<SavedProgress> Later) At(long moment)
    {
        lock (states)
        {
            var index = states.FindLastIndex(state => state.Seen <= moment);
            return (states[index].Progress, [.. states.Skip(index + 1).Select(state => state.Progress)]);
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        watching.Wait();
        stop.Dispose();
    }

    private async Task Watch()
    {
        var last = "";
        try
        {
            while (true)
            {
                if (ReadOrNull() is { } text && text != last && SavedProgress.Parse(text) is { } progress)
                {
                    lock (states)
                        states.Add((Stopwatch.GetTimestamp(), progress));
                    last = text;
                }

                await Task.Delay(PollInterval, stop.Token);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    private string? ReadOrNull()
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
