using System.Globalization;

namespace Pierside.Engine;

/// <summary>
/// One run of the game, from start-up to quit. The host starts it, feeds it input and steps it frame by frame, all on
/// one thread. A process has one run at a time.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly CultureInfo hostCulture = CultureInfo.CurrentCulture;
    private readonly IDisposable? dataFolderLock;
    private bool hasQuit;

    private Runtime(RuntimeOptions options)
    {
        Options = options;
        Scenes = new SceneLoader(options.Scenes);
        Particles = new ParticleWorld(options.Seed);
        SystemLayer = new SystemLayer(Pointer);
        Input = new InputQueue(Pointer.Input, SystemLayer);
        Http = new HttpTraffic(MainThread);
        dataFolderLock = DataFolderLock.Acquire(options.DataFolder);
        Preferences = new PreferenceStore(options.DataFolder);
    }

    /// <summary>The last word of the run: its objects are gone, and the data folder is still its own.</summary>
    public event Action? Ending;

    public static Runtime Current => current ?? throw new InvalidOperationException("The engine is not running.");

    public static bool IsRunning => current is not null;

    public RuntimeOptions Options { get; }

    /// <summary>Once the run has quit: whether its last changes to the preferences could not be saved.</summary>
    public bool HasLostProgress => Preferences.IsFailing;

    public MainThread MainThread { get; } = new();

    /// <summary>Where the host puts the player's input.</summary>
    public InputQueue Input { get; }

    public SystemLayer SystemLayer { get; }

    public CanvasStack Canvases { get; } = new();

    public HttpTraffic Http { get; }

    internal SceneLoader Scenes { get; }

    internal PreferenceStore Preferences { get; }

    internal FrameCallbacks Callbacks { get; } = new();

    internal PointerDispatcher Pointer { get; } = new(isForSystem: false);

    internal TaskRunner Tasks { get; } = new();

    internal DelayedCalls DelayedCalls { get; } = new();

    internal Roster<AnimationPlayer> Animation { get; } = new();

    internal ParticleWorld Particles { get; }

    internal PhysicsSpace Space { get; } = new();

    internal DestructionQueue Destructions { get; } = new();

    /// <summary>Starts afresh, runs the start-up hooks, and loads, wakes and starts the first scene.</summary>
    /// <exception cref="DataFolderInUseException">Another process is running on the same data folder.</exception>
    public static Runtime Start(RuntimeOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("The engine is already running in this process.");

        RunState.Reset();
        Clock.Start(options.Time);
        var runtime = current = new Runtime(options);
        try
        {
            runtime.Launch();
            return runtime;
        }
        catch
        {
            runtime.Dispose();
            throw;
        }
    }

    /// <summary>Quits: tells the components, destroys every object and saves the preferences.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        try
        {
            Broadcast(component => component.NotifyQuit());
            using var scope = new MainThreadScope(MainThread);
            SystemLayer.CloseAll();
            Scenes.DestroyEverything();
            Preferences.FlushLast();
            Ending?.Invoke();
        }
        finally
        {
            Http.End();
            Space.Dispose();
            CultureInfo.CurrentCulture = hostCulture;
            dataFolderLock?.Dispose();
            current = null;
        }
    }

    private void Launch()
    {
        var firstScene = Options.FirstScene is { } name ? Scenes.IndexOf(name) : 0;
        if (firstScene < 0)
            throw new ArgumentException($"There is no scene named \"{Options.FirstScene}\".");

        using var scope = new MainThreadScope(MainThread);
        CultureInfo.CurrentCulture = Options.Culture;
        Rng.Shared.Reseed(Options.Seed);
        Screen.Resize(Options.ScreenSize.Width, Options.ScreenSize.Height);
        if (Options.LocalServer is { } server)
            Http.StartLocalServer(server, Options.Time);
        RunHooks(StartupStage.CodeLoaded);
        RunHooks(StartupStage.BeforeFirstScene);
        Scenes.Request(firstScene);
        Scenes.LoadRequested();
        RunHooks(StartupStage.AfterFirstScene);
        Callbacks.RunStarts();
        Clock.SkipElapsed();
        SystemLayer.SkipElapsed();
    }

    private void RunHooks(StartupStage stage)
    {
        foreach (var hook in Options.Hooks.Where(hook => hook.Stage == stage))
            Guard.Run(hook, static hook => hook.Run());
    }

    private void Broadcast(Action<Component> notify)
    {
        using var scope = new MainThreadScope(MainThread);
        World.FindAll<Component>().ForEach(notify);
    }

    /// <summary>
    /// Makes <c>await</c> come back to the run while the game's code runs, and leaves the host's own awaits alone.
    /// </summary>
    private readonly ref struct MainThreadScope
    {
        private readonly SynchronizationContext? outer = SynchronizationContext.Current;

        public MainThreadScope(MainThread mainThread) => SynchronizationContext.SetSynchronizationContext(mainThread);

        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }
}
