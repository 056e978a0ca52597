namespace Pierside.Content;

/// <summary>Reports a condition in its first frame, and again whenever the answer changes.</summary>
internal sealed class Watcher(Func<bool> condition, Action<bool> report) : Component
{
    private bool? reported;

    /// <summary>Keeps an object switched on for as long as a condition holds.</summary>
    public static void ShowWhile(SceneObject shown, Func<bool> condition)
    {
        shown.IsActive = false;
        shown.Parent!.Add(new Watcher(condition, holds => shown.IsActive = holds));
    }

    protected override void OnLateFrame()
    {
        var holds = condition();
        if (holds == reported)
            return;

        reported = holds;
        report(holds);
    }
}
