/// <summary>One object of a homing effect. It flies outward, bends onto its target and vanishes there.</summary>
public sealed class FXObject : Component
{
    /// <summary>Where the flight ends, from the target, in world units.</summary>
    public static readonly Vector3 AimOffset = Vector3.UnitZ;

    private const float MostTwistSeconds = 10f;
    private const float ArrivalSteps = 2f;
    private const float RemovalDelay = 1f;

    private FXEmitParameters fxParams = null!;
    private bool isFixedTarget;
    private bool isActivated;
    private float timeElapsed;
    private float currentSpeed;
    private Quaternion mvDirection;

    // The target may be destroyed during the flight.
    private Vector3 lastKnownTarget;

    /// <summary>Where the target was at the emission.</summary>
    public Vector3 FixedTarget { get; private set; }

    public Transform? TrackTarget { get; private set; }

    private Transform thisTransform => Transform;

    private bool IsOutbound => timeElapsed <= fxParams.FlyUpTime;

    /// <summary>0 on the way out, rising to 1 as the heading bends toward the target.</summary>
    private float Homing =>
        IsOutbound ? 0f : Maths.Clamp01((timeElapsed - fxParams.FlyUpTime) / fxParams.MovementTransitionLength);

    public void InitAndStart(
        FXEmitParameters setFxParams, Vector3 setInitialDirection, Transform setTarget, bool fixedTarget)
    {
        (fxParams, TrackTarget, isFixedTarget) = (setFxParams, setTarget, fixedTarget);
        lastKnownTarget = FixedTarget = setTarget.Position;
        (isActivated, timeElapsed, currentSpeed) = (true, 0f, fxParams.StartSpeed);
        mvDirection = Rotations.FromEuler(setInitialDirection);
        SpinModel(Rng.Shared.Float(0f, MostTwistSeconds));
    }

    protected override void OnFrame()
    {
        if (!isActivated)
            return;

        currentSpeed += fxParams.Acceleration * Clock.FrameTime;
        timeElapsed += Clock.FrameTime;
    }

    protected override void OnLateFrame()
    {
        if (!isActivated)
            return;

        if (!isFixedTarget && TrackTarget.IsAlive())
            lastKnownTarget = TrackTarget.Position;

        var wayLeft = lastKnownTarget + AimOffset - thisTransform.Position;
        var step = currentSpeed * Clock.FrameTime;
        if (!IsOutbound && wayLeft.Length() < ArrivalSteps * step)
        {
            Arrive();
            return;
        }

        thisTransform.Position += Maths.Lerp(mvDirection.Turn(Vector3.UnitY), wayLeft.Normalized(), Homing) * step;
        SpinModel(Clock.FrameTime);
    }

    private void SpinModel(float seconds)
    {
        if (Owner.Children is [var model, ..])
            model.Transform.Turn(fxParams.ModelRotation * seconds);
    }

    private void Arrive()
    {
        isActivated = false;
        Owner.IsActive = false;
        Owner.Destroy(RemovalDelay);
    }
}
