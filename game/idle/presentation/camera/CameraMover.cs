/// <summary>Eases the camera toward the pose of a target, or back to its default pose.</summary>
public sealed class CameraMover : LoggingSingleton<CameraMover>
{
    /// <summary>As a speed, this stands for the default one.</summary>
    public const float DefaultSpeed = -1f;

    public Vector3 defaultPosition;
    public Quaternion defaultRotation = Quaternion.Identity;

    /// <summary>A target never counts as reached, so the camera keeps following it.</summary>
    public bool isAlwaysMoving = true;

    /// <summary>The fraction of the remaining way that is covered per second.</summary>
    public float smooth = 1f;

    /// <summary>A distance from the default pose, but a squared distance from a target.</summary>
    public float reachDistance = 0.05f;

    /// <summary>The first target. The camera follows it from the first frame if <see cref="isMove"/> is set.</summary>
    public Transform defaultViewTr = null!;

    public bool isMove;
    public bool isMoveToDefaultPosition;

    private Transform? currentTarget;
    private float defaultSmooth;

    private Transform cameraTr => Transform;

    public override void Initialize()
    {
        currentTarget = defaultViewTr;
        defaultSmooth = smooth;
        SetAsDefaultPosition(cameraTr);
        base.Initialize();
    }

    public void SetAsDefaultPosition(Transform view)
    {
        Log();
        (defaultPosition, defaultRotation) = (view.Position, view.Rotation);
        cameraTr.SetPose(defaultPosition, defaultRotation);
    }

    /// <summary>Holds for later moves; the one in progress keeps its speed.</summary>
    public void ChangeDefaultSpeed(float speed)
    {
        Log($"ChangeDefaultSpeed {NumberText.Of(speed)}");
        defaultSmooth = speed;
    }

    public void Enable()
    {
        Log();
        Owner.IsActive = true;
    }

    public void Disable()
    {
        Log();
        Owner.IsActive = false;
    }

    public void AttachToPlayerCameraTr(Transform playerCameraTr)
    {
        Log($"AttachToPlayerCameraTr {playerCameraTr}");
        SetAndMoveToTarget(playerCameraTr, isInstantMove: true, DefaultSpeed);
    }

    public void SetAndMoveToTarget(Transform _targetT, bool isInstantMove, float speed)
    {
        Log($"SetAndMoveToTarget {_targetT}");
        smooth = speed == DefaultSpeed ? defaultSmooth : speed;
        currentTarget = _targetT;
        (isMove, isMoveToDefaultPosition) = (true, false);
        if (isInstantMove)
            cameraTr.SetPose(_targetT.Position, _targetT.Rotation);
    }

    public void MoveAtDefaultPosition()
    {
        Log();
        isMove = isMoveToDefaultPosition = true;
    }

    public bool IsTargetReached() =>
        !isAlwaysMoving
        && currentTarget.IsAlive()
        && Vector3.DistanceSquared(cameraTr.Position, currentTarget.Position) < reachDistance;

    protected override void OnLateFrame()
    {
        if (!isMove)
            return;

        if (!currentTarget.IsAlive() || HasArrived())
            isMove = false;
        else if (isMoveToDefaultPosition)
            EaseToward(defaultPosition, defaultRotation);
        else
            EaseToward(currentTarget.Position, currentTarget.Rotation);
    }

    private bool HasArrived() => isMoveToDefaultPosition
        ? Vector3.Distance(cameraTr.Position, defaultPosition) <= reachDistance
        : IsTargetReached();

    private void EaseToward(Vector3 position, Quaternion rotation)
    {
        var fraction = Clock.FrameTime * smooth;
        cameraTr.SetPose(
            Maths.Lerp(cameraTr.Position, position, fraction), Rotations.Lerp(cameraTr.Rotation, rotation, fraction));
    }
}
