using Morvane;
using Morvane.Initialization;

/// <summary>
/// The framework's facade: it starts the services in the order of their dependencies, finds them for everybody else,
/// and stops them again. It sets itself up on first use, at the latest once the first scene has woken.
/// </summary>
public static partial class Core
{
    private static CoreInitializer? initializer;

    static Core() => RunState.OnReset(() =>
    {
        initializer?.ClearCoreProperties();
        (initializer, IsShuttingDown, IsDeinitializing) = (null, false, false);
        willInitialize = initializationSucceeded = initializationFailed = willDeinitialize = deinitialized = null;
    });

    public static bool IsInitialized => CoreInitializer.IsInitialized;

    public static bool IsInitializing => CoreInitializer.IsInitializing;

    public static bool IsShuttingDown { get => AfterSetUp(ref field); private set; }

    public static bool IsDeinitializing { get => AfterSetUp(ref field); private set; }

    /// <summary>
    /// The holder of objects that are to go when the framework does. It lasts until the next scene loads.
    /// </summary>
    public static SceneObject Scene => field = AfterSetUp(ref field).OrNull() ?? new SceneObject(nameof(Core));

    internal static CoreInitializer CoreInitializer => AfterSetUp(ref initializer)!;

    /// <summary>The start-up hook.</summary>
    public static void RuntimeInitializeOnLoad() => SetUp();

    /// <summary>The first service to be initialized that is a <typeparamref name="T"/>, whatever its state.</summary>
    public static T? GetService<T>() where T : class => CoreInitializer.GetService<T>();

    public static T? GetModule<T>() where T : class => GetService<T>();

    /// <param name="callback">Gets the outcome. It is not called when the framework is already up or starting.</param>
    public static void Initialize(Action<bool>? callback = null)
    {
        if (IsInitialized || IsInitializing)
            return;

        willInitialize?.Invoke();
        CoreInitializer.LoadLocalConfig();
        CoreInitializer.Initialize(succeeded =>
        {
            if (succeeded)
                States?.StartUp();
            (succeeded ? initializationSucceeded : initializationFailed)?.Invoke();
            callback?.Invoke(succeeded);
        });
    }

    /// <summary>
    /// Shuts the states down, clears <see cref="Scene"/>, and stops and releases the services, last first.
    /// </summary>
    public static void Deinitialize(Action? callback = null)
    {
        BeginDeinitializing();
        if (States is { } states)
            states.ShutDown(ClearAndStop);
        else
            ClearAndStop();

        void ClearAndStop()
        {
            foreach (var root in Scene.Children)
                root.Destroy();
            CoreInitializer.Deinitialize(clearServiceInstances: true, () => EndDeinitializing(callback));
        }
    }

    /// <summary>Stops the services, last first, and leaves the states and the scene alone.</summary>
    public static void ShutDown(bool clearServiceInstances, Action? callback = null)
    {
        IsShuttingDown = true;
        BeginDeinitializing();
        CoreInitializer.Deinitialize(clearServiceInstances, () =>
        {
            IsShuttingDown = false;
            EndDeinitializing(callback);
        });
    }

    /// <summary>Passes on a press of the platform's back button.</summary>
    public static void RequestBack()
    {
        UI?.RequestBack();
        States?.RequestBack();
    }

    private static void BeginDeinitializing()
    {
        AfterSetUp(ref willDeinitialize)?.Invoke();
        IsDeinitializing = true;
    }

    private static void EndDeinitializing(Action? callback)
    {
        IsDeinitializing = false;
        deinitialized?.Invoke();
        callback?.Invoke();
    }

    private static T AfterSetUp<T>(ref T state)
    {
        SetUp();
        return state;
    }

    // Not in the static constructor, where one failure would make every later use of the class throw.
    private static void SetUp()
    {
        if (initializer is null && Interlocked.CompareExchange(ref initializer, new(typeof(Core)), null) is null)
            TryInitializeAutomatically();
    }

    private static void TryInitializeAutomatically()
    {
        if (Runtime.IsRunning && CoreInitializer.LoadLocalConfig().initializeCoreAutomatically)
            Initialize();
    }
}
