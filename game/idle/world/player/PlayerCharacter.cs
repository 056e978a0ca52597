using static EventController;

/// <summary>
/// The one character that the player steers. It walks, works, buys tiles and holds the money and stars.
/// </summary>
[StartOrder(StartOrders.Player)]
public sealed partial class PlayerCharacter : Component
{
    /// <summary>The <see cref="OutfitSet"/> that steady work earns.</summary>
    public const string BonusOutfit = "bonus";

    /// <summary>The models to choose from, all children of the player's first child.</summary>
    public List<SceneObject> ModelOptions = [];

    /// <summary>The index of the model, unless it is chosen at random.</summary>
    public int SetModel;

    public bool RandomizeModel;

    private SceneObject model = null!;
    private Animator? animator;
    private FXEmitter? fxEmitter;
    private float moveSpeedRate = 1f;

    /// <summary>Seconds of work that the player does in a second.</summary>
    public float InteractiveWorkRate { get; private set; } = 1f;

    private (EventTypes Type, Action<string> Handler)[] Listeners =>
    [
        (EventTypes.JoystickOutput, ProcessControlsInput),
        (EventTypes.TryUnlockTile, TryUnlockTile),
        (EventTypes.AwardPlayer, AddMoney),
        (EventTypes.RunAnimation, RunAnimation),
        (EventTypes.HideTools, HideTools),
        (EventTypes.JoystickStateChange, SetJoystickStateChange),
        (EventTypes.ActivateSizeBonus, ActivateSizeBonus),
        (EventTypes.DeactivateSizeBonus, DeactivateSizeBonus),
        (EventTypes.InteractionBonusAchieved, ActivateInteractionBonus),
        (EventTypes.MoneyAmountChanged, SaveProgress),
    ];

    protected override void OnWake()
    {
        foreach (var (type, handler) in Listeners)
            AddListener(type, handler);
    }

    protected override void OnStart()
    {
        Rng.ReseedFromClock();
        LoadProgress();
        SetPlayerModel();
        fxEmitter = Owner.Get<FXEmitter>();
        animator = model.GetBelow<Animator>();
        currentActivity = ActivityState.FreeControl;
        SetStartPosition();
    }

    protected override void OnFrame() => ProcessInteractions();

    protected override void OnLateFrame() => ProcessMovements();

    // The price has been paid and stored by now, so the player must not be left without the tile.
    protected override void OnQuit() => FinishUnlocking();

    protected override void OnSceneEnd() => FinishUnlocking();

    protected override void OnDestroy()
    {
        foreach (var (type, handler) in Listeners)
            RemoveListener(type, handler);
    }

    private void SetPlayerModel()
    {
        var index = RandomizeModel ? Rng.Shared.Int(0, ModelOptions.Count) : SetModel;
        model = ModelOptions[index];
        ModelOptions.ShowOnly(index);
        InitTools();
    }

    private void ActivateSizeBonus(string eventParam)
    {
        if (Owner.Get<PlayerSizeBonus>() is { } bonus)
            (InteractiveWorkRate, moveSpeedRate) = (bonus.InteractiveWorkRate, bonus.ScaleChange);
    }

    private void DeactivateSizeBonus(string eventParam) => (InteractiveWorkRate, moveSpeedRate) = (1f, 1f);

    private void ActivateInteractionBonus(string eventParam) => TriggerEvent(EventTypes.SetPlayerOutfit, BonusOutfit);
}
