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
            Preferences.Flush();
        }

        Clock.SkipElapsed();
    }
}
