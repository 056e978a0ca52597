// Plain operations for other components and for animations to call; none of them listens to the event bus.
public sealed partial class GameManager
{
    private const float LoseDelay = 2f;
    private const float LevelEndDelay = 1f;

    /// <summary>
    /// Ends the PlayingAnimation state that StartGame and GoToNextStage set.
    /// </summary>
    public void OnEvent_LevelAnimationEnd()
    {
        Log();
        Data.gameState = MainData.GameState.PlayingGame;
    }

    public void OnEvent_LevelCompleted()
    {
        Log();
        // Set before the delay, so IsPlaying is false at once, while the level itself stays in the
        // scene until the delayed action destroys it.
        Data.gameState = MainData.GameState.LevelComplete;
        CoroutineActions.ExecuteAction(LevelEndDelay, () =>
        {
            CameraMover.Instance.Enable();
            LevelManager.InstanceOrNull?.DestroyCurrentLevel();
            ShowStatsBetweenLevels();
        });
    }

    public void OnEvent_ShowLevelRewardPanel()
    {
        Log();
        ShowProgressOnly();
    }

    /// <summary>
    /// TryAddLevelReward passes this as its follow-up, so it runs after the money is paid. The
    /// reward depends on the current level, which therefore must not rise any earlier.
    /// </summary>
    public void OnEvent_LevelRewardRecieved()
    {
        Log();
        Data.IncreaceLevel();
        StartGame();
    }

    /// <summary>
    /// Leaves the game state alone; OnClick_TapToStart is what then calls StartGame.
    /// </summary>
    public void OnEvent_StartNextLevel()
    {
        Log();
        Ui.ShowTapToStartPanel();
    }

    /// <summary>
    /// The state does not change until OnEvent_GameLose runs after the delay, so IsPlaying does not
    /// turn false at the death itself.
    /// </summary>
    public void OnEvent_PlayerDied()
    {
        Log();
        CoroutineActions.ExecuteAction(LoseDelay, OnEvent_GameLose);
    }

    public void OnEvent_GameLose()
    {
        Log();
        Data.gameState = MainData.GameState.LevelFail;
        CameraMover.Instance.Enable();
        Ui.ShowGameOverPanel();
        ShowStatsBetweenLevels();
    }

    public void OnEvent_UpgradeBuyed()
    {
        Log();
        Haptics.Impact(ImpactStrength.Medium);
    }

    /// <summary>
    /// Reached from the absence check in MainData, when the time away is long enough and there is
    /// income to pay.
    /// </summary>
    public void OnEvent_OpenOfflineBonusPanel()
    {
        Log("OpenOfflinePanel");
        Ui.ShowOfflineBonusPanel();
    }

    /// <param name="workerPos">Where in the world the amount pops up.</param>
    public void OnEvent_AddEarnings(Vector3 workerPos)
    {
        Log();
        // The amount shown and the amount paid both come from GetEarningsValue, so they agree: 30
        // at earning level 0, 90 at level 2.
        EffectsManager.Instance.CreateEarningEffect(workerPos, Data.GetEarningsValue());
        Data.AddEarnings();
    }

    /// <summary>
    /// Puts the state back to PlayingAnimation, which lasts until OnEvent_LevelAnimationEnd.
    /// </summary>
    public void OnEvent_AllStageEnemiesKilled()
    {
        Log();
        GoToNextStage();
    }

    public void OnEvent_EnemyDied() => Log();

    public void OnEvent_ObstacleDied() => Log();

    public void OnEvent_MinigameCompleted() => Log("OnEvent_MinigameCompleted wait 1 sec...");

    public void Test_MinigameCompleted() => OnEvent_MinigameCompleted();
}
