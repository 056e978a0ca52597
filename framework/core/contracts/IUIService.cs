/*
 * Lets other services show or hide a window by its key, as ActivityService does for its busy
 * window.
 */
namespace Morvane.UI;

/// <summary>Shows the application's windows.</summary>
[ServiceTypeKey(ServicesConfig.Path + "uiModuleType", "Morvane.UI.UIService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IUIService : ICoreService
{
    void RequestBack();

    void SetWindowShown(string key, bool isShown, bool withTransition);
}
