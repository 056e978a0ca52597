/// <summary>
/// A manager of which a scene has one. It is found and initialised on its wake or on first use, whichever comes first,
/// so managers may use each other while the scene wakes. A second one destroys its own object.
/// </summary>
/// <param name="logsDuplicate">Whether a second one says so as it goes.</param>
public abstract class Singleton<T>(bool logsDuplicate = false) : Component where T : Singleton<T>
{
    private static T? _instance;

    /// <summary>For callers whose scene must have the manager; null when it has none all the same.</summary>
    public static T Instance
    {
        get => InstanceOrNull!;
        set => _instance = value;
    }

    /// <summary>For callers that can do without. While there is none, every read searches the scene again.</summary>
    public static T? InstanceOrNull
    {
        get
        {
            if (!isInitialized)
                Init();
            return _instance;
        }
    }

    public static bool isInitialized => _instance.IsAlive();

    public static void Init()
    {
        _instance = World.Find<T>();
        _instance?.Initialize();
    }

    /// <summary>Runs when the manager is found, by which time it is the <see cref="Instance"/>.</summary>
    public virtual void Initialize() => Enabled = true;

    protected override void OnWake()
    {
        if (!isInitialized)
        {
            Init();
        }
        else if (_instance != this)
        {
            if (logsDuplicate)
                DevConsole.Info($"Destroying {Owner.Name}, caused by one singleton instance");
            Owner.Destroy();
        }
    }
}
