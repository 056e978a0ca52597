namespace Pierside.Engine;

/// <summary>What the forces on a body add up to between two physics steps, in world space.</summary>
internal struct Pushes
{
    public Vector3 VelocityChange;
    public Vector3 SpinChange;

    /// <summary>Its effect depends on how the body's mass is spread, which only the solver knows.</summary>
    public Vector3 AngularImpulse;
}
