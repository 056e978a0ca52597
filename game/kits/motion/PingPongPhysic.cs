/// <summary>Pushes a transform out along a direction and brings it back, like a punch.</summary>
public sealed class PingPongPhysic : Component
{
    private const float TurningPoint = 0.5f;

    public bool isDebug;
    public Color debugColor = new(0f, 1f, 0f);

    [InspectorHeading("Input")] public Transform targetTr = null!;

    /// <summary>Seconds for the whole way out and back.</summary>
    public float time = 1f;

    public float distance = 3f;

    /// <summary>A unit vector in the space of the target's parent.</summary>
    public Vector3 direction = Vector3.UnitZ;

    /// <summary>The share of the distance over the whole run: 0 at both ends, and 1 halfway.</summary>
    public Curve moveCurve = null!;

    /// <summary>Remembers one run that is asked for during another.</summary>
    public bool isQueueExectution = true;

    [InspectorHeading("Raycast Settings")] public float raycastDistance = 100f;
    public int raycastLayer = Layers.MaskOf(Layers.Default);

    [InspectorHeading("Output")] public float progress;
    public State state;

    private Signal? onMaxReachedEvent;
    private Signal? onStoppedEvent;
    private Vector3 idleLocalPos;
    private bool isExecutionQueued;
    private Vector3? queuedAim;

    /// <summary>Where the motion is: at rest, on the way out or on the way back.</summary>
    public enum State
    {
        None,
        Ping,
        Pong,
    }

    public Signal OnMaxReachedEvent => Access(ref onMaxReachedEvent, "Event OnMaxReachedEvent is called");

    public Signal OnStoppedEvent => Access(ref onStoppedEvent, "Event OnStoppedEvent is called");

    public void Execute()
    {
        if (state == State.None)
            (idleLocalPos, progress, state) = (targetTr.LocalPosition, 0f, State.Ping);
        else if (isQueueExectution)
            isExecutionQueued = true;
    }

    /// <summary>Runs to a world point and back. A run under way is left alone, and the queued one is aimed.</summary>
    public void ExecuteTargetPosition(Vector3 pos)
    {
        if (state == State.None)
        {
            var way = (targetTr.Owner.Parent?.Transform.ToLocalPoint(pos) ?? pos) - targetTr.LocalPosition;
            (distance, direction) = (way.Length(), way.Normalized());
        }
        else if (isQueueExectution)
        {
            queuedAim = pos;
        }

        Execute();
    }

    /// <summary>Runs to whatever is under the pointer: twice, if runs are queued.</summary>
    public void ExecuteRaycast()
    {
        if (Camera.Main is { } camera
            && Physics.Cast(camera.RayThrough(Input.PointerPosition), out var hit, raycastDistance, raycastLayer))
        {
            ExecuteTargetPosition(hit.Point);
            Execute();
        }
    }

    [InspectorButton]
    public void TestExecute() => Execute();

    protected override void OnFrame()
    {
        if (state == State.None)
            return;

        progress += time > 0f ? Clock.FrameTime / time : 1f;
        if (state == State.Ping && progress >= TurningPoint)
            TurnBack();
        else if (state == State.Pong && progress >= 1f)
            Finish();
        else
            Displace(moveCurve.Sample(progress));
    }

    private void TurnBack()
    {
        progress = TurningPoint;
        OnMaxReachedEvent.Raise();
        state = State.Pong;
        Displace(1f);
    }

    private void Finish()
    {
        // The target is home before the listeners hear of it: a run that one of them starts rests where it finds it.
        state = State.None;
        targetTr.LocalPosition = idleLocalPos;
        OnStoppedEvent.Raise();
        progress = 0f;
        if (!isExecutionQueued)
            return;

        var aim = queuedAim;
        (isExecutionQueued, queuedAim) = (false, null);
        if (aim is { } point)
            ExecuteTargetPosition(point);
        else
            Execute();
    }

    private void Displace(float share) => targetTr.LocalPosition = idleLocalPos + direction * distance * share;

    private Signal Access(ref Signal? signal, string debugText)
    {
        DebugLine.Write(isDebug && signal is not null, debugColor, debugText);
        return signal ??= new Signal();
    }
}
