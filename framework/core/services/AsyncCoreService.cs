/*
 * Wraps a subclass's callback-based start and stop in state checks and events. The interface
 * methods raise the matching Will event and call the abstract overload, whose callback updates
 * IsInitialized and then raises the outcome.
 */
namespace Morvane;

/// <summary>The base of services that report through a callback, at once or later.</summary>
public abstract class AsyncCoreService : IAsyncCoreService
{
    public event Action? WillInitialize;

    public event Action? InitializationSucceeded;

    public event Action? InitializationFailed;

    public event Action? WillDeinitialize;

    public event Action? Deinitialized;

    public bool IsInitialized { get; protected set; }

    void ICoreServiceBase.Initialize()
    {
        if (!this.CanInitialize())
            return;

        WillInitialize?.Invoke();
        Initialize(succeeded =>
        {
            // Set before the event, so that its handlers already see the new state.
            IsInitialized = succeeded;
            (succeeded ? InitializationSucceeded : InitializationFailed)?.Invoke();
        });
    }

    void ICoreServiceBase.Deinitialize()
    {
        if (!this.CanDeinitialize())
        {
            // Deinitialized is raised even when there is nothing to stop, because
            // CoreServiceInitializer waits for it before it goes on.
            EndDeinitialization();
            return;
        }

        WillDeinitialize?.Invoke();
        Deinitialize(EndDeinitialization);
    }

    protected abstract void Initialize(Action<bool> callback);

    protected abstract void Deinitialize(Action callback);

    private void EndDeinitialization()
    {
        IsInitialized = false;
        Deinitialized?.Invoke();
    }
}
