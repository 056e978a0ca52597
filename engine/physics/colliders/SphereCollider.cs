namespace Pierside.Engine;

/// <summary>A ball. On a stretched object it stays round, and takes the largest of the scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override RoundedBox Hull => RoundedBox.Sphere(Transform.LocalToWorld, Center, Radius);
}
