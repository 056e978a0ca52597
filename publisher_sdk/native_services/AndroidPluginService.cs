/*
 * Holds the life cycle that plug-in services share, while subclasses fill in Connect and
 * Disconnect. Initialize raises WillInitialize, connects, and then reports success unless Connect
 * has already led to it. An exception from Connect passes to the caller and leaves the service
 * uninitialized.
 */
using Morvane;
using Log = Tembrook.HyperCasual.Utils.Log;

namespace TBSDK;

/// <summary>The start and stop of a service over a Java plug-in, written to the SDK's log.</summary>
public abstract class AndroidPluginService : IAsyncCoreService
{
    public event Action? WillInitialize;

    public event Action? InitializationSucceeded;

    public event Action? InitializationFailed;

    public event Action? WillDeinitialize;

    public event Action? Deinitialized;

    public bool IsInitialized { get; private set; }

    public virtual void Initialize()
    {
        LogCall(nameof(Initialize));
        if (IsInitialized)
        {
            Log.WarningFormat("Cannot initialize service of type '{0}'. It's already initialized.", GetType());
            return;
        }

        WillInitialize?.Invoke();
        Connect();
        EndInitialization(succeeded: true);
    }

    public virtual void Deinitialize()
    {
        LogCall(nameof(Deinitialize));
        if (IsInitialized)
        {
            // IsInitialized is still true for these listeners and during Disconnect.
            WillDeinitialize?.Invoke();
            Disconnect();
        }
        else
        {
            Log.WarningFormat("Cannot deinitialize service of type '{0}'. It is not initialized.", GetType());
        }

        IsInitialized = false;
        // Raised even when there was nothing to stop.
        Deinitialized?.Invoke();
    }

    /// <summary>
    /// A service that needs no set-up leaves this empty, and its initialization then succeeds at
    /// once.
    /// </summary>
    protected virtual void Connect() { }

    protected virtual void Disconnect() { }

    /// <summary>Does nothing once the service is initialized.</summary>
    protected void EndInitialization(bool succeeded)
    {
        if (IsInitialized)
            return;

        // The state is set before the event, so a listener sees the final value. After a failure
        // it stays false, and Initialize may be called again.
        IsInitialized = succeeded;
        (succeeded ? InitializationSucceeded : InitializationFailed)?.Invoke();
    }

    protected void LogCall(string name) => Log.InfoFormat("{0}::{1}", GetType().Name, name);
}
