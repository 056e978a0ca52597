namespace Pierside.Engine;

/// <summary>
/// The preferences in memory, and the schedule that saves them. A snapshot is only taken between frames, and is written
/// on another thread while play goes on.
/// </summary>
internal sealed class PreferenceStore
{
    /// <summary>
    /// How long a change waits for others to share its save. The rest of a second is left for the disk.
    /// </summary>
    private const double GatherSeconds = 0.5;

    private const double RetrySeconds = 2;

    private readonly PreferenceFile file;
    private readonly Dictionary<string, Preference> values;

    // The writer's own copy, reused from save to save. The main thread touches it only while no save is under way.
    private readonly Dictionary<string, Preference> snapshot = [];
    private Task<string?>? saving;
    private double? saveDue;

    public PreferenceStore(string folder)
    {
        file = new PreferenceFile(folder);
        values = file.Load();
    }

    /// <summary>From a failed save until one that works: meanwhile the latest changes are not on disk.</summary>
    public bool IsFailing { get; private set; }

    public Preference? Get(string key) => values.TryGetValue(key, out var value) ? value : null;

    public void Set(string key, Preference value)
    {
        if (Get(key) == value)
            return;

        values[key] = value;
        SaveIn(GatherSeconds);
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            SaveIn(GatherSeconds);
    }

    public void Hurry()
    {
        if (saveDue is not null)
            saveDue = Clock.RealTime;
    }

    /// <summary>Between frames: starts a save that is due, and never waits for the disk.</summary>
    public void SaveIfDue()
    {
        if (saving is { IsCompleted: true })
            FinishSave();
        if (saving is null && Clock.RealTime >= saveDue)
            StartSave();
    }

    /// <summary>Returns once every change so far is on disk, or has failed to get there.</summary>
    public void Flush()
    {
        FinishSave();
        if (saveDue is null)
            return;

        StartSave();
        FinishSave();
    }

    /// <summary>As <see cref="Flush"/>, for the end of the run, which says so when the last changes are lost.</summary>
    public void FlushLast()
    {
        Flush();
        if (IsFailing)
            DevConsole.Error($"The game has quit without its last progress, which cannot be saved to {file}.");
    }

    private void SaveIn(double seconds) => saveDue ??= Clock.RealTime + seconds;

    private void StartSave()
    {
        saveDue = null;
        snapshot.Clear();
        foreach (var (key, value) in values)
            snapshot.Add(key, value);
        saving = Task.Run(() => file.TrySave(snapshot));
    }

    private void FinishSave()
    {
        if (saving is null)
            return;

        var finished = saving;
        saving = null;
        var failure = finished.GetAwaiter().GetResult();
        if (failure is not null)
        {
            SaveIn(RetrySeconds);
            if (!IsFailing)
                DevConsole.Error($"Progress cannot be saved to {file}. The game goes on and keeps trying. {failure}");
        }
        else if (IsFailing)
        {
            DevConsole.Info("Progress is being saved again.");
        }

        IsFailing = failure is not null;
    }
}
