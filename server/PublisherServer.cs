using System.Net;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Pierside.Server;

/// <summary>
/// Stands in for the publisher's servers, on a free port of 127.0.0.1. It is Kestrel without a host around it, so it
/// reads no configuration or environment and leaves the console and the signals to the game.
/// </summary>
public static class PublisherServer
{
    /// <summary>The largest body that a request may have. What the game sends is a few hundred bytes.</summary>
    public const int LargestBody = 64 << 10;

    /// <param name="time">What the server's responses are dated by.</param>
    /// <param name="stop">Stops the server at once, dropping its connections.</param>
    /// <returns>The port, once the server is listening.</returns>
    public static async Task<int> StartAsync(TimeProvider time, CancellationToken stop)
    {
        ListenOptions? listener = null;
        var options = new KestrelServerOptions
        {
            AddServerHeader = false,
            Limits = { MaxRequestBodySize = LargestBody },
        };
        options.Listen(IPAddress.Loopback, port: 0, bound => listener = bound);

        var noLog = NullLoggerFactory.Instance;
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), noLog);
        var server = new KestrelServer(Options.Create(options), sockets, noLog);
        await server.StartAsync(new PublisherSite(time), stop);

        // Given a token that is already cancelled, Kestrel does not wait for its connections to finish.
        stop.Register(() => Task.Run(() => server.StopAsync(stop)));
        return listener!.IPEndPoint!.Port;
    }
}
