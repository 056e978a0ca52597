namespace Tembrook.HyperCasual;

/// <summary>The publishing SDK's facade, and the only part of it that the game talks to. Main thread only.</summary>
public sealed partial class VTSDK : Component
{
    private static VTSDK? instance;
    private static bool wasDestroyed;
    private static bool initializationComplete;

    static VTSDK() => RunState.OnReset(() =>
    {
        (instance, wasDestroyed, initializationComplete) = (null, false, false);
        ForgetHandlers();
    });

    /// <summary>Starts the SDK if need be. Null once it has been destroyed.</summary>
    public static VTSDK? Instance
    {
        get
        {
            StartVTSDK();
            return wasDestroyed ? null : instance;
        }
    }

    /// <summary>The ads provider has been started.</summary>
    public static bool InitializationComplete => initializationComplete;

    /// <summary>Starts the SDK, once in a run.</summary>
    public static void StartVTSDK()
    {
        if (wasDestroyed || !Runtime.IsRunning || instance is not null)
            return;

        var owner = new SceneObject(nameof(VTSDK));
        instance = owner.Add<VTSDK>();
        owner.KeepAcrossScenes();
        instance.configuration = PropertyList.Load(ConfigurationName);
        instance.AddPart<WhitelistMechanism>().Initialize();
    }

    protected override void OnDestroy() => wasDestroyed = true;

    /// <summary>Java finds some of these objects by name, so each is named after its component.</summary>
    private T AddPart<T>() where T : Component, new() => Owner.AddChild(typeof(T).Name).Add<T>();
}
