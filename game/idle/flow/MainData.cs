/// <summary>
/// What the game flow and the economy share: the state, the level, the upgrade levels and a wallet that is not the
/// player's. Stored values are loaded on first use, and each change is written through at once.
/// </summary>
public sealed partial class MainData : LoggingSingleton<MainData>
{
    /// <summary>Where <see cref="money"/> is stored. The player's own money is under "money".</summary>
    public const string MoneyKey = "upgradeMoney";

    public const string VibrationKey = "isVibration";
    public const string NetLevelKey = "netUpgradeLevel";
    public const string EarningLevelKey = "earningUpgradeLevel";
    public const string SpeedLevelKey = "speedUpgradeLevel";

    private const string LevelKey = "currentLevel";

    public bool clearPlayerPrefsOnStart;
    public bool isDebugPP;

    /// <summary>Earned by rewards and spent on upgrades; never exchanged with the money that buys tiles.</summary>
    public double money;

    /// <summary>Counted from 0.</summary>
    public int currentLevel;

    public float interStartDelay;
    public float interIntervalDelay;
    public float afterRewardDelay;
    public bool isVibration = true;
    public bool panelIsOpen;
    public GameState gameState;
    public bool startWithMoney;
    public int cheatStartStageId = -1;
    public int netUpgradeLevel;
    public int earningUpgradeLevel;
    public int speedUpgradeLevel;
    public int maxNetUpgradeLevel;
    public int maxEarningUpgradeLevel;
    public int maxSpeedUpgradeLevel;

    private bool isMoneyChanged = true;

    public enum GameState
    {
        TapToStartWindow,
        PlayingAnimation,
        PlayingGame,
        LevelComplete,
        LevelFail,
        RewardRecieved,
    }

    /// <summary>Raised in the first frame, and then once in each frame after <see cref="money"/> has changed.</summary>
    public Signal OnMoneyChangeEvent { get; } = new();

    public bool IsPlaying => gameState is not (GameState.LevelComplete or GameState.LevelFail);

    public float netEffect => netUpgradeLevel * 0.5f + 0.5f;

    public float moveEffect => speedUpgradeLevel * 0.1f + 1.6f;

    public float earningEffect => (earningUpgradeLevel + 1) * 30f;

    public static Dictionary<string, object> GetStandartParameters() =>
        new() { ["Level Number"] = Instance.currentLevel + 1 };

    /// <summary>
    /// Forgets the level, both wallets, free spins, gifts and bonuses. Values already cached stay for this run.
    /// </summary>
    public static void ClearGamePP()
    {
        DevConsole.Info("Game PP Cleared");
        string[] keys =
        [
            CloseTimeKey, LevelKey, "money", MoneyKey, Utility.LastExitTimeKey,
            LevelManager.CreatedLevelKey, RouletteGame.FreeSpin.CountKey, TimeGiftPanel.CurrentGiftKey,
        ];
        Array.ForEach(keys, PlayerPrefs.DeleteKey);
        BonusController.InstanceOrNull?.DeletePP();
    }

    public override void Initialize()
    {
        Log("MainData.DebugEnabled");
        if (clearPlayerPrefsOnStart)
        {
            DevConsole.Error("Caution! Player Prefs Cleared!");
            ClearGamePP();
        }

        DebugLine.Write(PlayerPrefs.IsShowPlayerPrefs, Color.Red, "PlayerPrefs.DebugEnabled");
        money = CacheUtil.Get(MoneyKey, startWithMoney ? 8000.0 : 200.0);
        currentLevel = CacheUtil.Get(LevelKey, 0);
        netUpgradeLevel = CacheUtil.Get(NetLevelKey, 0);
        earningUpgradeLevel = CacheUtil.Get(EarningLevelKey, 0);
        speedUpgradeLevel = CacheUtil.Get(SpeedLevelKey, 0);
    }

    /// <summary>There is no lower bound: whoever spends checks the amount first.</summary>
    public void AddMoney(double _value)
    {
        money += _value;
        CacheUtil.Set(MoneyKey, money);
        isMoneyChanged = true;
    }

    public void CheatMoney() => AddMoney(100_000);

    public float GetEarningsValue() => earningEffect;

    public void AddEarnings() => AddMoney(GetEarningsValue());

    public void IncreaceLevel()
    {
        CacheUtil.Set(LevelKey, ++currentLevel);
        UIManager.Instance.UpdateCurrentLevel(currentLevel);
    }

    /// <summary>Changes the vibration setting and keeps it for later runs.</summary>
    public void SetVibration(bool isOn)
    {
        isVibration = isOn;
        CacheUtil.Set(VibrationKey, isOn);
    }

    protected override void OnFrame()
    {
        if (!isMoneyChanged)
            return;

        OnMoneyChangeEvent.Raise();
        isMoneyChanged = false;
    }
}
