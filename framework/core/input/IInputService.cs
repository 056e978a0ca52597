namespace Morvane.Input;

/// <summary>Holds the object that stands for the interface's input.</summary>
[ServiceTypeKey(ServicesConfig.Path + "inputServiceType", "Morvane.Input.InputService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IInputService : ICoreService
{
    /// <summary>Null when the configuration asks for none.</summary>
    SceneObject? EventSystem { get; }
}
