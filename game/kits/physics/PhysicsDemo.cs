/// <summary>Pushes a body for as long as it is enabled, to compare the kinds of force and the callbacks.</summary>
public sealed class PhysicsDemo : Component
{
    private const float RunLength = 1f;

    public Body rb = null!;

    /// <summary>Acts along this object's forward direction, and is scaled by the frame time.</summary>
    [InspectorHeading("Main Settings")]
    public float force;

    public UpdateType updateType;
    public ForceType forceType;
    public ForceMode forceMode;
    public Vector3 resetPos;

    /// <summary>Euler degrees.</summary>
    public Vector3 resetRot;

    [InspectorHeading("Option: AddExplosionForce")]
    public float explosionForce;

    public Vector3 explosionPosition;
    public float explosionRadius;
    public float upwardsModifier;

    [InspectorHeading("Option: AddForceAtPosition")]
    public Vector3 position;

    /// <summary>How long the last one-second run took; during a run, the game time at which it began.</summary>
    [InspectorHeading("Stats")]
    public float execTime;

    /// <summary>The sum of the frame times over which the force has acted since the run began.</summary>
    public float deltaTime;

    [NotCopied] private SceneTask? endOfRun;

    /// <summary>The callback in which the demo pushes its body.</summary>
    public enum UpdateType
    {
        Frame,
        PhysicsStep,
        LateFrame,
    }

    /// <summary>The kind of push, named after the body's method that gives it.</summary>
    public enum ForceType
    {
        AddExplosionForce,
        AddForce,
        AddForceAtPosition,
        AddRelativeForce,
        AddRelativeTorque,
        AddTorque,
    }

    /// <summary>Applies the force once.</summary>
    public void Action()
    {
        var push = Transform.Forward * Clock.FrameTime * force;
        switch (forceType)
        {
            case ForceType.AddExplosionForce:
                rb.AddExplosionForce(explosionForce, explosionPosition, explosionRadius, upwardsModifier, forceMode);
                break;
            case ForceType.AddForce:
                rb.AddForce(push, forceMode);
                break;
            case ForceType.AddForceAtPosition:
                rb.AddForceAtPosition(push, position, forceMode);
                break;
            case ForceType.AddRelativeForce:
                rb.AddRelativeForce(push, forceMode);
                break;
            case ForceType.AddRelativeTorque:
                rb.AddRelativeTorque(push, forceMode);
                break;
            case ForceType.AddTorque:
                rb.AddTorque(push, forceMode);
                break;
        }

        deltaTime += Clock.FrameTime;
    }

    [InspectorButton]
    public void EnableFor1Sec() => Run(endsFrozen: false);

    [InspectorButton]
    public void EnableFor1SecAndFreeze() => Run(endsFrozen: true);

    [InspectorButton]
    public void Freeze() => rb.Velocity = rb.AngularVelocity = Vector3.Zero;

    [InspectorButton]
    public void ResetPos()
    {
        Freeze();
        Transform.SetPose(resetPos, Rotations.FromEuler(resetRot));
    }

    protected override void OnFrame() => ActIn(UpdateType.Frame);

    protected override void OnPhysicsStep() => ActIn(UpdateType.PhysicsStep);

    protected override void OnLateFrame() => ActIn(UpdateType.LateFrame);

    private void ActIn(UpdateType callback)
    {
        if (updateType == callback)
            Action();
    }

    private void Run(bool endsFrozen)
    {
        // The end of a run still under way would cut this one short, and spoil its measurement.
        endOfRun?.Stop();
        Enabled = true;
        (execTime, deltaTime) = (Clock.GameTime, 0f);
        endOfRun = CoroutineActions.ExecuteAction(RunLength, () =>
        {
            execTime = Clock.GameTime - execTime;
            if (endsFrozen)
                Freeze();
            Enabled = false;
        });
    }
}
