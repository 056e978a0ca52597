/*
 * Starts tasks and resumes the due ones in two passes, in the frame and at its end; finished tasks
 * stay listed until the end-of-frame sweep, so indices hold while steps start or stop others.
 */
namespace Pierside.Engine;

/// <summary>Resumes the run's tasks, in the order they were started.</summary>
internal sealed class TaskRunner
{
    private readonly List<SceneTask> tasks = [];
    private long endedFrame;

    public bool HasReachedEndOfFrame => endedFrame == Clock.Frame;

    public SceneTask Start(Component owner, IEnumerator<Wait> steps)
    {
        var task = new SceneTask(owner, steps);
        if (owner.IsDying || !owner.Owner.IsActiveInHierarchy)
        {
            DevConsole.Warning($"{owner} cannot start a task while its object is inactive.", owner);
            task.Stop();
            return task;
        }

        owner.NoteTask();
        // Listed before its first step, which runs inside this call, so a StopAll made by that
        // step finds it.
        tasks.Add(task);
        task.Resume();
        return task;
    }

    public void StopAll(Component owner)
    {
        // A task's finally block may start another.
        for (int i = 0, end = tasks.Count; i < end; i++)
        {
            if (tasks[i].Owner == owner)
                tasks[i].Stop();
        }
    }

    public void ResumeInFrame() => Resume(isEndOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        // Set before the pass, so a task that yields EndOfFrame during it waits for the next
        // frame's end.
        endedFrame = Clock.Frame;
        Resume(isEndOfFrame: true);
        tasks.RemoveAll(static task => task.IsDone);
    }

    private void Resume(bool isEndOfFrame)
    {
        for (int i = 0, end = tasks.Count; i < end; i++)
            tasks[i].ResumeIfDue(isEndOfFrame);
    }
}
