/*
 * Plays a social library that becomes ready only after a delay. Both Initialize overloads end in
 * Complete, which sets IsInitialized; until then the other calls are turned away by Accepts with a
 * warning, and are not queued for later. Accepted calls are written to the journal, and events are
 * also kept in a list.
 */
namespace Pierside.Device.Simulated;

/// <summary>A social library that takes a while to come up, may fail to, and keeps its events on this device.</summary>
public sealed class SimulatedSocialSdk(DeviceJournal journal) : ISocialSdk
{
    private readonly List<string> events = [];

    /// <summary>The real time that an initialisation takes.</summary>
    public TimeSpan Latency { get; set; } = TimeSpan.FromSeconds(0.25);

    public bool FailsToInitialize { get; set; }

    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public IReadOnlyList<string> Events => events;

    public void Initialize(Action onComplete) => Later.Answer(Latency, () => Complete(onComplete));

    public void Initialize(SocialSettings settings, Action onComplete)
    {
        // Written when the call is made, so the journal shows the attempt even if it fails later.
        journal.Write("social", "initialize", ("appId", settings.AppId));
        Initialize(onComplete);
    }

    public void SetDataProcessingOptions(IReadOnlyList<string> options)
    {
        if (Accepts(nameof(SetDataProcessingOptions)))
            journal.Write("social", "setDataProcessingOptions", ("options", options));
    }

    public void SetAdvertiserTracking(bool isEnabled)
    {
        if (Accepts(nameof(SetAdvertiserTracking)))
            journal.Write("social", "setAdvertiserTracking", ("enabled", isEnabled));
    }

    public void ActivateApp()
    {
        if (!Accepts(nameof(ActivateApp)))
            return;

        Activations++;
        journal.Write("social", "activateApp");
    }

    public void LogAppEvent(string name)
    {
        if (!Accepts(nameof(LogAppEvent)))
            return;

        events.Add(name);
        journal.Write("social", "logAppEvent", ("name", name));
    }

    private void Complete(Action onComplete)
    {
        // FailsToInitialize is read when the latency is over, not when the call is made. Once the
        // library is initialized, a later failure does not undo it.
        IsInitialized |= !FailsToInitialize;
        // This is called after a failure too, so the caller has to look at IsInitialized to learn
        // the outcome.
        onComplete();
    }

    private bool Accepts(string call)
    {
        if (!IsInitialized)
            DevConsole.Warning($"The social SDK ignores {call}: it is not initialized.");
        return IsInitialized;
    }
}
