namespace Pierside.Engine;

/// <summary>
/// Hands its object over to gravity, forces and collisions. The solid colliders on and below the object are its shape.
/// The transform is its pose, and may be set at any time.
/// </summary>
public sealed partial class Body : Component
{
    private const float LeastMass = 1e-4f;

    public float Mass { get; set => field = MathF.Max(value, LeastMass); } = 1f;

    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body moves only with its transform: it stops others, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Velocity = AngularVelocity = Vector3.Zero;
            if (IsRunning)
                ChangeRole();
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>
    /// The rate at which <see cref="Velocity"/> dies away: at 1, it falls to about a third in a second.
    /// </summary>
    public float Damping { get; set => field = MathF.Max(value, 0f); }

    /// <summary>As <see cref="Damping"/>, for <see cref="AngularVelocity"/>.</summary>
    public float AngularDamping { get; set => field = MathF.Max(value, 0f); } = 0.05f;

    internal bool IsDynamic => IsRunning && !IsKinematic;

    protected override void OnEnable() => ChangeRole();

    protected override void OnDisable() => ChangeRole();

    private void ChangeRole()
    {
        pushes = default;
        Runtime.Current.Space.NoteRole(this);
    }
}
