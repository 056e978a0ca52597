using System.Runtime.InteropServices;

namespace Pierside.Desktop;

/// <summary>
/// Turns Ctrl+C, a termination request or a closed terminal into a request to quit, so that progress is saved.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>How long an idle game may sleep before it looks here again.</summary>
    public static readonly TimeSpan LongestDelay = TimeSpan.FromSeconds(0.25);

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isRequested;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, Receive));

    public bool IsRequested => isRequested;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        // A second Ctrl+C is left to kill a game that has hung.
        context.Cancel = !isRequested || context.Signal != PosixSignal.SIGINT;
        isRequested = true;
    }
}
