/// <summary>
/// Passes the trigger contacts of one of the player's colliders on to the <see cref="PlayerCharacter"/> above it.
/// </summary>
public sealed class PlayerCollisions : Component
{
    private PlayerCharacter? characterUnit;

    protected override void OnStart() => characterUnit = Owner.GetAbove<PlayerCharacter>();

    protected override void OnTriggerEnter(Collider other) => characterUnit?.TriggerEnterOrStay(other);

    protected override void OnTriggerStay(Collider other) => characterUnit?.TriggerEnterOrStay(other);

    protected override void OnTriggerExit(Collider other) => characterUnit?.TriggerExit(other);
}
