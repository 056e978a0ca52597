/// <summary>The figure behind a counter, who reacts when a customer pays and when the player collects.</summary>
public sealed class NPCVendor : Component
{
    public string TriggerAnimation = "";

    /// <summary>Templates of what the vendor may hold out to a customer.</summary>
    public List<SceneObject> WareList = [];

    public float WareCreationDelay = 0.2f;

    /// <summary>Seconds that a ware stays in the vendor's hand.</summary>
    public float RemoveWareTimer = 1.5f;

    private Animator? charAnimator;

    public void CallSetAnimator() => charAnimator = Owner.Get<NPC>()?.GetAnimator();

    public void PlayAnimation(bool withWare)
    {
        if (charAnimator is null)
            return;

        charAnimator.SetTrigger(TriggerAnimation);
        if (withWare && WareList.Count > 0)
            StartTask(HoldOutWare(charAnimator.Owner.Name));
    }

    protected override void OnStart() => Rng.ReseedFromClock();

    private IEnumerator<Wait> HoldOutWare(string modelName)
    {
        var hand = RigPaths.Follow(RigPaths.ModelOf(Owner, modelName), RigPaths.WareAnchor);
        var ware = Rng.Shared.Pick(WareList);
        yield return Wait.Seconds(WareCreationDelay);
        ware.Copy(hand).Destroy(RemoveWareTimer);
    }
}
