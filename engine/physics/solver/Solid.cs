using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pierside.Engine;

/// <summary>The solver's twin of a dynamic body with its colliders or, without a body, of one fixed collider.</summary>
internal sealed class Solid
{
    private const float Friction = 0.6f;

    private readonly Transform transform;
    private (Vector3 Position, Quaternion Rotation) agreedPose;
    private bool needsShapes = true;
    private float mass;

    // The library's bodies have their origin at the centre of mass; this is that point along the object's axes.
    private Vector3 pivot;

    public Solid(Jitter2.World world, Transform transform, Body? body)
    {
        (this.transform, Body, Twin) = (transform, body, world.CreateRigidBody());
        Twin.Tag = this;
        Twin.MotionType = body is null ? MotionType.Static : MotionType.Dynamic;
        Twin.Friction = Friction;

        // Both are applied in BeforeStep, where they take effect in the very step that follows a change.
        Twin.AffectedByGravity = false;
        Twin.Damping = (0f, 0f);
    }

    public Body? Body { get; }

    public RigidBody Twin { get; }

    public List<SolidPart> Parts { get; } = [];

    /// <summary>Something other than the solver has moved the object.</summary>
    public bool IsDisplaced => !agreedPose.Equals(Pose);

    private (Vector3 Position, Quaternion Rotation) Pose => (transform.Position, transform.Rotation);

    /// <summary>Takes in a collider, or a new measurement of one.</summary>
    public void Hold(Presence presence)
    {
        foreach (var part in Parts)
        {
            if (part.Presence == presence && part.IsUpToDate)
                return;
        }

        Drop(presence);
        Parts.Add(new SolidPart(presence, transform));
    }

    public void Drop(Presence presence)
    {
        needsShapes = true;
        for (var i = Parts.Count - 1; i >= 0; i--)
        {
            if (Parts[i].Presence == presence)
                Parts.RemoveAt(i);
        }
    }

    public void Remove() => Twin.World.Remove(Twin);

    /// <summary>Brings the twin into line with the object.</summary>
    public void Follow()
    {
        if (!needsShapes && !IsDisplaced)
            return;

        var (position, rotation) = agreedPose = Pose;
        if (needsShapes)
        {
            Twin.ClearShapes(MassInertiaUpdateMode.Preserve);
            pivot = Body is null ? Vector3.Zero : rotation.Inverse().Turn(Body.CenterOfMass - position);
        }

        Twin.Position = position + rotation.Turn(pivot);
        Twin.Orientation = rotation;
        if (needsShapes)
        {
            foreach (var part in Parts)
                part.AddShapesTo(Twin, pivot);
            (needsShapes, mass) = (false, 0f);
        }
    }

    /// <summary>Brings the object into line with the twin.</summary>
    public void Lead()
    {
        Quaternion rotation = Twin.Orientation;
        transform.SetPose((Vector3)Twin.Position - rotation.Turn(pivot), rotation);
        agreedPose = Pose;
    }

    public void BeforeStep()
    {
        var body = Body!;
        Follow();
        if (mass != body.Mass)
            Twin.SetMassInertia(mass = body.Mass);

        var pushes = body.TakePushes();
        var fall = body.UsesGravity ? Physics.Gravity * Clock.PhysicsStep : Vector3.Zero;
        var spin = pushes.SpinChange + SpinFrom(pushes.AngularImpulse);
        Twin.Velocity = (body.Velocity + pushes.VelocityChange + fall) * Decay(body.Damping);
        Twin.AngularVelocity = (body.AngularVelocity + spin) * Decay(body.AngularDamping);
    }

    public void AfterStep()
    {
        (Body!.Velocity, Body.AngularVelocity) = (Twin.Velocity, Twin.AngularVelocity);
        Lead();
    }

    private static float Decay(float rate) => MathF.Exp(-rate * Clock.PhysicsStep);

    private Vector3 SpinFrom(Vector3 angularImpulse)
    {
        var rotation = agreedPose.Rotation;
        return rotation.Turn(JVector.Transform(rotation.Inverse().Turn(angularImpulse), Twin.InverseInertia));
    }
}
