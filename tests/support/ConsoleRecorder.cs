using System.Collections.Concurrent;

namespace Pierside.Tests;

/// <summary>Keeps what is written to the console, and tells expected errors from the others.</summary>
public sealed class ConsoleRecorder : IDisposable
{
    private readonly ConcurrentQueue<ConsoleLine> lines = new();
    private readonly ConcurrentQueue<string> newErrors = new();
    private readonly List<string> expected = [];

    public ConsoleRecorder() => DevConsole.Written += Record;

    public IReadOnlyList<ConsoleLine> Lines => [.. lines];

    public IReadOnlyList<string> Infos => TextsOn(ConsoleChannel.Info);

    public IReadOnlyList<string> Warnings => TextsOn(ConsoleChannel.Warning);

    public IReadOnlyList<string> Errors => TextsOn(ConsoleChannel.Error);

    /// <summary>Errors that contain this text do not fail the test.</summary>
    public void ExpectError(string part) => expected.Add(part);

    public void Clear() => lines.Clear();

    public void FailOnUnexpectedErrors()
    {
        while (newErrors.TryDequeue(out var error))
        {
            if (IsExpected(error))
                continue;

            // What follows is usually the same fault again, and would hide this report when the run is disposed.
            newErrors.Clear();
            throw new InvalidOperationException($"An unexpected error was logged:\n{error}");
        }
    }

    public void Dispose() => DevConsole.Written -= Record;

    private bool IsExpected(string error) => expected.Exists(error.Contains);

    private List<string> TextsOn(ConsoleChannel channel) =>
        [.. lines.Where(line => line.Channel == channel).Select(line => line.Text)];

    private void Record(ConsoleLine line)
    {
        lines.Enqueue(line);
        if (line.Channel == ConsoleChannel.Error)
            newErrors.Enqueue(line.Text);
    }
}
