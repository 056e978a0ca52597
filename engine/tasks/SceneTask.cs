namespace Pierside.Engine;

/// <summary>
/// A routine that runs over many frames on behalf of a component. See <see cref="Component.StartTask"/>.
/// </summary>
public sealed class SceneTask : IPending
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long waitBegan;
    private SceneTask? follower;
    private bool isInStep;

    internal SceneTask(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    /// <summary>The task has finished, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    /// <summary>
    /// The remaining steps never run, but what the task is <c>using</c> is disposed. A task may stop itself, and then
    /// ends at its next wait.
    /// </summary>
    public void Stop()
    {
        if (IsDone)
            return;

        IsDone = true;
        if (!isInStep)
            DisposeSteps();
    }

    internal void ResumeIfDue(bool isEndOfFrame)
    {
        if (!IsDone && wait.IsForEndOfFrame == isEndOfFrame && waitBegan < Clock.Frame && wait.IsOver)
            Resume();
    }

    internal void Resume()
    {
        if (TakeStep() && !IsDone)
        {
            Begin(steps.Current);
            return;
        }

        IsDone = true;
        DisposeSteps();
        if (follower is { IsDone: false })
            follower.Resume();
    }

    private bool TakeStep()
    {
        isInStep = true;
        try
        {
            return steps.MoveNext();
        }
        catch (Exception error)
        {
            DevConsole.Error(error, Owner);
            return false;
        }
        finally
        {
            isInStep = false;
        }
    }

    private void DisposeSteps() => Guard.Run(Owner, steps, static (_, steps) => steps.Dispose());

    private void Begin(Wait next)
    {
        wait = next.FromNow();

        // A wait for the end of a frame that has not reached its end is the only kind that can be over in this frame.
        var endsThisFrame = next.IsForEndOfFrame && !Runtime.Current.Tasks.HasReachedEndOfFrame;
        waitBegan = endsThisFrame ? Clock.Frame - 1 : Clock.Frame;
        if (next.Pending is SceneTask { IsDone: false } leader)
            leader.follower ??= this;
    }
}
