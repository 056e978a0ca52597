using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Pierside.Desktop.Tests;

/// <summary>A program that a test has started, with the lines it has printed. Disposing it kills it.</summary>
internal class ChildProcess : IDisposable
{
    /// <summary>Only there to end a hang, so it allows for a very busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(25);

    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string, string?)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public IReadOnlyList<string> Output => [.. output];

    public IReadOnlyList<string> Errors => [.. errors];

    /// <summary>Waits for the program to end and for the last of its output.</summary>
    public int AwaitExit()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException($"{this} did not end.");

        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Waits for something that the program is to bring about, and fails at once if it ends instead.</summary>
    public async Task Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(PollInterval))
        {
            if (process.HasExited || waited.Elapsed > Patience)
                throw new TimeoutException($"Never became true of {this}: {what}");
        }
    }

    /// <summary>Sends SIGTERM, and answers the exit code.</summary>
    public int Terminate()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -s TERM {process.Id}"]);
        kill.AwaitExit();
        return AwaitExit();
    }

    public virtual void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    public override string ToString() => $"{process.StartInfo.FileName} (which said: {string.Join('\n', errors)})";

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
