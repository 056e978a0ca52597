namespace Pierside.Device;

/// <summary>What the device is built of.</summary>
public interface IHardwareInfo
{
    int MemoryMegabytes { get; }
}
