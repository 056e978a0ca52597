/// <summary>
/// Drives the coarse flow of the game, and holds the design switches that other components read as they start.
/// </summary>
public sealed partial class GameManager : LoggingSingleton<GameManager>
{
    /// <summary>The size factors in force: 1, or while <see cref="isBig"/> is on, the two set below.</summary>
    public static float GuySize = 1f;

    /// <inheritdoc cref="GuySize"/>
    public static float RollerSize = 1f;

    /// <summary>Starts without the stored money, stars, interactions and tiles.</summary>
    public bool ResetAtLaunch;

    /// <summary>The stars that one step of the exchange takes.</summary>
    public int FromStars = 2;

    /// <summary>The money that one step of the exchange gives.</summary>
    public int ToCoins = 1;

    /// <summary>Added to the player's money when it is loaded.</summary>
    public int DebugMoneyBoost;

    public bool NoAttentionSigns;
    public bool NoVisibleJoystick;
    public bool StartRandomRotation = true;
    public bool isBig;
    public float guySize = 1.5f;
    public float rollerSize = 0.66f;
    public bool isWithoutUI;
    public OnChangeBool isBigChange = new();
    public OnChangeBool isWithoutUIChange = new();

    static GameManager() => RunState.OnReset(() => GuySize = RollerSize = 1f);

    private static MainData Data => MainData.Instance;

    private static UIManager Ui => UIManager.Instance;

    public override void Initialize()
    {
        Log("GameManager.DebugEnabled");
        Data.isVibration = CacheUtil.Get(MainData.VibrationKey, true);
        isBigChange.MonitorVariable = () => isBig;
        isBigChange.onChangeEvent = isOn => (GuySize, RollerSize) = isOn ? (guySize, rollerSize) : (1f, 1f);
        isWithoutUIChange.MonitorVariable = () => isWithoutUI;
        isWithoutUIChange.onChangeEvent =
            isOn => Ui.Owner.Children[0].Transform.LocalScale = isOn ? Vector3.Zero : Vector3.One;
        base.Initialize();
    }

    public void InitializeGame()
    {
        Log();
        Ui.ShowTapToStartPanel();
        ShowProgressOnly();
    }

    public void StartGame()
    {
        Log();
        Data.gameState = MainData.GameState.PlayingAnimation;
    }

    public void GoToNextStage() => Data.gameState = MainData.GameState.PlayingAnimation;

    protected override void OnStart() => InitializeGame();

    protected override void OnFrame()
    {
        // The first read is what loads the data.
        _ = Data;
        isBigChange.Poll();
    }

    private static void ShowProgressOnly() => Ui.SetPlayerStatsPanel(
        isEnabled: false, isShowSettings: false, isShowMoney: false, isShowHealth: false, isShowProgress: true);

    private static void ShowStatsBetweenLevels() => Ui.SetPlayerStatsPanel(
        isEnabled: true, isShowSettings: true, isShowMoney: true, isShowHealth: false, isShowProgress: true);

    /// <summary>Watches a switch, and reports it when a poll finds it changed. It is taken to begin as false.</summary>
    public sealed class OnChangeBool
    {
        public Func<bool>? MonitorVariable;
        public bool currentValue;
        public Action<bool>? onChangeEvent;

        public void Poll()
        {
            if (MonitorVariable is null || MonitorVariable() == currentValue)
                return;

            currentValue = MonitorVariable();
            onChangeEvent?.Invoke(currentValue);
        }
    }
}
