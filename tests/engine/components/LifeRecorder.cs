namespace Pierside.Tests;

/// <summary>Writes each callback it gets into a shared diary, as "name.callback".</summary>
internal class LifeRecorder(List<string> diary) : Component
{
    /// <summary>What to do inside one callback, before that is written down.</summary>
    public (string Callback, Action<Component> Act) During { get; init; }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool isPaused) => Note(isPaused ? "pause" : "resume");

    protected override void OnFocus(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnQuit() => Note("quit");

    protected void Note(string callback)
    {
        if (During.Callback == callback)
            During.Act(this);
        diary.Add($"{Owner.Name}.{callback}");
    }
}
