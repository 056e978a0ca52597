using static EventController;

/// <summary>
/// A pickup, which spins until the player touches it. What it gives is up to the components beside it, which are sent
/// "CallCollect" and "CallRemoveBonus". Its object needs a trigger and the tag <see cref="SceneTags.BonusObject"/>.
/// </summary>
public sealed class BonusObject : Component
{
    private const string CollectMessage = "CallCollect";
    private const string RemoveMessage = "CallRemoveBonus";
    private const string ForGood = "!";
    private const float DestroyDelay = 1f;

    /// <summary>Degrees per second about the pickup's own axes.</summary>
    public Vector3 RotationRate;

    /// <summary>The template of what is left where the pickup vanishes.</summary>
    public SceneObject? PickupParticles;

    /// <summary>When off, a collected pickup stays, unseen, until all pickups are removed for good.</summary>
    public bool RemoveOnPickup = true;

    private bool isTriggered;

    private Transform thisTr => Transform;

    public void Collect()
    {
        if (isTriggered)
            return;

        Owner.Send(CollectMessage);
        RemoveBonus("");
        isTriggered = true;
    }

    /// <param name="setParam">"!" removes the pickup whatever <see cref="RemoveOnPickup"/> says.</param>
    public void RemoveBonus(string setParam)
    {
        Owner.Send(RemoveMessage);
        ReleaseFlyingEffects();
        thisTr.LocalScale = Vector3.Zero;
        if (!RemoveOnPickup && setParam != ForGood)
            return;

        if (PickupParticles.IsAlive())
            PickupParticles.CopyAt(thisTr.Position, PickupParticles.Transform.Rotation);
        RemoveListener(EventTypes.RemoveRandomBonus, RemoveBonus);
        Owner.Destroy(DestroyDelay);
    }

    protected override void OnStart() => AddListener(EventTypes.RemoveRandomBonus, RemoveBonus);

    protected override void OnFrame()
    {
        if (!isTriggered)
            thisTr.Turn(RotationRate * Clock.FrameTime);
    }

    protected override void OnDestroy() => RemoveListener(EventTypes.RemoveRandomBonus, RemoveBonus);

    /// <summary>An emitter's objects are its children, and would vanish with the pickup unseen.</summary>
    private void ReleaseFlyingEffects() => Owner.GetAllBelow<FXObject>().ForEach(flyer => flyer.Owner.SetParent(null));
}
