using System.Net.NetworkInformation;

namespace Pierside.Engine;

/// <summary>The device's connection to the outside.</summary>
public static class Network
{
    /// <summary>Some network other than loopback is up. Each read asks the system.</summary>
    public static bool IsReachable => NetworkInterface.GetIsNetworkAvailable();
}
