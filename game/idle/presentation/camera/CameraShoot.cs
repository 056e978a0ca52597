using static EventController;

/// <summary>
/// A photo being taken: the particles on its object flash, and its emitter sends a reward to the player.
/// </summary>
public sealed class CameraShoot : Component
{
    private ParticleSystem? thisParticles;
    private FXEmitter? thisBonusEmitter;

    public void Shoot(string setParams)
    {
        thisParticles?.Play();
        thisBonusEmitter?.Emit(World.Find<PlayerCharacter>()?.Transform, setFixedTarget: false);
    }

    protected override void OnStart()
    {
        AddListener(EventTypes.Photoshoot, Shoot);
        thisParticles = Owner.Get<ParticleSystem>();
        thisBonusEmitter = Owner.Get<FXEmitter>();
    }

    protected override void OnDestroy() => RemoveListener(EventTypes.Photoshoot, Shoot);
}
