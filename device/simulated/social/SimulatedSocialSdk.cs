namespace Pierside.Device.Simulated;

/// <summary>A social library that takes a while to come up, may fail to, and keeps its events on this device.</summary>
public sealed class SimulatedSocialSdk : ISocialSdk
{
    private readonly List<string> events = [];

    /// <summary>The real time that an initialisation takes.</summary>
    public TimeSpan Latency { get; set; } = TimeSpan.FromSeconds(0.25);

    public bool FailsToInitialize { get; set; }

    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public IReadOnlyList<string> Events => events;

    public void Initialize(Action onComplete)
    {
        var mainThread = Runtime.Current.MainThread;
        Task.Delay(Latency, Clock.Source).ContinueWith(
            _ => mainThread.Post(() => Complete(onComplete)), TaskContinuationOptions.ExecuteSynchronously);
    }

    public void ActivateApp()
    {
        if (Accepts(nameof(ActivateApp)))
            Activations++;
    }

    public void LogAppEvent(string name)
    {
        if (Accepts(nameof(LogAppEvent)))
            events.Add(name);
    }

    private void Complete(Action onComplete)
    {
        IsInitialized |= !FailsToInitialize;
        onComplete();
    }

    private bool Accepts(string call)
    {
        if (!IsInitialized)
            DevConsole.Warning($"The social SDK ignores {call}: it is not initialized.");
        return IsInitialized;
    }
}
