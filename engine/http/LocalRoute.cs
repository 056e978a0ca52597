using System.Net;
using System.Net.Sockets;

namespace Pierside.Engine;

/// <summary>
/// Takes connections for <see cref="Host"/> straight to the run's <see cref="LocalServer"/>, so that addresses need not
/// know its port. Every other host is reached as usual, through the system's proxy if it has one.
/// </summary>
internal sealed class LocalRoute(Task<int>? port, IWebProxy systemProxy) : IWebProxy
{
    public const string Host = "publisher.localhost";

    public ICredentials? Credentials
    {
        get => systemProxy.Credentials;
        set => systemProxy.Credentials = value;
    }

    /// <param name="port">The local server's port, which connections wait for; null when the run has no server.</param>
    public static SocketsHttpHandler CreateHandler(Task<int>? port, HttpHandling handling)
    {
        var route = new LocalRoute(port, HttpClient.DefaultProxy);
        return new SocketsHttpHandler
        {
            Proxy = route,
            ConnectCallback = route.Connect,
            UseCookies = false,
            AllowAutoRedirect = handling.HasFlag(HttpHandling.FollowRedirects),
            AutomaticDecompression = handling.HasFlag(HttpHandling.Decompress)
                ? DecompressionMethods.GZip | DecompressionMethods.Deflate
                : DecompressionMethods.None,
        };
    }

    public Uri? GetProxy(Uri destination) => systemProxy.GetProxy(destination);

    public bool IsBypassed(Uri host) => host.Host == Host || systemProxy.IsBypassed(host);

    private async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        EndPoint peer = context.DnsEndPoint.Host == Host ? await FindLocalServer(cancel) : context.DnsEndPoint;
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(peer, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private async Task<IPEndPoint> FindLocalServer(CancellationToken cancel) => port is null
        ? throw new SocketException((int)SocketError.HostNotFound)
        : new IPEndPoint(IPAddress.Loopback, await port.WaitAsync(cancel));
}
