/*
 * Checks that preferences survive restarts, damaged files and failed writes. The tests change
 * values through the static Preferences class, let a restart, a pause or passing time save them,
 * and then read them back through the class or straight from preferences.json. Beside that file
 * the store keeps a good copy, one save older, to fall back on. The tests share one TestRun, whose
 * console keeps its warnings and errors across restarts, so the counts at the end of a test cover
 * all of its runs.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Pierside.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestRun run = new();

    /// <summary>
    /// Worked out on each use, so it follows the run's data folder if a restart changes it.
    /// </summary>
    private string FilePath => Path.Combine(run.DataFolder, "preferences.json");

    public void Dispose() => run.Dispose();

    [Fact]
    public void Values_of_every_kind_come_back_after_a_restart_in_another_locale()
    {
        float[] floats = [0.1f, float.MaxValue, float.Epsilon, float.NaN, float.NegativeInfinity];
        const string Text = "\"Glacé\"\n🍦\\";
        // Swedish writes 0.1 with a comma. The values are saved under it and read under the
        // invariant culture, so a number formatted by locale would not come back.
        run.Restart(configure: options => options with { Culture = CultureInfo.GetCultureInfo("sv-SE") });
        foreach (var (index, value) in floats.Index())
            Preferences.SetFloat($"float {index}", value);
        Preferences.SetText(Text, Text);
        // Half of a surrogate pair is not valid text. Its own value is not checked, but it must
        // not stop the other values from being saved.
        Preferences.SetText("cut short", "🍦"[..1]);
        Preferences.SetText("retyped", "text");
        // A key holds one kind of value at a time, so the number replaces the text and GetText
        // falls back to its default below.
        Preferences.SetInt("retyped", int.MinValue);
        Preferences.SetInt("deleted", 1);

        run.Restart(configure: options => options with { Culture = CultureInfo.InvariantCulture });
        // The key is deleted in a run that loaded it from the file, and the next restart shows
        // that the deletion was saved too.
        Preferences.Delete("deleted");
        run.Restart();

        Assert.Equal(floats, floats.Select((_, index) => Preferences.GetFloat($"float {index}")));
        Assert.Equal(Text, Preferences.GetText(Text));
        Assert.Equal((int.MinValue, "none"), (Preferences.GetInt("retyped"), Preferences.GetText("retyped", "none")));
        Assert.False(Preferences.Has("deleted"));
    }

    [Fact]
    public void A_value_that_keeps_changing_still_saves_itself_within_a_second()
    {
        // A save that waited for a quiet moment would never come here, since the value changes
        // before every step.
        for (var money = 1; Clock.RealTime < 0.95; money++)
        {
            Preferences.SetInt("money", money);
            run.Step();
        }

        run.AwaitBackground(() => StoredMoney() > 0);
    }

    [Fact]
    public void A_frames_changes_are_saved_together_even_when_a_save_is_asked_for_between_them()
    {
        // Holds the different values of paid seen in the file. Before the first save both sides
        // are null, which passes the comparison and may count as one entry.
        HashSet<int?> saves = [];
        new SceneObject("shopper").Add<Shopper>();

        run.AwaitBackground(() =>
        {
            var ints = Stored()?["ints"];
            Assert.Equal((int?)ints?["paid"], (int?)ints?["received"]);
            saves.Add((int?)ints?["paid"]);
            return saves.Count > 5;
        });
    }

    [Fact]
    public void A_pause_saves_at_once_and_a_change_during_it_still_saves_itself()
    {
        Preferences.SetInt("money", 1);
        run.Runtime.SetPaused(true);
        // Read with no step in between, so the save must be finished when SetPaused returns.
        Assert.Equal("""{"ints":{"money":1},"floats":{},"texts":{}}""", Stored()!.ToJsonString());

        Preferences.SetInt("money", 2);
        run.RunFor(1);
        run.AwaitBackground(() => StoredMoney() == 2);
    }

    [Fact]
    public void A_view_that_pauses_the_game_gets_the_changes_saved_with_no_more_time_passing()
    {
        Preferences.SetInt("money", 1);
        _ = new PausingView();

        run.AwaitBackground(() => run.Runtime.IsPaused && StoredMoney() == 1);
    }

    [Fact]
    public void What_is_written_in_the_last_callbacks_of_a_run_is_saved()
    {
        // Restart ends the run and so sets off both callbacks. The final save has to come after
        // the later of them, or its key would be missing.
        foreach (var callback in new[] { "quit", "destroy" })
        {
            new SceneObject("writer")
                .Add(new LifeRecorder([]) { During = (callback, _ => Preferences.SetInt(callback, 1)) });
        }

        run.Restart();

        Assert.True(Preferences.Has("quit") && Preferences.Has("destroy"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("""{"ints":{"money":2""")]
    [InlineData("""{"ints":{"money":2.5},"floats":{},"texts":{}}""")]
    [InlineData("""{"ints":{},"floats":{"speed":"fast"},"texts":{}}""")]
    public void A_damaged_file_is_set_aside_and_the_good_copy_loaded_with_one_warning(string damage)
    {
        // Two saves leave 2 in preferences.json and 1 in the good copy, so a loaded 1 proves that
        // the copy was used.
        SaveMoney(1);
        SaveMoney(2);
        File.WriteAllText(FilePath, damage);

        run.Restart();
        Assert.Equal(1, Preferences.GetInt("money"));
        // The damaged file was moved away at the first restart, so this one must load the same
        // value without a second warning.
        run.Restart();
        Assert.Equal(1, Preferences.GetInt("money"));
        SaveMoney(3);

        Assert.Equal(3, Preferences.GetInt("money"));
        Assert.Single(run.Console.Warnings);
        Assert.Equal([damage], SetAside());
    }

    [Theory]
    [InlineData("preferences.json", 1)]
    [InlineData("preferences.good.json", 2)]
    public void A_folder_in_the_place_of_either_file_is_set_aside_and_saving_goes_on(string name, int loaded)
    {
        SaveMoney(1);
        SaveMoney(2);
        var obstacle = Path.Combine(run.DataFolder, name);
        File.Delete(obstacle);
        // The content makes the folder more than an empty one that could simply be removed. It has
        // to turn up again under the new name.
        Directory.CreateDirectory(Path.Combine(obstacle, "inside"));

        run.Restart();
        Assert.Equal(loaded, Preferences.GetInt("money"));
        SaveMoney(3);

        Assert.Equal(3, StoredMoney());
        Assert.Contains(name, Assert.Single(run.Console.Warnings));
        Assert.True(Directory.Exists(Path.Combine(run.DataFolder, $"{name}.unreadable-1", "inside")));
    }

    [Fact]
    public void Without_a_good_copy_the_game_starts_afresh_and_every_damaged_file_is_kept()
    {
        foreach (var damage in new[] { "first", "second" })
        {
            File.WriteAllText(FilePath, damage);
            run.Restart();
        }

        Assert.Equal(["first", "second"], SetAside());
        Assert.All(run.Console.Warnings, warning => Assert.Contains("afresh", warning));
    }

    [Fact]
    public void A_full_disk_spoils_nothing_gives_one_error_and_is_tried_again()
    {
        SaveMoney(1);
        // Every write to /dev/full fails for lack of space. With the draft file linked to it, a
        // save fails before it touches preferences.json, which must still hold 1.
        var draft = File.CreateSymbolicLink(FilePath + ".tmp", "/dev/full");

        FailToSaveMoney(2);
        Assert.Equal(1, StoredMoney());
        draft.Delete();

        AssertRecovers(2);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_does_not_stop_the_game()
    {
        // A file where a parent folder should be makes it impossible to create the data folder
        // until the file is deleted.
        var obstacle = Path.Combine(run.DataFolder, "obstacle");
        File.WriteAllText(obstacle, "");
        run.Restart(configure: options => options with { DataFolder = Path.Combine(obstacle, "data") });

        FailToSaveMoney(2);
        File.Delete(obstacle);

        AssertRecovers(2);
    }

    /// <summary>
    /// Restarting ends the run, which saves, and begins another that loads the result. Calling this
    /// twice therefore also fills the good copy.
    /// </summary>
    private void SaveMoney(int money)
    {
        Preferences.SetInt("money", money);
        run.Restart();
    }

    /// <summary>
    /// Makes three attempts that fail but expects one logged error, so a lasting fault does not
    /// flood the console.
    /// </summary>
    private void FailToSaveMoney(int money)
    {
        run.Console.ExpectError("cannot be saved");
        Preferences.SetInt("money", money);

        // Each pause makes one attempt and waits for its outcome.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            run.Runtime.SetPaused(true);
            run.Runtime.SetPaused(false);
        }

        Assert.Single(run.Console.Errors);
    }

    /// <summary>
    /// Sets no value and asks for no save: the store must try again by itself within five seconds
    /// and log no further error.
    /// </summary>
    private void AssertRecovers(int money)
    {
        run.RunFor(5);
        run.AwaitBackground(() => StoredMoney() == money);
        Assert.Single(run.Console.Errors);
    }

    /// <summary>
    /// A half-written file would make Parse throw, so the tests that poll this also notice a save
    /// that is not written whole.
    /// </summary>
    private JsonNode? Stored() => File.Exists(FilePath) ? JsonNode.Parse(File.ReadAllText(FilePath)) : null;

    private int? StoredMoney() => (int?)Stored()?["ints"]?["money"];

    private IEnumerable<string> SetAside() =>
        Directory.GetFiles(run.DataFolder, "*unreadable*").Order().Select(File.ReadAllText);

    /// <summary>Pays early in every frame and gets its goods late in it.</summary>
    private sealed class Shopper : Component
    {
        /// <summary>
        /// Asks for a save between the two changes of a frame. If it were written on the spot, the
        /// file would hold a paid that is one ahead of received.
        /// </summary>
        protected override void OnFrame()
        {
            Preferences.SetInt("paid", Preferences.GetInt("paid") + 1);
            Preferences.Save();
        }

        protected override void OnAfterRender() => Preferences.SetInt("received", Preferences.GetInt("paid"));
    }

    private sealed class PausingView() : SystemView("ad", SystemViewMode.Pausing);
}
