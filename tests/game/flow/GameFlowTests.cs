/*
 * Drives the game's main states through the GameManager handlers that buttons and events call, and
 * checks the resulting state, panels and haptics. Time moves only through run.Step and run.RunFor,
 * so delays are tested by looking shortly before and shortly after they end. Restarting the run is
 * different from Game.OnClick_Restart: the first begins a new session from stored data, the second
 * acts inside the current one.
 */
using Pierside.Device;
using static MainData.GameState;

namespace Pierside.Tests;

public class GameFlowTests
{
    private static GameManager Game => GameManager.Instance;

    private static MainData Data => MainData.Instance;

    private static UIManager Ui => UIManager.Instance;

    [Fact]
    public void The_game_opens_on_tap_to_start_and_one_tap_starts_it()
    {
        // The panel's first child starts at scale zero, so the test proves that the game itself
        // shows the panel and does not rely on how the scene was left.
        using var run = new GameRun(
            () => World.FindNamed("TapToStartPanel")!.Children[0].Transform.LocalScale = default);
        Ui.tapToStartPanel.tapToPlayButton.Image.TakesClicks = true;
        Assert.Equal((TapToStartWindow, true), (Data.gameState, IsShown(Ui.tapToStartPanel)));

        run.Click(Screen.Size / 2);
        // The second tap lands after the game has begun and must do nothing, which is why just one
        // impact is expected.
        run.Click(Screen.Size / 2);

        Assert.Equal((PlayingAnimation, false), (Data.gameState, IsShown(Ui.tapToStartPanel)));
        Assert.Equal([ImpactStrength.Medium], run.Haptics.Impacts);
    }

    [Fact]
    public void Vibration_switched_off_stays_off_and_each_switch_is_felt_once()
    {
        using var run = new GameRun();
        Game.OnClick_ChangeVibrationState();
        Assert.Single(run.Haptics.Impacts);

        run.Restart();
        Game.OnClick_TapToStart();
        // Restart also empties the recorded impacts. The one from the first session is gone, and
        // the tap adds none because the switch was stored as off.
        Assert.Empty(run.Haptics.Impacts);

        Game.OnClick_ChangeVibrationState();
        Assert.Single(run.Haptics.Impacts);
    }

    [Fact]
    public void A_death_ends_the_run_two_seconds_later_and_restarting_keeps_the_stored_level()
    {
        using var run = new GameRun(() => new SceneObject("camera").Add<CameraMover>());
        Data.IncreaceLevel();
        // The panel is hidden and the camera stopped first, so the later checks can pass only if
        // the death itself shows the one and starts the other.
        Ui.HideGameOverPanel();
        CameraMover.Instance.Disable();

        Game.OnEvent_PlayerDied();
        run.RunFor(1.9);
        Assert.True(Data.IsPlaying);
        run.RunFor(0.2);
        Assert.Equal((LevelFail, true, false), (Data.gameState, IsShown(Ui.levelLosePanel), IsShown(Ui.upgradesPanel)));
        Assert.True(CameraMover.Instance.IsRunning);

        Game.OnClick_Restart();
        // OnClick_Restart sets the level in memory to 0 but leaves the stored 1 alone, and the
        // next session loads that again.
        Assert.Equal((PlayingAnimation, 0, false), (Data.gameState, Data.currentLevel, IsShown(Ui.levelLosePanel)));
        run.Restart();
        Assert.Equal(1, Data.currentLevel);
    }

    [Fact]
    public void The_level_reward_offers_its_plain_button_late_and_then_pays_and_moves_on()
    {
        using var run = new GameRun(culture: GameRun.CommaCulture);
        Game.OnClick_TapToStart();
        Data.currentLevel = 9;
        var panel = Ui.levelRewardPanel;

        Ui.ShowLevelRewardPanel(showNoThanksDelay: 2f);
        run.RunFor(1.9);
        // The title shows the level counted from one, so 9 becomes LEVEL 10. The reward is 600 + 9
        // * 60 = 1140, written with a decimal comma, and added to the starting 200 it makes 1340.
        Assert.Equal(("LEVEL 10", "1,14k"), (panel.levelRewardTitleText.Text, panel.levelRewardMoneyText.Text));
        Assert.False(panel.levelRewardButton.Owner.IsActive);
        run.RunFor(0.2);
        Assert.True(panel.levelRewardButton.Owner.IsActive);

        Game.OnClick_LevelTakeRewardX1();
        Assert.Equal(1340, Data.money, tolerance: 0.001);
        Assert.Equal((10, false, true), (Data.currentLevel, IsShown(panel), IsShown(Ui.tapToStartPanel)));
    }

    [Fact]
    public void The_size_factors_follow_their_switch_from_the_first_frame()
    {
        using var run = new GameRun(() => World.Find<GameManager>()!.isBig = true);

        run.Step();
        Assert.Equal((1.5f, 0.66f), (GameManager.GuySize, GameManager.RollerSize));

        Game.isBig = false;
        run.Step();
        Assert.Equal((1f, 1f), (GameManager.GuySize, GameManager.RollerSize));
    }

    /// <summary>
    /// A panel counts as shown only when its content is at exactly full scale, so one still growing
    /// or shrinking counts as hidden.
    /// </summary>
    private static bool IsShown(PanelBinding panel) => panel.Content.LocalScale == Vector3.One;
}
