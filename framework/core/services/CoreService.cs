/*
 * Guards a subclass's start and stop with the state checks. IsInitialized changes only after the
 * subclass's method returns, so an exception there leaves the flag as it was.
 */
namespace Morvane;

/// <summary>The base of services that start and stop inside the call.</summary>
public abstract class CoreService : ICoreService
{
    public bool IsInitialized { get; protected set; }

    void ICoreServiceBase.Initialize()
    {
        if (!this.CanInitialize())
            return;

        Initialize();
        IsInitialized = true;
    }

    void ICoreServiceBase.Deinitialize()
    {
        if (!this.CanDeinitialize())
            return;

        Deinitialize();
        IsInitialized = false;
    }

    protected abstract void Initialize();

    protected abstract void Deinitialize();
}
