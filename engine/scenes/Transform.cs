namespace Pierside.Engine;

/// <summary>An object's pose: stored relative to its parent, and worked out for the world when someone asks.</summary>
public sealed class Transform : Component
{
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private Vector3 worldScale;

    // When this is set it is set on every descendant too, so marking can stop at the first stale transform.
    private bool isStale = true;

    /// <summary>Where a walk over the hierarchy that is under way keeps what it has learnt of this object.</summary>
    internal int WalkMark;

    internal Transform()
    {
    }

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value == field ? value : value.Normalized());
    } = Quaternion.Identity;

    /// <summary>Zero is an ordinary scale: the object is then neither seen nor touched.</summary>
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = (ParentTransform?.ToLocalPoint(value) ?? value) - Anchor;
    }

    public Quaternion Rotation
    {
        get => Fresh.worldRotation;
        set => LocalRotation = ParentTransform is { } parent ? parent.Rotation.Inverse() * value : value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>
    /// The product of the local scales up to the root; exact unless a stretched ancestor has a turned child.
    /// </summary>
    public Vector3 WorldScale => Fresh.worldScale;

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh.localToWorld;

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>
    /// The point of the parent that <see cref="LocalPosition"/> is measured from. Canvas layout moves it.
    /// </summary>
    internal Vector3 Anchor { get; set => Change(ref field, value); }

    /// <summary>The transform of the owner's parent, kept by the owner as it moves.</summary>
    internal Transform? ParentTransform { get; set; }

    /// <summary>Whether the world pose is worked out and still holds.</summary>
    internal bool IsPoseKnown => !isStale;

    private Transform Fresh
    {
        get
        {
            if (isStale)
                Recompute();
            return this;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns the object about its own axes by Euler degrees.</summary>
    public void Turn(Vector3 degrees) => LocalRotation *= Rotations.FromEuler(degrees);

    /// <summary>Points +z at a world point. A point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized() is var direction && direction != Vector3.Zero)
            Rotation = Rotations.Look(direction);
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this object's space; 0 along any axis that is scaled to nothing.</summary>
    public Vector3 ToLocalPoint(Vector3 world)
    {
        var inParent = ParentTransform?.ToLocalPoint(world) ?? world;
        return Maths.Divide(LocalRotation.Inverse().Turn(inParent - LocalPosition - Anchor), LocalScale);
    }

    /// <summary>How far a scale moves a point from the origin at most, as a share of its distance.</summary>
    internal static float Stretch(Vector3 scale) =>
        MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));

    public override void DestroyNow() =>
        throw new InvalidOperationException($"The transform of {Owner} goes only with its object.");

    internal void MarkMoved()
    {
        if (isStale)
            return;

        // The transform itself comes first among its object's components, and has nothing to be told.
        isStale = true;
        foreach (var component in Owner.ComponentSpan[1..])
            component.NotifyMoved();
        foreach (var child in Owner.ChildSpan)
            child.Transform.MarkMoved();
    }

    private void Change<T>(ref T stored, T value) where T : struct, IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        MarkMoved();
    }

    private void Recompute()
    {
        localToWorld = Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.X *= LocalScale.X;
        localToWorld.Y *= LocalScale.Y;
        localToWorld.Z *= LocalScale.Z;
        localToWorld.Translation = LocalPosition + Anchor;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (ParentTransform?.Fresh is { } parent)
        {
            localToWorld *= parent.localToWorld;
            worldRotation = parent.worldRotation * worldRotation;
            worldScale *= parent.worldScale;
        }

        isStale = false;
    }
}
