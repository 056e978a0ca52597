using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pierside.Tests;

/// <summary>A server on loopback that sends what no proper one would. It answers every request the same way.</summary>
public sealed class CannedServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly TaskCompletionSource<string> firstRequest = new();
    private readonly TaskCompletionSource hungUp = new();

    /// <param name="head">The status line and headers; empty to hang up, or null to keep the client waiting.</param>
    public CannedServer(string? head)
    {
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        Task.Run(() => Serve(head));
    }

    public int Port { get; }

    /// <summary>The request line and headers.</summary>
    public Task<string> FirstRequest => firstRequest.Task;

    /// <summary>Completes when a client that was kept waiting gives up.</summary>
    public Task HungUp => hungUp.Task;

    /// <summary>A <see cref="LocalServer"/> that puts this one behind <c>publisher.localhost</c>.</summary>
    public Task<int> AsLocalServer(TimeProvider time, CancellationToken runEnded) => Task.FromResult(Port);

    public void Dispose() => listener.Dispose();

    private async Task Serve(string? head)
    {
        var buffer = new byte[4096];
        while (true)
        {
            using var client = await listener.AcceptSocketAsync();
            firstRequest.TrySetResult(Encoding.ASCII.GetString(buffer, 0, await client.ReceiveAsync(buffer)));
            if (head is null)
                await client.ReceiveAsync(buffer).ContinueWith(_ => hungUp.TrySetResult());
            else if (head != "")
                await client.SendAsync(Encoding.ASCII.GetBytes($"{head}\r\nConnection: close\r\n\r\n"));
        }
    }
}
