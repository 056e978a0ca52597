using System.Net.NetworkInformation;

namespace Pierside.Engine;

/// <summary>The device's connection to the outside.</summary>
public static class Network
{
    /// <summary>A carrier's or a local area network is up. Loopback does not count. Each read asks the system.</summary>
    public static bool IsReachable => NetworkInterface.GetIsNetworkAvailable();
}
