namespace Pierside.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override RoundedBox Hull => RoundedBox.Box(Transform.LocalToWorld, Center, Size);
}
