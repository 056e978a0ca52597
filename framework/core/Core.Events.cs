/*
 * Gives the five lifecycle events accessors of their own, so that adding a handler also sets the
 * framework up, while removing one does not. The handlers are kept in private fields, which
 * Initialize, Deinitialize and ShutDown invoke at their stages and which the reset hook clears.
 */
using Morvane;

// Handlers may be added and removed on any thread. One that is the class's first use still hears the start.
public static partial class Core
{
    private static Action? willInitialize;
    private static Action? initializationSucceeded;
    private static Action? initializationFailed;
    private static Action? willDeinitialize;
    private static Action? deinitialized;

    public static event Action? WillInitialize
    {
        add => Subscribe(ref willInitialize, value);
        remove => AtomicChain.Remove(ref willInitialize, value);
    }

    public static event Action? InitializationSucceeded
    {
        add => Subscribe(ref initializationSucceeded, value);
        remove => AtomicChain.Remove(ref initializationSucceeded, value);
    }

    public static event Action? InitializationFailed
    {
        add => Subscribe(ref initializationFailed, value);
        remove => AtomicChain.Remove(ref initializationFailed, value);
    }

    public static event Action? WillDeinitialize
    {
        add => Subscribe(ref willDeinitialize, value);
        remove => AtomicChain.Remove(ref willDeinitialize, value);
    }

    public static event Action? Deinitialized
    {
        add => Subscribe(ref deinitialized, value);
        remove => AtomicChain.Remove(ref deinitialized, value);
    }

    private static void Subscribe(ref Action? handlers, Action? handler)
    {
        // The handler must be in place first: SetUp can start the initialization at once and raise
        // WillInitialize before it returns.
        AtomicChain.Add(ref handlers, handler);
        SetUp();
    }
}
