namespace Pierside.Engine;

// Pushes add up, and take effect in the next physics step. A kinematic or inactive body ignores them.
public sealed partial class Body
{
    [NotCopied] private Pushes pushes;

    /// <summary>
    /// The world point that the body turns about: the middle of its solid colliders, by their volume.
    /// </summary>
    public Vector3 CenterOfMass
    {
        get
        {
            using var colliders = Scratch<Collider>.Rent();
            Owner.CollectBelow(colliders.Items, includeInactive: false);
            var (moment, volume) = (Vector3.Zero, 0f);
            foreach (var collider in colliders.Items)
            {
                if (!collider.IsSolid || collider.Carrier != this)
                    continue;

                var hull = collider.Hull;
                moment += (hull.Center - Transform.Position) * hull.Volume;
                volume += hull.Volume;
            }

            return Transform.Position + (volume > 0f ? moment / volume : Vector3.Zero);
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        pushes.VelocityChange += ToImpulse(force, mode) / Mass;

    /// <summary>As <see cref="AddForce"/>, along the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Transform.Rotation.Turn(force), mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        ref var total = ref IgnoresMass(mode) ? ref pushes.SpinChange : ref pushes.AngularImpulse;
        total += torque * Duration(mode);
    }

    /// <summary>As <see cref="AddTorque"/>, about the body's own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Transform.Rotation.Turn(torque), mode);

    /// <summary>
    /// Pushes at a world point, which also turns the body unless the push is in line with its centre of mass.
    /// </summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        pushes.AngularImpulse += Vector3.Cross(position - CenterOfMass, ToImpulse(force, mode));
    }

    /// <summary>Pushes the body's centre of mass away from a world point.</summary>
    /// <param name="radius">The push fades evenly to nothing at this distance; at 0 it does not fade.</param>
    /// <param name="lift">The push seems to come from this much lower down, so that it throws upward.</param>
    public void AddExplosionForce(
        float force, Vector3 center, float radius, float lift = 0f, ForceMode mode = ForceMode.Force)
    {
        var away = CenterOfMass - center;
        var share = radius > 0f ? Maths.Clamp01(1f - away.Length() / radius) : 1f;
        AddForce((away + Vector3.UnitY * lift).Normalized() * (force * share), mode);
    }

    internal Pushes TakePushes()
    {
        var taken = pushes;
        pushes = default;
        return taken;
    }

    private static bool IgnoresMass(ForceMode mode) => mode is ForceMode.Acceleration or ForceMode.VelocityChange;

    private static float Duration(ForceMode mode) =>
        mode is ForceMode.Force or ForceMode.Acceleration ? Clock.PhysicsStep : 1f;

    private Vector3 ToImpulse(Vector3 push, ForceMode mode) =>
        push * (Duration(mode) * (IgnoresMass(mode) ? Mass : 1f));
}
