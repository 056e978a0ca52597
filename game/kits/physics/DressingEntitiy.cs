/// <summary>A projectile of the <see cref="DressingGun"/>. It sticks to the first cake that it hits.</summary>
public sealed class DressingEntitiy : Component
{
    public const string CakeTag = "Cake";

    private Body? rb;

    protected override void OnWake() => rb = Owner.Get<Body>();

    protected override void OnCollision(Collision collision)
    {
        if (collision.Other.Owner.Tag != CakeTag)
            return;

        rb?.IsKinematic = true;
        Owner.SetParent(collision.Other.Owner);
    }
}
