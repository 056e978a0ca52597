/// <summary>Moves transforms to world positions over time. A transform has one move at most: the latest.</summary>
public sealed class IndependedMoveSystem() : Singleton<IndependedMoveSystem>(logsDuplicate: true)
{
    public List<MoveData> moveRequests = [];

    /// <summary>The easing of smooth moves, over 0..1.</summary>
    public Curve smoothCurve = null!;

    public override void Initialize()
    {
        moveRequests = [];
        base.Initialize();
    }

    /// <summary>A move that takes no time is dropped, and leaves the target where it is.</summary>
    public void Move(Transform? target, Vector3 position, float duration, bool isSmooth)
    {
        if (!target.IsAlive())
            return;

        // A transform that is already moving keeps its one request, which is overwritten here. The
        // new move starts from wherever the target is now, so a redirect halfway causes no jump.
        if (IsAlreadyAdded(target) is not { } request)
            moveRequests.Add(request = new MoveData(target));
        (request.start, request.end) = (target.Position, position);
        (request.duration, request.elapsed, request.isSmooth) = (duration, 0f, isSmooth);
    }

    public void MoveWithSpeed(Transform? target, Vector3 position, float speed, bool isSmooth)
    {
        if (speed <= 0f)
            DevConsole.Error("Cant move with 0 or negative speed", this);
        else if (target.IsAlive())
            Move(target, position, Vector3.Distance(target.Position, position) / speed, isSmooth);
    }

    public MoveData? IsAlreadyAdded(Transform target)
    {
        foreach (var request in moveRequests)
        {
            if (request.target == target)
                return request;
        }

        return null;
    }

    protected override void OnFrame()
    {
        // Finished moves go before the step, not after it. With a duration of 1 and 0.9 elapsed, a
        // frame of 0.2 gives 1.1, which clamps to 1 and puts the target at its end; the next frame
        // removes the request. This also keeps zero durations out of the division below, and
        // destroyed targets out of the position write.
        moveRequests.RemoveAll(static request => request.duration <= request.elapsed || !request.target.IsAlive());
        foreach (var request in moveRequests)
        {
            request.elapsed += Clock.FrameTime;
            var t = Maths.Clamp01(request.elapsed / request.duration);
            // The curve's output is clamped as well, so an easing that overshoots is cut off at
            // the end point. A smooth move arrives exactly only if the curve gives 1 at 1.
            t = request.isSmooth ? Maths.Clamp01(smoothCurve.Sample(t)) : t;
            request.target.Position = Vector3.Lerp(request.start, request.end, t);
        }
    }

    /// <summary>One transform's move.</summary>
    public sealed class MoveData(Transform target)
    {
        public Transform target = target;
        public Vector3 start;
        public Vector3 end;
        public float duration;
        public float elapsed;
        public bool isSmooth;
    }
}
