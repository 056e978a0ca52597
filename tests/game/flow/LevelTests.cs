/*
 * Follows levels from creation to completion, loss and restart, and checks which template
 * LevelManager picks and what it reports for bad data. Start builds the scene for each test: a
 * camera, the LevelManager with its background, a database with one template per given name, and a
 * completion show with two cues. A null name puts an empty entry in the database. Levels are
 * created by calling CreateLevel, and GetLevelIdInList then tells which template was used, or -1
 * when there is no level.
 */
using static Pierside.Tests.Venue;

namespace Pierside.Tests;

public class LevelTests
{
    private static LevelManager Levels => LevelManager.Instance;

    private static EditorDatabase Database => EditorDatabase.Instance;

    private static GameManager Game => GameManager.Instance;

    private static UIManager Ui => UIManager.Instance;

    [Fact]
    public void A_level_is_completed_rewarded_and_followed_by_one_that_is_lost_and_restarted()
    {
        using var run = Start("A", "B");
        var cues = LevelCompleteExplosion.Instance.m_data;
        Levels.CreateLevel();
        Assert.Equal((0, Database.levelColors[0]), (Levels.GetLevelIdInList(), Levels.levelBackgorund!.Material));

        Game.OnEvent_LevelCompleted();
        // The finished level is destroyed one second after completion, so it is still alive at 0.9
        // seconds and gone at 1.1.
        run.RunFor(0.9);
        Assert.True(Level.Instance.IsAlive());
        run.RunFor(0.2);
        Assert.Equal((false, -1), (Level.Instance.IsAlive(), Levels.GetLevelIdInList()));

        Ui.ShowLevelRewardPanel(showNoThanksDelay: 0f);
        Game.OnClick_LevelComplete(isX3: false);
        run.RunFor(0.5);
        // The cues have delays of 0 and 1 second. Half a second on, the first is playing and the
        // second is still waiting.
        Assert.Equal([true, false], cues.Select(cue => cue.ps.IsPlaying));
        // The starting 200 plus the plain reward of 600 for level 0.
        Assert.Equal((800, false), (MainData.Instance.money, Ui.levelRewardPanel.IsShown()));

        Levels.CreateLevel();
        Game.OnEvent_PlayerDied();
        run.RunFor(5);
        Assert.Equal((1, true), (Levels.GetLevelIdInList(), Ui.levelLosePanel.IsShown()));
        // The second cue must not be left pending from the level before, or confetti could play
        // over a loss.
        Assert.DoesNotContain(cues, cue => cue.m_isStarted);

        Game.OnClick_Restart();
        Levels.CreateLevel();
        run.Step();
        // The clone's name shows that the restart went back to the first template, and Single
        // shows that the lost level was removed.
        Assert.Equal("A(Clone)", Assert.Single(World.FindAll<Level>()).Owner.Name);
    }

    [Fact]
    public void Levels_past_the_last_template_are_random_ones_that_keep_their_number_unless_one_is_forced()
    {
        using var run = Start("A", "B", "C");
        // Index 3 lies past the last template, so each call draws one at random. With even draws,
        // the chance that 40 of them miss one of the three is about 3 in ten million.
        Assert.Equal([0, 1, 2], TemplatesOfLevel3());
        // The level number stays 3 in memory and in the prefs, whichever template was drawn.
        Assert.Equal((3, 3), (MainData.Instance.currentLevel, PlayerPrefs.GetInt("level")));

        Levels.alwaysLoadLevelId = 1;
        Assert.Equal([1], TemplatesOfLevel3());
        Assert.EndsWith("always the same level! levelId: 1</color>", run.Console.Warnings[0]);

        static int[] TemplatesOfLevel3() => [.. Enumerable.Repeat(3, 40).Select(Create).Distinct().Order()];

        static int Create(int number)
        {
            Levels.CreateLevel(number);
            return Levels.GetLevelIdInList();
        }
    }

    [Theory]
    [InlineData(new[] { "A", null }, -1, new[] { "levelDatas is out of range db:2, id:-1" })]
    [InlineData(new[] { "A", null }, 1, new[] { "levelDatas at index 1 is null" })]
    [InlineData(new string[0], 0, new[] { "You forgot fill level data?", "levelDatas is empty!" })]
    public void Bad_level_data_is_reported_and_creates_nothing(string?[] templates, int index, string[] errors)
    {
        using var run = Start(templates);
        // Each message expected below contains this word.
        run.Console.ExpectError("level");

        // A refused index must leave no Level in the scene and must not become the current level.
        Levels.CreateLevel(index);
        Assert.Equal(errors, run.Console.Errors);
        Assert.Equal((null, 0), (World.Find<Level>(), MainData.Instance.currentLevel));

        // Clearing separates the messages of CheckAllLevels, which looks at the whole list without
        // an index, from those of CreateLevel.
        run.Console.Clear();
        Levels.CheckAllLevels();
        Assert.Equal([templates is [] ? "levelDatas is empty!" : "levelDatas at index 1 is null"], run.Console.Errors);
    }

    /// <summary>Only the first level has a material.</summary>
    private static GameRun Start(params string?[] templates) => new(() =>
    {
        At("camera").Add<CameraMover>();
        At("levels").Add(new LevelManager { levelBackgorund = At("background").Add<Image>() });
        At("database").Add(new EditorDatabase
        {
            levelDatas = [.. templates.Select(name => name is null ? null! : Template(name))],
            levelColors = [new Material()],
        });
        At("show").Add(new LevelCompleteExplosion { m_data = [Cue(0f), Cue(1f)] });
    });

    private static SceneObject Template(string name) => SceneObject.NewTemplate(name).Add<Level>().Owner;

    private static LevelCompleteExplosion.Data Cue(float delay) =>
        new() { ps = At("confetti").Add<ParticleSystem>(), m_delay = delay };
}
