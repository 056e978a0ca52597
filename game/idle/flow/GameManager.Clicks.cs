using System.Runtime.CompilerServices;

public sealed partial class GameManager
{
    public void OnClick_TapToStart()
    {
        Acknowledge();
        Ui.HideTapToStartPanel(isInstant: true);
        StartGame();
    }

    public void OnClick_LevelTakeRewardX1()
    {
        Log();
        Log("Fake: Add money X1");
        TakeRewardAndGoOn(isX3: false);
    }

    /// <summary>Despite its name, asks for the tripled reward.</summary>
    public void OnClick_LevelTakeRewardX2()
    {
        Log();
        Log("Fake: ShowReward (success)");
        Log("Fake: Add money X2");
        TakeRewardAndGoOn(isX3: true);
    }

    public void OnClick_LevelComplete(bool isX3)
    {
        Acknowledge($"OnClick_LevelComplete {isX3}");
        Data.TryAddLevelReward(isX3);
        Ui.HideLevelRewardPanel(isInstant: true);
        LevelCompleteExplosion.InstanceOrNull?.PlayEffect();
    }

    /// <summary>Goes back to the first level for this scene only: the stored level stays.</summary>
    public void OnClick_Restart()
    {
        Acknowledge();
        Ui.HideGameOverPanel();
        Data.currentLevel = 0;
        StartGame();
    }

    public void OnClick_Respawn() => Acknowledge();

    public void OnClick_ChangeVibrationState()
    {
        // Of the two impacts, only the one made while the setting is on is felt.
        Acknowledge();
        Data.SetVibration(!Data.isVibration);
        Ui.ActivateVibrationSprite(Data.isVibration);
        Haptics.Impact(ImpactStrength.Medium);
    }

    private static void Acknowledge([CallerMemberName] string click = "")
    {
        Log(click);
        Haptics.Impact(ImpactStrength.Medium);
    }

    private void TakeRewardAndGoOn(bool isX3)
    {
        Data.TryAddLevelReward(isX3);
        Haptics.Impact(ImpactStrength.Medium);
        Log("Fake: StartNextLevel");
        Ui.HideLevelRewardPanel(isInstant: true);
        OnEvent_StartNextLevel();
    }
}
