/// <summary>Holds log settings for a scene. The game itself reads none of them.</summary>
public sealed class QLog : Component
{
    /// <summary>The one that woke last.</summary>
    public static QLog? Instance;

    public List<QLogData> data = [];

    static QLog() => RunState.OnReset(() => Instance = null);

    protected override void OnWake() => Instance = this;

    /// <summary>The log settings for one class.</summary>
    public sealed class QLogData
    {
        public string className = "";
    }
}
