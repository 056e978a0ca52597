using static EventController;

/// <summary>Makes a <see cref="BonusObject"/> start the player's size bonus.</summary>
public sealed class SizeBonusObject : Component
{
    public void CallCollect() => TriggerEvent(EventTypes.ActivateSizeBonus, "");

    public void CallRemoveBonus() =>
        Owner.Get<FXEmitter>()?.Emit(World.Find<PlayerCharacter>()?.Transform, setFixedTarget: false);
}
