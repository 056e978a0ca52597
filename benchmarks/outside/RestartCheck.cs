namespace Pierside.Benchmarks;

/// <summary>Opens a data folder as the game does at start, and says what the game would find amiss in it.</summary>
internal static class RestartCheck
{
    /// <summary>
    /// Answers null when the folder loads without complaint and holds all of <paramref name="held"/>: every key, unless
    /// a later state went without it, every tile, and at least its worth.
    /// </summary>
    public static string? Fault(
        string dataFolder,
        SavedProgress held,
        IReadOnlyList<SavedProgress> later,
        IReadOnlyDictionary<string, int> prices)
    {
        using var console = new ConsoleRecorder();
        using var run = Runtime.Start(new RuntimeOptions
        {
            Scenes = [new("empty", () => { })],
            DataFolder = dataFolder,
        });
        if (console.Warnings.Concat(console.Errors).FirstOrDefault() is { } complaint)
            return complaint;

        var loaded = new SavedProgress(
            held.Keys.Where(Preferences.Has).ToHashSet(),
            Preferences.GetInt("money"),
            Preferences.GetText("unlocked").Split('/', StringSplitOptions.RemoveEmptyEntries));
        var lost = held.Keys.Except(loaded.Keys).Where(key => later.All(state => state.Keys.Contains(key))).ToList();
        if (lost.Count > 0)
            return $"lost {string.Join(", ", lost)}";
        if (held.Unlocked.Except(loaded.Unlocked).FirstOrDefault() is { } tile)
            return $"lost the tile {tile}";
        if (loaded.Worth(prices) < held.Worth(prices))
            return $"worth {loaded.Worth(prices)} where {held.Worth(prices)} had been saved";
        return null;
    }
}
