namespace Pierside.Engine;

/// <summary>A cylinder with round ends, along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. A capsule no higher than it is wide is a ball.</summary>
    public float Height { get; set => Change(ref field, value); } = 2f;

    internal override RoundedBox Hull => RoundedBox.Capsule(Transform.LocalToWorld, Center, Radius, Height);
}
