/*
 * Passes the engine's callbacks on to subscribers, and on each frame runs the waiting
 * ThreadUtility callbacks after the update event.
 */
namespace Morvane.Engine;

/// <summary>Turns the engine's callbacks into events, and drains the main-thread queue once a frame.</summary>
internal sealed class HostComponent : Component
{
    public event Action? UpdateEvent;

    public event Action? LateUpdateEvent;

    public event Action<bool>? ApplicationPauseEvent;

    public event Action<bool>? ApplicationFocusEvent;

    public event Action? ApplicationQuitEvent;

    public event Action? DisableEvent;

    protected override void OnFrame()
    {
        // If a subscriber throws, the queue is still drained for this frame, and the exception
        // then goes on to the caller.
        try
        {
            UpdateEvent?.Invoke();
        }
        finally
        {
            ThreadUtility.InvokeAwaitingCallbacks();
        }
    }

    protected override void OnLateFrame() => LateUpdateEvent?.Invoke();

    protected override void OnPause(bool isPaused) => ApplicationPauseEvent?.Invoke(isPaused);

    protected override void OnFocus(bool hasFocus) => ApplicationFocusEvent?.Invoke(hasFocus);

    protected override void OnQuit() => ApplicationQuitEvent?.Invoke();

    protected override void OnDisable()
    {
        // Tasks are stopped first, so subscribers to DisableEvent run after that.
        StopAllTasks();
        DisableEvent?.Invoke();
    }
}
