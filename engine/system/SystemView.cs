namespace Pierside.Engine;

/// <summary>
/// Something that the device, not the game, draws: a canvas over all of the game's, open from its making until
/// <see cref="Close"/>, whatever scenes load. Its graphics, buttons and <see cref="OnFrame"/> go on while the game is
/// paused. Frame callbacks, tasks, animators and whatever is posted or awaited belong to the game, and wait with it.
/// </summary>
public abstract class SystemView
{
    private readonly SystemLayer layer = Runtime.Current.SystemLayer;

    /// <summary>Opens the view, in front of the others, except that a floating one stays behind modal ones.</summary>
    protected SystemView(string name, SystemViewMode mode)
    {
        Mode = mode;
        Root = new SceneObject(name);
        Root.KeepAcrossScenes();
        Canvas = Root.Add(new Canvas { Mode = CanvasMode.System, SortOrder = IsModal ? 1 : 0 });
        if (IsModal)
            Root.Add(new Image { Color = Color.Clear });
        layer.Add(this);
    }

    public SystemViewMode Mode { get; }

    /// <summary>As large as the screen. The view's graphics go under it.</summary>
    public SceneObject Root { get; }

    public bool IsOpen { get; private set; } = true;

    /// <summary>Real seconds for which the view has been showing; a minimised window adds none.</summary>
    public float Age { get; private set; }

    internal bool IsModal => Mode != SystemViewMode.Floating;

    protected Canvas Canvas { get; }

    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        layer.Remove(this);
        Root.DestroyNow();
        Guard.Run(this, static view => view.OnClose());
    }

    public override string ToString() => Root.Name;

    internal void RunFrame(float seconds)
    {
        Age += seconds;
        OnFrame(seconds);
    }

    internal void NotifyBack() => Guard.Run(this, static view => view.OnBack());

    /// <summary>Before each of the game's frames, or in its place.</summary>
    /// <param name="seconds">What has been added to <see cref="Age"/>.</param>
    protected virtual void OnFrame(float seconds) { }

    /// <summary>Escape, a phone's back button, was pressed while this was the frontmost modal view.</summary>
    protected virtual void OnBack() { }

    /// <summary>Once, when the view has been closed or the run ends.</summary>
    protected virtual void OnClose() { }
}
