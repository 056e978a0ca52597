namespace Morvane.States;

/// <summary>Runs the application's states.</summary>
[ServiceTypeKey(ServicesConfig.Path + "stateServiceType", "Morvane.States.StateService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IStateService : ICoreService
{
    event Action? ActiveStateChanged;

    event Action? StartUpSucceeded;

    void StartUp();

    void ShutDown(Action callback);

    void RequestBack();

    /// <summary>Enters or leaves a state on top of the active one.</summary>
    void SetSubStateActive(string key, bool isActive);
}
