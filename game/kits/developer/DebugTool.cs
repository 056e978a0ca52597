/// <summary>Loads scenes for a developer, from an object that outlives them. A second one removes itself.</summary>
public sealed class DebugTool : Component
{
    /// <summary>The tool counts only on the object of this name.</summary>
    public const string HostName = "PermanentGO";

    private static DebugTool? _instance;

    public static DebugTool? Instance
    {
        get
        {
            if (!_instance.IsAlive())
                Init();
            return _instance;
        }
    }

    [InspectorMenuItem("Load scene 0")]
    public void LoadScene0() => World.Load(0);

    [InspectorMenuItem("Load scene 1")]
    public void LoadScene1() => World.Load(1);

    protected override void OnWake()
    {
        if (!_instance.IsAlive())
            Init();
        else if (_instance != this)
            Owner.Destroy();
    }

    private static void Init()
    {
        _instance = World.FindNamed(HostName)?.Get<DebugTool>();
        _instance?.Owner.KeepAcrossScenes();
        _instance?.Enabled = true;
    }
}
