namespace Pierside.Engine;

/// <summary>
/// The preferences on disk. A save is written beside the file, flushed and renamed into place, and the file it replaces
/// becomes the good copy, so a crash at any moment leaves one of the two whole.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string goodCopy = Path.Combine(folder, "preferences.good.json");
    private readonly string draft = Path.Combine(folder, "preferences.json.tmp");

    /// <summary>Unreadable files that could not be set aside yet. Nothing is saved over them.</summary>
    private readonly List<string> unreadable = [];

    public Dictionary<string, Preference> Load()
    {
        // A folder in the place of either file would stop every save, so it goes aside like a damaged file.
        unreadable.AddRange(new[] { path, goodCopy }.Where(Directory.Exists));
        var latest = TryRead(path);
        var values = latest ?? TryRead(goodCopy);
        if (unreadable.Count == 0)
            return values ?? [];

        var what = string.Join(" and ", unreadable);
        var outcome = (latest, values) switch
        {
            (not null, _) => "The progress itself was loaded",
            (null, null) => "There is no good copy, so the game starts afresh",
            _ => "The last good copy was loaded",
        };
        try
        {
            DevConsole.Warning($"Could not read {what}; set aside as {string.Join(" and ", SetAside())}. {outcome}.");
        }
        catch (Exception error) when (IsDiskError(error))
        {
            DevConsole.Warning($"Could not read {what}, nor set it aside yet ({error.Message}). {outcome}.");
        }

        return values ?? [];
    }

    /// <summary>Answers why the save failed, or null when it worked.</summary>
    public string? TrySave(IReadOnlyDictionary<string, Preference> values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            SetAside();
            using (var stream = File.Create(draft))
            {
                PreferenceJson.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
                File.Replace(draft, path, goodCopy);
            else
                File.Move(draft, path);
            return null;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return error.Message;
        }
    }

    public override string ToString() => path;

    private static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    private Dictionary<string, Preference>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            using var stream = File.OpenRead(file);
            return PreferenceJson.Read(stream);
        }
        catch (Exception error) when (error is InvalidDataException || IsDiskError(error))
        {
            unreadable.Add(file);
            return null;
        }
    }

    private List<string> SetAside()
    {
        List<string> newNames = [];
        foreach (var file in unreadable.ToArray())
        {
            var free = Enumerable.Range(1, int.MaxValue)
                .Select(n => $"{file}.unreadable-{n}")
                .First(n => !Path.Exists(n));
            if (Directory.Exists(file))
                Directory.Move(file, free);
            else if (File.Exists(file))
                File.Move(file, free);
            unreadable.Remove(file);
            newNames.Add(Path.GetFileName(free));
        }

        return newNames;
    }
}
