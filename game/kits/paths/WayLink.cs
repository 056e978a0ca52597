/// <summary>Joins two way points, in both directions. It can be passed only once it is built.</summary>
public sealed class WayLink : Component
{
    public static bool isDebug;
    public static Color debugColor;

    private static readonly Color BuiltColor = new(0f, 0f, 1f);

    private WayPoint? p1;
    private WayPoint? p2;

    static WayLink() => RunState.OnReset(() => (isDebug, debugColor) = (false, default));

    public WayPoint? P1 => p1;

    public WayPoint? P2 => p2;

    public bool isInitialized { get; private set; }

    public bool isBuilt { get; private set; }

    public void SetWayPoints(WayPoint? p1, WayPoint? p2)
    {
        if (!p1.IsAlive() || !p2.IsAlive())
        {
            DevConsole.Error("Cant set empty p1, p2", this);
            return;
        }

        (this.p1, this.p2) = (p1, p2);
        p1.wayLinks.Add(this);
        p2.wayLinks.Add(this);
        isInitialized = true;
    }

    public void Build() => isBuilt = true;

    public void Destruct() => isBuilt = false;

    public bool Contains(WayPoint p) => p == p1 || p == p2;

    /// <summary>The end opposite <paramref name="p"/>; null when that is not an end.</summary>
    public WayPoint? GetInverse(WayPoint p) => p == p1 ? p2 : p == p2 ? p1 : null;

    protected override void OnLateFrame()
    {
        if (isDebug && p1.IsAlive() && p2.IsAlive())
            DebugLines.Draw(p1.Transform.Position, p2.Transform.Position, isBuilt ? BuiltColor : Color.Red);
    }
}
