namespace Pierside.Engine;

/// <summary>
/// Starts a server on 127.0.0.1 that tells the run's time and lasts until the run ends. It is called off the main
/// thread.
/// </summary>
/// <returns>The port, once the server is listening.</returns>
public delegate Task<int> LocalServer(TimeProvider time, CancellationToken runEnded);
