/// <summary>The particle effect that a slow customer shows while and after the player helps it.</summary>
public sealed class NPCVisualFX : Component
{
    /// <summary>Carries a particle system on its root.</summary>
    public SceneObject VFXPrefab = null!;

    private ParticleSystem? partSystem;

    public SceneObject? VFXObject { get; private set; }

    /// <summary>Puts the effect on a bone. The one copy moves along from model to model.</summary>
    public void ConnectTo(Transform transform)
    {
        VFXObject = VFXObject.OrNull() ?? VFXPrefab.Copy(transform.Owner);
        VFXObject.SetParent(transform.Owner, keepWorldPose: false);
        partSystem = VFXObject.Get<ParticleSystem>();
    }

    public void StartVFX() => partSystem?.Play();

    public void StopVFX() => partSystem?.Stop();

    public bool IsPlaying() => partSystem is { IsPlaying: true };
}
