/// <summary>
/// A daily chain of five gifts, each due some time after the one before was taken. It stays hidden until network time
/// is known, and only then asks whether a new day has begun: a game that runs past midnight keeps its chain.
/// </summary>
public sealed partial class TimeGiftPanel() : Singleton<TimeGiftPanel>(logsDuplicate: true)
{
    public const int GiftCount = 5;

    /// <summary>The preference key of the moment at which the day ends.</summary>
    public const string hours24key = "hours24key";

    /// <summary>The preference key of the moment at which the current gift is due.</summary>
    public const string nextTimeGiftKey = "nextTimeGiftKey";

    public const string CurrentGiftKey = "currentGiftId";

    /// <summary><see cref="GiftCount"/> once all have been taken.</summary>
    public static int currentGiftId;

    public bool isDebug;
    public Color debugColor;

    /// <summary>One for each <see cref="Reward.IconEnum"/>.</summary>
    public List<Sprite> icons = [];

    public List<Reward> rewards = [];

    /// <summary>A gift has been taken and no other is scheduled.</summary>
    public bool isGiftOpened;

    /// <summary>Shown once all the gifts have been taken.</summary>
    public SceneObject? noMoreGiftsGO;

    static TimeGiftPanel() => RunState.OnReset(() => currentGiftId = 0);

    private static TimeManager Time => TimeManager.Instance;

    private static bool AreAllTaken => currentGiftId >= GiftCount;

    public override void Initialize()
    {
        HideTakeRewardButtons();
        Panel.SetPanelActive(false, isInstant: false);
        isGiftOpened = false;
        takeButton.IsInteractable = false;
        SidePanel.giftOpenButtonPanel.IsActive = false;
        Enabled = false;
        CoroutineActions.WaitForConditionAndDoAction(static () => Time.internetTime.HasValue, SetUp);
    }

    public bool IsLevelReached() => true;

    public void GoToNextGift()
    {
        HideButtonObjects();
        SetCurrentGift(currentGiftId + 1);
        noMoreGiftsGO.OrNull()?.IsActive = AreAllTaken;
        if (AreAllTaken)
            return;

        rewards[currentGiftId].SetState(Reward.State.OpenedCausePrevOpened);
        SetCounterAvailableIn(rewards[currentGiftId]);
    }

    public void SetCounterAvailableIn(Reward reward)
    {
        var delay = new TimeSpan(reward.availableHour, reward.availableMin, reward.availableSec);
        Log($"Set {nextTimeGiftKey} : {nextTimeGiftKey}{delay}");
        Time.SetAvailableIn(nextTimeGiftKey, delay, sinceCurrent: true);
        isGiftOpened = false;
    }

    /// <summary>Makes the current gift due in five seconds.</summary>
    public void Test() => Time.SetAvailableIn(nextTimeGiftKey, TimeSpan.FromSeconds(5), sinceCurrent: true);

    private static void SetCurrentGift(int id) => CacheUtil.Set(CurrentGiftKey, currentGiftId = id);

    private static DateTimeOffset NextLocalMidnight()
    {
        var now = Clock.LocalNow;
        var midnight = now.AddDays(1) - new TimeSpan(now.Hour, now.Minute, now.Second);
        return new DateTimeOffset(midnight, Clock.Source.LocalTimeZone.GetUtcOffset(midnight));
    }

    private void SetUp()
    {
        if (IsNewDay())
            BeginDay();
        currentGiftId = CacheUtil.Get(CurrentGiftKey, 0);
        foreach (var (id, reward) in rewards.Index())
            reward.Init(id);
        noMoreGiftsGO.OrNull()?.IsActive = AreAllTaken;
        ActivateGame();
        Panel.closeButton.Clicked.Add(ClosePanel);
        Enabled = true;
    }

    private bool IsNewDay()
    {
        var hasEnd = Time.IsDateExist(hours24key);
        Log($"DateExist: {hasEnd}");
        if (!hasEnd)
            return true;

        var hasEnded = Time.IsNetDateReached(hours24key);
        Log($"IsNetDateReached: {hasEnded}");
        return hasEnded;
    }

    private void BeginDay()
    {
        Time.SetAvailableExactTime(hours24key, NextLocalMidnight());
        SetCurrentGift(0);
        if (rewards is [var first, ..])
            SetCounterAvailableIn(first);
    }

    private void Log(string text) => DebugLine.Write(isDebug, debugColor, text);
}
