namespace Morvane.Initialization;

/// <summary>Brings configuration patches from a remote source.</summary>
public interface IRemoteConfigHandler
{
    /// <param name="configDownloadedCallback">Given when the services are to wait for the handler.</param>
    void Initialize(Action? configDownloadedCallback);

    void Deinitialize(Action? callback);
}
