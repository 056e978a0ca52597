using Morvane.Logging;

namespace Morvane.Input;

/// <summary>
/// Keeps an object for the interface's input across scenes. The object starts out empty, since the engine hands the
/// pointer and the keys to its widgets by itself.
/// </summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
public sealed class InputService : CoreService, IInputService
{
    public SceneObject? EventSystem { get; private set; }

    protected override void Initialize()
    {
        if (!Core.Config!.GetDeserializedPropertyTree<InputConfig>(InputConfig.ConfigKey).createEventSystem)
            return;

        EventSystem = new SceneObject("Event System");
        EventSystem.KeepAcrossScenes();
    }

    protected override void Deinitialize() => EventSystem?.Destroy();
}
