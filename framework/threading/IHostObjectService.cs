namespace Morvane.Engine;

/// <summary>
/// Lends the engine's frames, delayed calls and tasks to code that is no component. Main thread only.
/// </summary>
[ServiceTypeKey(ServicesConfig.Path + "hostObjectServiceType", "Morvane.Engine.HostObjectService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IHostObjectService : ICoreService
{
    event Action? Update;

    event Action? LateUpdate;

    event Action<bool>? ApplicationPause;

    event Action<bool>? ApplicationFocus;

    event Action? ApplicationQuit;

    event Action? Disable;

    /// <summary>As <see cref="InvokeAfter"/>, whatever the time scale.</summary>
    void InvokeAfterRealtime(Action? callback, float time);

    /// <summary>Calls back in the first frame after that many game seconds have passed.</summary>
    void InvokeAfter(Action? callback, float time);

    /// <summary>Cancels the latest delayed call of that callback.</summary>
    void CancelInvokeAfter(Action callback);

    /// <returns>Null while the service is not initialized.</returns>
    SceneTask? StartCoroutine(IEnumerator<Wait> coroutineEnumerator);

    /// <param name="callback">Follows the task's end, unless <see cref="StopCoroutine"/> has ended it.</param>
    SceneTask? StartCoroutine(IEnumerator<Wait> coroutineEnumerator, Action<IEnumerator<Wait>>? callback);

    void StopCoroutine(IEnumerator<Wait> coroutineEnumerator);
}
