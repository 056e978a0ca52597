/// <summary>A six-slot prize wheel. A spin costs a free spin, and its prize is taken from the win panel.</summary>
public sealed partial class RouletteGame() : LoggingSingleton<RouletteGame>(logsDuplicate: true)
{
    public const int SlotCount = 6;

    private const float SlotAngle = 360f / SlotCount;
    private const int FewestTurns = 10;
    private const int MostTurns = 11;
    private const float TopSpeedUnit = 720f;

    /// <summary>The wheel. Turned about z to <see cref="RestAngle"/>, it has that slot under the pointer.</summary>
    public Transform spinnerTr = null!;

    /// <summary>The fraction of the remaining angle that the wheel covers in a second.</summary>
    public float rotationSpeed1;

    /// <summary>The top speed, in units of 720 degrees per second.</summary>
    public float rotationSpeed2;

    /// <summary>In degrees per second.</summary>
    public float minRotationSpeed = 120f;

    public FreeSpin freeSpin = new();

    /// <summary>The wheel's angle in degrees. It only falls during a spin.</summary>
    public float rotation;

    public bool isSpinning;

    /// <summary>The slot that the last spin chose.</summary>
    public int rolledValue;

    public bool isRouletteAvailable = true;

    /// <summary>Set from opening until the close button, so also while the win panel shows.</summary>
    public bool isOpened;

    /// <summary>The prize of each slot.</summary>
    public List<BonusDescription> bonuses = [];

    public List<RouletteFreeSlot> slots = [];

    public static float RestAngle(int slot) => 360f - SlotAngle * slot;

    /// <summary>The roulette's reward hook. It has no ads, and never calls back.</summary>
    /// <param name="callback">Would be told once whether the reward was granted.</param>
    /// <param name="placeholder">The placement's name.</param>
    public static void ShowRewardAd(Action<bool> callback, string placeholder)
    {
    }

    public override void Initialize()
    {
        Log("RouletteGame.DebugEnabled");
        GamePanel.SetPanelActive(false, isInstant: false);
        WinPanel.SetPanelActive(false, isInstant: false);
        ConnectButtons();
        freeSpin.Load();
        isRouletteAvailable = true;
        SidePanel.giftRouletteOpenButtons.IsActive = true;
        SidePanel.rouletteOpenButton.Owner.IsActive = true;
        CoroutineActions.WaitForConditionAndDoAction(
            static () => TimeManager.Instance is { isInternetTimeExist: true, internetTime: not null },
            () => freeSpin.Activate());
        base.Initialize();
    }

    public bool IsLevelReached() => true;

    /// <summary>Starts a spin without charging for it.</summary>
    public void Spin()
    {
        Log();
        var turns = Rng.Shared.Int(FewestTurns, MostTurns + 1);
        rolledValue = Rng.Shared.Int(0, SlotCount);
        rotation = SlotAngle * rolledValue + 360f * turns;
        (isSpinning, isPrizeWaiting) = (true, false);
        GamePanel.rouletteCloseButton.IsInteractable = false;
        SetSpinButtonsInteractable(false);
    }

    public void AddReward(bool isX2)
    {
        Log($"AddReward {rolledValue} {isX2}");
        bonuses[rolledValue].Apply(isX2);
    }

    public void UpdateRouletteTimerText()
    {
        if (!freeSpin.isActive)
            return;

        if (freeSpin.IsReached())
            freeSpin.AddFreeSpin();
        var timer = SidePanel.rouletteNextFreeSpinText;
        timer.Text = NumberText.Refresh(timer.Text, freeSpin.GetTimeToReward());
    }

    protected override void OnFrame()
    {
        UpdateRouletteTimerText();
        if (isSpinning)
            TurnWheel(Clock.FrameTime);
        if (isOpened)
            RefreshButtons();
    }

    private void TurnWheel(float seconds)
    {
        var target = RestAngle(rolledValue);
        var eased = rotation - Maths.Lerp(rotation, target, seconds * rotationSpeed1);
        var fastest = rotation - Maths.MoveToward(rotation, target, seconds * TopSpeedUnit * rotationSpeed2);
        var next = rotation - MathF.Max(MathF.Min(eased, fastest), seconds * minRotationSpeed);
        if (next < target)
        {
            (rotation, isSpinning) = (target, false);
            OnEvent_EndOfSpin();
            return;
        }

        rotation = next;
        spinnerTr.LocalEuler = new Vector3(0f, 0f, rotation);
    }
}
