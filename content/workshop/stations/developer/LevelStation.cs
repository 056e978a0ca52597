/*
 * Runs the level loop on a stage of its own, with the real managers and panels. The constructor
 * builds the backdrop, the level manager, the sample levels and the cannons, after which Furnish
 * adds the commands and binds the panels. A level is made on entering, by a command or by a
 * panel's button, and those paths meet in Create, which also refreshes the background and the
 * note. Win and Lose go through End, which ignores them when no level is being played.
 */
namespace Pierside.Content;

/// <summary>The loop of levels: start one, win or lose it, take the reward, and on to the next.</summary>
internal sealed class LevelStation
{
    /// <summary>
    /// The last cannon starts at 0.6 seconds, so the reward panel comes a second after it.
    /// </summary>
    private const float SecondsToReward = 1.6f;

    private readonly Station station;
    private readonly LevelManager levels;

    private LevelStation(Station station)
    {
        this.station = station;
        var backdrop = station.Stage.AddEasel(new(0f, 0f, 2.2f), new(6.2f, 2.7f), Palette.Cream);
        var sky = backdrop.AddImage("Sky", Place.Fill(), sprite: null);
        sky.Material = SampleLevels.Gradient(FairColors.Sky, Palette.Cream);
        sky.Owner.Add<BackgroundScript>();
        backdrop.AddImage("Sun", Place.TopRight(-100f, -85f, 140f, 140f), Ornaments.SunWheel);
        // On a canvas 270 high, an inset of 190 leaves the sea a strip of 80.
        var sea = backdrop.AddImage("Sea", Place.Fill(0f, 190f, 0f, 0f), sprite: null);
        sea.Material = SampleLevels.Gradient(Palette.Sea, Palette.DeepSea);
        levels = station.Stage.AddChild(nameof(LevelManager)).Add(new LevelManager { levelBackgorund = sea });

        var top = station.Stage.AddPodium(new(0f, 0f, -1.2f), 2.1f, Palette.Mint);
        // The templates get a fixed world position, so the podium has to be in place before they
        // are made.
        station.Stage.AddChild(nameof(EditorDatabase)).Add(SampleLevels.At(top.Transform.Position));
        station.Stage.Add(new LevelCompleteExplosion
        {
            m_lifetime = 2f,
            m_data = [Cue(-3.3f, -2.9f, 0f), Cue(3.3f, -2.9f, 0.2f), Cue(-3.3f, 0.4f, 0.4f), Cue(3.3f, 0.4f, 0.6f)],
        });

        // Builds a cannon on the stage as well as the data for it, so a call adds one to the
        // scene.
        LevelCompleteExplosion.Data Cue(float x, float z, float delay) =>
            new() { ps = station.Stage.AddCannon(new(x, 0f, z), Palette.Coral, Sprays.Fountain), m_delay = delay };
    }

    public static void Furnish(Station station)
    {
        var loop = new LevelStation(station);
        loop.AddCommands();
        loop.BindPanels(World.Find<UIManager>()!);
    }

    /// <summary>Ends the level, unless it has ended already and its panel is on the way.</summary>
    private static void End(Action outcome)
    {
        if (!MainData.Instance.IsPlaying)
            return;

        // Winning or losing from a button can come before the player has tapped to start, so the
        // prompt is cleared at once, ahead of the outcome.
        UIManager.Instance.HideTapToStartPanel(isInstant: true);
        outcome();
    }

    private static void Win()
    {
        GameManager.Instance.OnEvent_LevelCompleted();
        LevelCompleteExplosion.Instance.PlayEffect();
        CoroutineActions.ExecuteAction(
            SecondsToReward, static () => UIManager.Instance.ShowLevelRewardPanel(showNoThanksDelay: 0.6f));
    }

    private void AddCommands()
    {
        station.AddCommand("Win", static () => End(Win), Palette.Mint);
        station.AddCommand("Lose", static () => End(GameManager.Instance.OnEvent_GameLose), Palette.Coral);
        station.AddCommand("Check all", () =>
        {
            levels.CheckAllLevels();
            station.Note = "Checked. A missing template would be an error on the console.";
        });
        station.AddCommand("Create", () => Create(levels.CreateLevel));
        station.AddCommand("Level 2", () => Create(levels.CreateLevel1));
        station.AddCommand("Destroy", levels.DestroyCurrentLevel);
    }

    private void BindPanels(UIManager ui)
    {
        var prompt = ui.tapToStartPanel.current.Parent!.Require<OpacityGroup>();
        // Fades the prompt's parent and leaves the panel itself alone, so leaving the station
        // doesn't alter whether the panel is shown.
        station.Left.Add(() => prompt.Opacity = 0f);
        station.Entered.Add(() =>
        {
            prompt.Opacity = 1f;
            Create(levels.CreateLevel);
        });
        // Reward and restart make the same call, so which level follows is up to the level
        // manager.
        ui.levelRewardPanel.levelRewardButton.Clicked.Add(() => Create(levels.CreateLevel));
        ui.levelLosePanel.levelLoseRestartButton.Clicked.Add(() => Create(levels.CreateLevel));
    }

    private void Create(Action create)
    {
        // Has to come first: the current level, its index and its number are read afterwards. The
        // index must fit levelDatas, and a currentLevel of 0 is shown as "Level 1".
        create();
        Level.Instance?.UpdateBackground();
        var name = EditorDatabase.Instance.levelDatas[levels.currentIndex].Name;
        station.Note = $"Level {MainData.Instance.currentLevel + 1}: {name}. A win pays real tickets.";
    }
}
