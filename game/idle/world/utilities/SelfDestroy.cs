/// <summary>Destroys its object some time after it wakes.</summary>
public sealed class SelfDestroy : Component
{
    /// <summary>In game seconds.</summary>
    public float destroyTime;

    protected override void OnWake() => Owner.Destroy(destroyTime);
}
