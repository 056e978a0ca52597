namespace Morvane.Engine;

// A subscription made before the service is initialized is lost.
public sealed partial class HostObjectService
{
    public event Action? Update
    {
        add => behaviour?.UpdateEvent += value;
        remove => behaviour?.UpdateEvent -= value;
    }

    public event Action? LateUpdate
    {
        add => behaviour?.LateUpdateEvent += value;
        remove => behaviour?.LateUpdateEvent -= value;
    }

    public event Action<bool>? ApplicationPause
    {
        add => behaviour?.ApplicationPauseEvent += value;
        remove => behaviour?.ApplicationPauseEvent -= value;
    }

    public event Action<bool>? ApplicationFocus
    {
        add => behaviour?.ApplicationFocusEvent += value;
        remove => behaviour?.ApplicationFocusEvent -= value;
    }

    public event Action? ApplicationQuit
    {
        add => behaviour?.ApplicationQuitEvent += value;
        remove => behaviour?.ApplicationQuitEvent -= value;
    }

    public event Action? Disable
    {
        add => behaviour?.DisableEvent += value;
        remove => behaviour?.DisableEvent -= value;
    }
}
