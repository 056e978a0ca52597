/// <summary>
/// Runs the timed bonuses of every location, and shows those of the selected one. An active bonus has a timer and no
/// other effect.
/// </summary>
public sealed partial class BonusController() : Singleton<BonusController>(logsDuplicate: true)
{
    /// <summary>The index of the selected location in <see cref="houses"/>.</summary>
    public static int LocationBonusId;

    public bool isDebug;
    public Color debugColor;
    public List<LocationBonuses> houses = [];

    static BonusController() => RunState.OnReset(() => LocationBonusId = 0);

    /// <summary>The kinds of bonus, and of the roulette's and the gifts' prizes.</summary>
    public enum BonusType
    {
        Boost,
        AutoClick,
        Vip,
        Money,
        FreeSpin,
    }

    /// <summary>The offers' reward hook. It has no ads, and never calls back.</summary>
    /// <param name="callback">Would be told once whether the reward was granted.</param>
    /// <param name="placeholder">The placement's name.</param>
    public static void ShowRewardAd(Action<bool> callback, string placeholder)
    {
    }

    public static bool IsRewardAdReady() => true;

    public override void Initialize()
    {
        DebugLine.Write(isDebug, debugColor, "BonusController.DebugEnabled");
        base.Initialize();
    }

    public bool IsBoosted() => false;

    /// <summary>Deletes the stored state of every bonus.</summary>
    public void DeletePP() => houses.ForEach(house => house.DeletePP());

    protected override void OnStart()
    {
        foreach (var (id, house) in houses.Index())
        {
            house.InitHouseId(id);
            foreach (var bonus in house.bonuses)
            {
                bonus.LoadState();
                bonus.SetNewDelay();
            }
        }
    }

    protected override void OnFrame()
    {
        foreach (var house in houses)
        {
            house.SetVisible(house.isSelected);
            foreach (var bonus in house.bonuses)
                bonus.Tick();
        }
    }

    protected override void OnQuit() => SaveStates();

    protected override void OnSceneEnd() => SaveStates();

    /// <summary>A paused game may be ended without a word, so the time that is left is kept before it stops.</summary>
    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            SaveStates();
    }

    private void SaveStates()
    {
        foreach (var bonus in houses.SelectMany(house => house.bonuses))
            bonus.SaveState();
    }
}
