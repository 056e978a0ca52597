namespace Pierside.Engine;

/// <summary>A routine that runs over many frames on behalf of a component. See <see cref="Component.StartTask"/>.</summary>
public sealed class SceneTask : IPending
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long waitBegan;
    private SceneTask? follower;

    internal SceneTask(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    /// <summary>The task has finished, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    /// <summary>The remaining steps never run. A task may stop itself, and then ends at its next wait.</summary>
    public void Stop() => IsDone = true;

    internal void ResumeIfDue(bool isEndOfFrame)
    {
        if (!IsDone && wait.IsForEndOfFrame == isEndOfFrame && waitBegan < Clock.Frame && wait.IsOver)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (steps.MoveNext())
            {
                Begin(steps.Current);
                return;
            }
        }
        catch (Exception error)
        {
            DevConsole.Error(error, Owner);
        }

        IsDone = true;
        if (follower is { IsDone: false })
            follower.Resume();
    }

    private void Begin(Wait next)
    {
        wait = next;

        // A wait for the end of a frame that has not reached its end is the only kind that can be over in this frame.
        var endsThisFrame = next.IsForEndOfFrame && !Runtime.Current.Tasks.HasReachedEndOfFrame;
        waitBegan = endsThisFrame ? Clock.Frame - 1 : Clock.Frame;
        if (next.Pending is SceneTask { IsDone: false } leader)
            leader.follower ??= this;
    }
}
