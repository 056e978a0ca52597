namespace Pierside.Engine;

public sealed partial class Runtime
{
    /// <summary>The game gets no frames and no time: the host or a <see cref="SystemView"/> has paused it.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Nothing runs or is drawn, system views included.</summary>
    public bool IsPausedByHost { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>For the host, while the window cannot be seen.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPausedByHost == isPaused)
            return;

        IsPausedByHost = isPaused;
        SystemLayer.Pointer.Cancel();
        SystemLayer.SkipElapsed();
        RefreshPause();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
        {
            Pointer.Input.ReleaseAll();
            SystemLayer.Pointer.Cancel();
        }

        Broadcast(component => component.NotifyFocus(hasFocus));
    }

    // Between frames only, so that opening a view never pauses the game in the middle of its own code.
    private void RefreshPause()
    {
        if (IsPaused == (IsPausedByHost || SystemLayer.PausesGame))
            return;

        IsPaused = !IsPaused;
        Broadcast(component => component.NotifyPause(IsPaused));
        if (IsPaused)
        {
            Pointer.Input.ReleaseAll();

            // A hidden window may be the last the process sees, so its pause waits for the disk. A view of the run's
            // own, such as an ad, only starts the save at the end of the step: waiting would stall the frame it opens.
            if (IsPausedByHost)
                Preferences.Flush();
            else
                Preferences.Hurry();
        }

        Clock.SkipElapsed();
    }
}
