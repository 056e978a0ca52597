using Morvane.Privacy;

namespace Morvane;

/// <summary>What a host puts among its start-up hooks to have the framework start with the run.</summary>
public static class FrameworkHooks
{
    /// <summary>List these after the hook that installs the device.</summary>
    /// <param name="types">
    /// What the framework is to discover besides its own types: services, plug-ins, classes named in the configuration,
    /// and the configuration's digest. For a whole project, pass all the types of its assembly.
    /// </param>
    public static IEnumerable<StartupHook> With(params IReadOnlyCollection<Type> types) =>
    [
        new(StartupStage.CodeLoaded, () => ReflectionUtility.Register(types)),
        new(StartupStage.CodeLoaded, SystemLocaleProvider.Initialize),
        new(StartupStage.BeforeFirstScene, Application.CacheRuntimeValues),
        new(StartupStage.AfterFirstScene, ThreadUtility.SetMainThreadId),
        new(StartupStage.AfterFirstScene, Core.RuntimeInitializeOnLoad),
    ];
}
