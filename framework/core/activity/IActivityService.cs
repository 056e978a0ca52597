namespace Morvane;

/// <summary>Shows that the game is busy, from the first enter to the last exit.</summary>
[ServiceTypeKey(ServicesConfig.Path + "activityModuleType", "Morvane.ActivityService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IActivityService : ICoreService
{
    bool IsEntered { get; }

    void Enter(bool withTransition = true, Action<bool>? callback = null);

    /// <param name="callback">Gets false when there was nothing to exit.</param>
    void Exit(bool withTransition = true, Action<bool>? callback = null);
}
