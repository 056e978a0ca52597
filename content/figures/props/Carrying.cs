namespace Pierside.Content;

/// <summary>
/// Puts something in a customer's left hand: on some visits a keepsake from the start, and whatever a stall's vendor
/// hands over once the customer has paid there. It goes when the visit ends, and is put out of the way while both hands
/// are busy.
/// </summary>
internal sealed class Carrying : Component
{
    /// <summary>Where the hand holds it, for an ordinary adult who faces +z: in front, where it is seen from above.</summary>
    private static readonly (string Bone, Quaternion Rotation)[] CarryingArm =
        Posing.LeftArmTo(new(-0.16f, 0.8f, 0.25f));

    /// <summary>The moves during which the left hand is free.</summary>
    private static readonly string[] OneHanded = [Moves.Walk, Moves.Idle, Moves.Pay];

    /// <summary>For each model, by name, the kinds of keepsake that it may carry, each with its templates.</summary>
    public Dictionary<string, SceneObject[][]> KeepsakesOf = [];

    /// <summary>The percentage of visits that begin with a keepsake in hand.</summary>
    public int KeepsakeChance = 40;

    private NPC npc = null!;
    private NPCWaypointPayment[] tills = [];
    private (Transform Bone, Quaternion Rotation)[] arm = [];
    private Animator? animator;
    private SceneObject? hand;
    private SceneObject? held;
    private (NPCVendor Vendor, float SeenAt, float HandedAt)? order;
    private SceneObject? ordered;
    private bool wasOut;
    private bool wasStopped;

    /// <summary>What is in hand, if anything.</summary>
    public SceneObject? Held => held.OrNull();

    protected override void OnStart()
    {
        npc = Owner.Require<NPC>();
        tills = [.. SceneLookup<NPCWaypointPayment>.All()];
    }

    protected override void OnLateFrame()
    {
        var isOut = npc.currentState == NPCState.Controlled;
        if (isOut && !wasOut)
            BeginVisit();
        else if (!isOut && wasOut)
            Drop();
        wasOut = isOut;
        if (!isOut)
            return;

        var isStopped = npc.currentAction == NPCAction.OperatingAtWpt;
        if (isStopped && !wasStopped && TillHere() is { VendorNPC: { WareList.Count: > 0 } vendor } till)
        {
            var shown = Clock.GameTime + till.NPCReactionDelay + vendor.WareCreationDelay;
            (order, ordered) = ((vendor, shown + 0.1f, shown + vendor.RemoveWareTimer), null);
        }

        wasStopped = isStopped;
        if (order is { } due)
            Serve(due);

        if (Held is { } thing)
            Carry(thing);
    }

    private void BeginVisit()
    {
        Drop();
        var model = npc.ModelPoolContainer.Children.First(child => child.IsActive);
        animator = model.Get<Animator>();
        hand = Bone(Side.Left.Hand);
        arm = [.. CarryingArm.Select(joint => (Bone(joint.Bone).Transform, joint.Rotation))];
        var kinds = KeepsakesOf.GetValueOrDefault(model.Name) ?? [];
        if (kinds.Length > 0 && Rng.Shared.Int(0, 100) < KeepsakeChance)
            Hold(Rng.Shared.Pick(Rng.Shared.Pick(kinds)));

        SceneObject Bone(string name) => model.SelfAndDescendants().First(bone => bone.Name == name);
    }

    private void Hold(SceneObject template)
    {
        Drop();
        held = template.Copy(hand!);
        held.SetParent(hand!, keepWorldPose: false);
    }

    private void Drop()
    {
        Held?.DestroyNow();
        (held, order, ordered) = (null, null, null);
    }

    private void Carry(SceneObject thing)
    {
        thing.IsActive = animator is not null && OneHanded.Contains(animator.StateName);
        if (!thing.IsActive)
            return;

        foreach (var (bone, rotation) in arm)
            bone.LocalRotation = rotation;
    }

    /// <summary>The ware passes from the vendor's hand to the customer's as the vendor lets go of it.</summary>
    private void Serve((NPCVendor Vendor, float SeenAt, float HandedAt) due)
    {
        if (ordered is null && Clock.GameTime >= due.SeenAt)
            ordered = InVendorsHand(due.Vendor) ?? Rng.Shared.Pick(due.Vendor.WareList);
        if (Clock.GameTime < due.HandedAt)
            return;

        Hold(ordered ?? Rng.Shared.Pick(due.Vendor.WareList));
        (order, ordered) = (null, null);
    }

    /// <summary>The template of the ware that the vendor holds out last, if it holds one out.</summary>
    private static SceneObject? InVendorsHand(NPCVendor vendor)
    {
        var hand = RigPaths.Follow(RigPaths.Follow(vendor.Owner, [0, 0]), RigPaths.WareAnchor);
        var copy = hand.Children.Count > 0 ? hand.Children[^1] : null;
        return vendor.WareList.FirstOrDefault(ware => copy?.Name == ware.Name + "(Clone)");
    }

    private InteractiveMoneyPool? TillHere()
    {
        var here = Transform.Position.WithY(0f);
        var till = tills.FirstOrDefault(each => Vector3.Distance(each.Transform.Position.WithY(0f), here) < 0.2f);
        return till?.MoneyPool;
    }
}
