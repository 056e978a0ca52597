namespace Morvane;

/// <summary>A service that may finish starting or stopping later. It reports each outcome exactly once.</summary>
public interface IAsyncCoreService : ICoreService
{
    event Action? WillInitialize;

    event Action? InitializationSucceeded;

    event Action? InitializationFailed;

    event Action? WillDeinitialize;

    event Action? Deinitialized;
}
