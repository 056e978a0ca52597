/*
 * Keeps the register's content, which grows with customers and with time, and awards it to the
 * player at a touch. ReactOnNPC and CallInstantAction only schedule the delayed reactions, which
 * add a payment or empty the pool when they run. OnFrame adds the income over time and moves the
 * shown number toward the content, but only once isActive is set; the delayed reactions do not
 * check it. currentAmount is the true content, while currentIndication merely follows it for the
 * label.
 */
using static EventController;

/// <summary>
/// A cash register: customers pay into it, and the player empties it by touching the instant element on its object.
/// </summary>
public sealed class InteractiveMoneyPool : ElementAddOn
{
    private const int MoneyPerCoin = 4;
    /// <summary>
    /// An instant element has no working time from which the length of the animation could be
    /// taken.
    /// </summary>
    private const int CollectAnimationMilliseconds = 1500;

    public int MaxAmount = 100;

    /// <summary>The least and the most that one customer pays.</summary>
    public (int x, int y) BonusPerNPC = (10, 10);

    /// <summary>Units per second at which the shown number follows the content.</summary>
    public float IndicationSpeed = 20f;

    public float IncreasePerSecond;
    public float PlayerReactionDelay = 1f;
    public float NPCReactionDelay = 1f;
    public NPCVendor? VendorNPC;
    public bool AnimateOnPlayer;
    public bool AnimateOnNPC;
    public Label IndicationText = null!;

    /// <summary>Writes "37 / 100" rather than "37/100".</summary>
    public bool AddSpace = true;

    private float currentIndication;
    /// <summary>
    /// Income over time that does not yet make a whole unit.
    /// </summary>
    private float currentAddition;
    private LevelTile? thisTile;
    private InteractiveElement? thisInteractive;
    private FXEmitter? thisEmitter;
    private Transform? playerTargetTransform;

    public int currentAmount { get; private set; }

    /// <summary>The pool's tile is open. Until then the pool neither fills by time nor moves its number.</summary>
    public bool isActive { get; private set; }

    protected override string WarningPrefix => "InteractiveMoneyPool on ";

    private int ShownAmount => (int)MathF.Floor(currentIndication);

    public void ReactOnNPC() => CallLater(nameof(DelayedNPCReaction), NPCReactionDelay);

    public void CallInstantAction() => CallLater(nameof(DelayedPlayerReaction), PlayerReactionDelay);

    /// <summary>
    /// Keeps the content between 0 and MaxAmount; what does not fit is lost, so 95 plus 10 with a
    /// limit of 100 gives 100. The sum is made as a long because two large ints could overflow
    /// before the limit applies.
    /// </summary>
    public void AddMoney(int toAdd) =>
        currentAmount = (int)Math.Max(0, Math.Min((long)currentAmount + toAdd, MaxAmount));

    public void CheckTileUnlock(string setParams) => isActive |= setParams == thisTile?.TileId;

    public void DelayedNPCReaction()
    {
        AddMoney(DrawPayment());
        VendorNPC.OrNull()?.PlayAnimation(withWare: true);
        UpdateIndication();
    }

    /// <summary>
    /// Pays out what the pool holds when the delay ends, including payments that came in meanwhile.
    /// A second call that was already scheduled finds the pool empty and returns. Without a player
    /// the money stays in the pool.
    /// </summary>
    public void DelayedPlayerReaction()
    {
        if (currentAmount < 1)
            return;

        if (thisInteractive is { PlayerAnimationTrigger: { Length: > 0 } trigger })
            TriggerEvent(EventTypes.RunAnimation, AnimationTriggerPayload.Write(trigger, CollectAnimationMilliseconds));

        playerTargetTransform = playerTargetTransform.OrNull() ?? World.Find<PlayerCharacter>()?.Transform;
        if (playerTargetTransform is null)
            return;

        // Whole division, with at least one coin: 37 gives 9, and 3 gives 1 instead of 0.
        thisEmitter?.FXCount = Math.Max(1, currentAmount / MoneyPerCoin);
        thisEmitter?.Emit(playerTargetTransform, setFixedTarget: false);
        TriggerEvent(EventTypes.AwardPlayer, MoneyStarsPayload.Write(currentAmount, 0));
        VendorNPC.OrNull()?.PlayAnimation(withWare: false);
        // Cleared last, since the coin count and the award both read it. The label then counts
        // down at IndicationSpeed: from 100 at 20 a second it takes five seconds.
        currentAmount = 0;
    }

    public void UpdateIndication() => IndicationText.Text = $"{ShownAmount}{(AddSpace ? " / " : "/")}{MaxAmount}";

    protected override void OnWake() => AddListener(EventTypes.TileUnlocking, CheckTileUnlock);

    protected override void OnStart()
    {
        (currentIndication, currentAddition, currentAmount) = (0f, 0f, 0);
        UpdateIndication();
        thisTile = Owner.GetAbove<LevelTile>();
        isActive = thisTile?.IsVisibleAtStart ?? true;
        thisInteractive = Owner.Get<InteractiveElement>();
        thisEmitter = Owner.GetBelow<FXEmitter>();
        base.OnStart();
    }

    protected override void OnFrame()
    {
        // Catches a tile whose unlocking event came before OnStart had found thisTile. With |= an
        // open pool never closes again here.
        isActive |= thisTile is { isUnlocked: true };
        if (!isActive)
            return;

        // Comes after the check of isActive, so a closed pool builds up no income to pay out on
        // opening.
        currentAddition += IncreasePerSecond * Clock.FrameTime;
        if (currentAddition >= 1f)
            FlushAdditional();
        ProcessIndication();
    }

    /// <summary>
    /// Pairs with AddListener in OnWake; otherwise the event would still call a destroyed pool.
    /// </summary>
    protected override void OnDestroy() => RemoveListener(EventTypes.TileUnlocking, CheckTileUnlock);

    private int DrawPayment()
    {
        if (BonusPerNPC.x == BonusPerNPC.y)
            return BonusPerNPC.x;

        Rng.ReseedFromClock();
        // The upper bound is exclusive, hence the 1: for (5, 8) the draw runs from 5 to 8.
        return Rng.Shared.Int(BonusPerNPC.x, BonusPerNPC.y + 1);
    }

    private void FlushAdditional()
    {
        var whole = MathF.Floor(currentAddition);
        // Keeps the fraction for later frames: 3.4 adds 3 and leaves 0.4.
        currentAddition -= whole;
        AddMoney((int)whole);
    }

    private void ProcessIndication()
    {
        var shownBefore = ShownAmount;
        currentIndication = Maths.MoveToward(currentIndication, currentAmount, IndicationSpeed * Clock.FrameTime);
        // The label is rewritten only when the whole number changes, not at every small step.
        if (ShownAmount != shownBefore)
            UpdateIndication();
    }
}
