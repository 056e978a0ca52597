/*
 * Checks that a damaged file in the player's data folder costs neither the start nor the progress.
 * One test builds a healthy folder by saving progress and running the game twice, then pairs its
 * files with four kinds of damage, each pair in its own copy. Fault plays a copy at once in a
 * child process and returns a sentence, or null if nothing went wrong. A second pass opens the
 * same copies inside the test process, where the saved money and tiles are read back.
 */
using System.Collections.Concurrent;

namespace Pierside.Desktop.Tests;

public sealed class DamagedDataTests : IDisposable
{
    private const int Money = 1234;
    private static readonly string[] Tiles = ["claw", "ice-cream"];
    private static readonly string[] Damages = ["empty", "cut short", "noise", "a folder in its place"];

    /// <summary>
    /// Only the two opening visits change this folder. The cases, up to four at a time, just read
    /// it and do their damage in copies.
    /// </summary>
    private readonly TemporaryFolder played = new();

    public void Dispose() => played.Dispose();

    [Fact]
    public async Task The_game_starts_with_any_one_of_its_files_damaged_says_what_it_set_aside_and_keeps_the_progress()
    {
        SavedGame.Write(played.Path, Money, Tiles);
        SavedGame.WriteConsents(played.Path);
        for (var visit = 0; visit < 2; visit++)
        {
            using var game = Start(played.Path, frames: 240);
            Assert.Equal(0, game.AwaitExit());
        }

        // The house ads' cache has a creative and its record for each; one of each stands for the rest.
        var cache = Directory.GetFiles(played.PathOf("Temp"), "*.meta").Order().First();
        string[] files = [.. Directory.GetFiles(played.Path).Select(Path.GetFileName)!, .. Cached(cache)];
        HashSet<string> written =
            ["preferences.json", "preferences.good.json", "game.log", "game.previous.log", "lock", "device.jsonl"];
        // The first argument must be contained in the second. Files beyond these six pass and are
        // damaged too, but a missing one fails here, since it would otherwise drop out of the
        // cases unnoticed.
        Assert.Superset(written, files.ToHashSet());

        // ToList fixes the temporary folders. Enumerated lazily, the second pass would create new,
        // empty ones instead of the copies already played.
        var cases = files
            .SelectMany(file => Damages.Select(damage => (File: file, Damage: damage, Copy: new TemporaryFolder())))
            .ToList();
        ConcurrentBag<string> faults = [];
        await Parallel.ForEachAsync(cases, new ParallelOptions { MaxDegreeOfParallelism = 4 }, async (@case, _) =>
        {
            await Task.Yield();
            if (Fault(@case.File, @case.Damage, @case.Copy.Path) is { } fault)
                faults.Add($"{@case.File}, {@case.Damage}: {fault}");
        });

        // The next start is where progress shows, and a process has one run at a time.
        foreach (var (file, damage, copy) in cases)
        {
            // The run is disposed before its folder, as it was started last.
            using (copy)
            using (Runtime.Start(new RuntimeOptions { Scenes = [new("empty", () => { })], DataFolder = copy.Path }))
            {
                var unlocked = PlayerPrefs.GetString("unlocked");
                if (PlayerPrefs.GetInt("money") != Money || !Tiles.All(tile => unlocked.Contains($"{tile}/")))
                    faults.Add($"{file}, {damage}: lost progress, with {PlayerPrefs.GetInt("money")} and {unlocked}");
            }
        }

        // Sorted because parallel cases finish in no fixed order.
        Assert.Empty(faults.Order());
    }

    private static GameProcess Start(string folder, int frames) =>
        new(null, folder, ["--size", "270x480", "--frames", $"{frames}"], ("SDL_VIDEO_DRIVER", "offscreen"));

    private static IEnumerable<string> Cached(string meta)
    {
        // Relative to the folder two levels up, so "<played>/Temp/a.meta" gives "Temp/a.meta",
        // which also fits a copy.
        var record = Path.GetRelativePath(Path.GetDirectoryName(Path.GetDirectoryName(meta))!, meta);
        // Single throws unless exactly one other file shares the record's base name.
        var creative = Directory.GetFiles(Path.GetDirectoryName(meta)!, Path.GetFileNameWithoutExtension(meta) + ".*")
            .Single(path => path != meta);
        return [record, Path.Combine("Temp", Path.GetFileName(creative))];
    }

    /// <summary>Plays a copy of the folder with one file damaged, and says what went wrong at once.</summary>
    private string? Fault(string file, string damage, string copy)
    {
        CopyFolder(played.Path, copy);
        Damage(Path.Combine(copy, file), damage);
        using var game = Start(copy, frames: 30);
        if (game.AwaitExit() is not 0 and var exit)
            return $"ended with {exit}: {string.Join('\n', game.Errors)}";

        // Without a log file the game still says it all in the terminal.
        var logFile = Path.Combine(copy, "game.log");
        var log = File.Exists(logFile) ? File.ReadAllText(logFile) : "";
        log += string.Join('\n', game.Errors);
        // Folders count as well, since a folder put in a file's place may be what was set aside.
        // Only the top level is searched.
        var setAside = Directory.GetFileSystemEntries(copy, "*unreadable*");
        if (setAside.Select(Path.GetFileName).FirstOrDefault(name => !log.Contains(name!)) is { } unsaid)
            return $"set {unsaid} aside without a word";
        // Setting aside is demanded of this file alone; for others it need only be announced if it
        // happens.
        if (file == "preferences.json" && !setAside.Any())
            return "left the damaged progress in place";
        return log.Contains("crashed") ? log : null;
    }

    private static void Damage(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        switch (damage)
        {
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "cut short":
                // Rounds down: 5 bytes leave 2, and a single byte leaves none.
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "noise":
                var random = new RandomStream(bytes.Length);
                // At least 64 bytes: a 10-byte file grows to 64, while one of 1000 keeps its size.
                var noise = Enumerable.Range(0, Math.Max(64, bytes.Length)).Select(_ => (byte)random.Int(0, 256));
                File.WriteAllBytes(path, [.. noise]);
                break;
            // The inner folder keeps the outer one from being empty, so a non-recursive delete
            // fails on it too.
            default:
                // The tests run as root, whom permissions do not stop; a folder stops anyone.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
        }
    }

    private static void CopyFolder(string from, string to)
    {
        // Folders come first because File.Copy does not create the one it copies into.
        foreach (var directory in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, directory)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
