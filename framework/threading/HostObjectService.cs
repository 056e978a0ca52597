using System.Runtime.CompilerServices;
using Morvane.Logging;

namespace Morvane.Engine;

/// <summary>Owns the framework's one object in the scene, which outlives scene loads.</summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
[FormerlyKnownAs("Morvane.Engine.HostObjectModule")]
public sealed partial class HostObjectService : CoreService, IHostObjectService, IHostObjectModule
{
    private readonly ConditionalWeakTable<IEnumerator<Wait>, SceneTask> tasks = [];
    private readonly Dictionary<IEnumerator<Wait>, IEnumerator<Wait>> callbackCoroutinesMap = [];
    private readonly Dictionary<Action, IEnumerator<Wait>> invokeAfterCallbackMap = [];
    private HostComponent? behaviour;

    public HostObjectService() => ThreadUtility.InvokeAwaitingCallbacks();

    public void InvokeAfterRealtime(Action? callback, float time) =>
        InvokeAfter(callback, CountFrames(time, static () => Clock.UnscaledFrameTime));

    public void InvokeAfter(Action? callback, float time) =>
        InvokeAfter(callback, CountFrames(time, static () => Clock.FrameTime));

    public void CancelInvokeAfter(Action callback)
    {
        if (invokeAfterCallbackMap.Remove(callback, out var wait))
            StopCoroutine(wait);
        else
            Log.Warning("Could not find delegate. Impossible to cancel invokation.");
    }

    public SceneTask? StartCoroutine(IEnumerator<Wait> coroutineEnumerator)
    {
        var task = behaviour.OrNull()?.StartTask(coroutineEnumerator);
        if (task is not null)
            tasks.AddOrUpdate(coroutineEnumerator, task);
        return task;
    }

    public SceneTask? StartCoroutine(IEnumerator<Wait> coroutineEnumerator, Action<IEnumerator<Wait>>? callback) =>
        behaviour.IsAlive()
            ? StartCoroutine(callbackCoroutinesMap[coroutineEnumerator] = RunThenCall(coroutineEnumerator, callback))
            : null;

    public void StopCoroutine(IEnumerator<Wait> coroutineEnumerator)
    {
        if (callbackCoroutinesMap.Remove(coroutineEnumerator, out var wrapper))
            StopCoroutine(wrapper);
        if (tasks.TryGetValue(coroutineEnumerator, out var task))
            task.Stop();
    }

    protected override void Initialize()
    {
        var host = new SceneObject(nameof(HostObjectService));
        behaviour = host.Add<HostComponent>();
        host.KeepAcrossScenes();
    }

    protected override void Deinitialize()
    {
        if (!behaviour.IsAlive())
            return;

        behaviour.StopAllTasks();
        callbackCoroutinesMap.Clear();
        behaviour.Owner.Destroy();
    }

    private static IEnumerator<Wait> CountFrames(float time, Func<float> frameTime)
    {
        var elapsed = 0.0;
        do
        {
            elapsed += frameTime();
            yield return Wait.Frame;
        }
        while (elapsed < time);
    }

    private void InvokeAfter(Action? callback, IEnumerator<Wait> wait)
    {
        if (callback is null)
            return;

        invokeAfterCallbackMap[callback] = wait;
        StartCoroutine(wait, _ =>
        {
            invokeAfterCallbackMap.Remove(callback);
            callback();
        });
    }

    private IEnumerator<Wait> RunThenCall(IEnumerator<Wait> inner, Action<IEnumerator<Wait>>? callback)
    {
        if (StartCoroutine(inner) is { } task)
            yield return Wait.For(task);
        callbackCoroutinesMap.Remove(inner);
        callback?.Invoke(inner);
    }
}
