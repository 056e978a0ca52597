using static EventController;

/// <summary>Makes a <see cref="BonusObject"/> announce an amount of money. It pays nothing itself.</summary>
public sealed class CashBonusObject : Component
{
    public int AddMoney;

    private FXEmitter? emitter;

    public void CallCollect()
    {
        emitter.OrNull()?.Emit(World.Find<PlayerCharacter>()?.Transform, setFixedTarget: false);
        TriggerEvent(EventTypes.CashBonusPickup, AddMoney.ToString());
    }

    protected override void OnStart() => emitter = Owner.Get<FXEmitter>();
}
