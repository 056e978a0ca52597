/*
 * Counts overlapping busy periods so that they share one display: the first Enter and the last
 * Exit reach Show, which sends the current state to a sub-state and a window under the same
 * configured key. Initialize reads that key and subscribes to the state and plug-in events, and
 * Deinitialize drops the subscriptions. An Enter needs a matching Exit, or the display stays on.
 */
using Morvane.Logging;
using Morvane.States;
using Morvane.UI;

namespace Morvane;

/// <summary>
/// Counts those who keep the game busy, and shows it through the state and UI services where they exist.
/// </summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(IStateService), typeof(IUIService))]
public sealed class ActivityService : AsyncCoreService, IActivityService
{
    private readonly Semaphore locks = new();
    private ActivityConfig config = new();

    public bool IsEntered => locks.IsLocked;

    public void Enter(bool withTransition = true, Action<bool>? callback = null)
    {
        locks.Raise();
        if (locks.Value == 1)
            Show(withTransition);
        callback?.Invoke(true);
    }

    public void Exit(bool withTransition = true, Action<bool>? callback = null)
    {
        // Read before the release, since afterwards a last exit and an exit with nothing entered
        // look alike. With two holders, the first Exit shows nothing but still answers true.
        var wasEntered = IsEntered;
        locks.Release();
        if (wasEntered && !IsEntered)
            Show(withTransition);
        callback?.Invoke(wasEntered);
    }

    protected override void Initialize(Action<bool> callback)
    {
        config = Core.Config!.GetDeserializedPropertyTree<ActivityConfig>(ActivityConfig.ConfigKey);
        Core.States?.ActiveStateChanged += ShowAgain;
        Core.States?.StartUpSucceeded += ShowAgain;
        Core.Plugins?.SystemBusyStarted += OnSystemBusyStarted;
        Core.Plugins?.SystemBusyEnded += OnSystemBusyEnded;
        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        Core.States?.ActiveStateChanged -= ShowAgain;
        Core.States?.StartUpSucceeded -= ShowAgain;
        Core.Plugins?.SystemBusyStarted -= OnSystemBusyStarted;
        Core.Plugins?.SystemBusyEnded -= OnSystemBusyEnded;
        callback();
    }

    private void Show(bool withTransition)
    {
        Core.States?.SetSubStateActive(config.activityStateKey, IsEntered);
        Core.UI?.SetWindowShown(config.activityStateKey, IsEntered, withTransition);
    }

    /// <summary>
    /// Repeats the display without a transition when the active state changes or start-up succeeds;
    /// when idle it touches neither service.
    /// </summary>
    private void ShowAgain()
    {
        if (IsEntered)
            Show(withTransition: false);
    }

    private void OnSystemBusyStarted() => Enter();

    private void OnSystemBusyEnded() => Exit();
}
