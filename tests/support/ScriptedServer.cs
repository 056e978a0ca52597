using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Pierside.Tests;

/// <summary>A server on loopback whose every byte the test decides, with any number of clients at once.</summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public ScriptedServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptSocketAsync());
        });
    }

    /// <summary>Ends in a slash.</summary>
    public string Url { get; }

    /// <summary>Answers a request, given as text. The server hangs up when it is done.</summary>
    public Func<string, Stream, Task> Script { get; set; } = (_, _) => Task.CompletedTask;

    /// <summary>Each request's line, headers and body.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public static byte[] Head(int status, int length, string? header = null) => Encoding.ASCII.GetBytes(
        $"HTTP/1.1 {status} Any\r\nContent-Length: {length}\r\nConnection: close\r\n{header}".TrimEnd() + "\r\n\r\n");

    public void Answer(string body, int status = 200, string? header = null) =>
        Answer(Encoding.UTF8.GetBytes(body), status, header);

    public void Answer(byte[] body, int status = 200, string? header = null) =>
        Script = (_, client) => client.WriteAsync((byte[])[.. Head(status, body.Length, header), .. body]).AsTask();

    /// <summary>Promises eight bytes and sends four; then hangs up, or waits for the client to.</summary>
    public void AnswerHalf(bool thenStall) => Script = async (_, client) =>
    {
        await client.WriteAsync((byte[])[.. Head(200, 8), .. "half"u8]);
        if (thenStall)
            await client.CopyToAsync(Stream.Null);
    };

    public void NeverAnswer() => Script = (_, client) => client.CopyToAsync(Stream.Null);

    public void Dispose() => listener.Dispose();

    private async Task Serve(Socket socket)
    {
        using var client = new NetworkStream(socket, ownsSocket: true);
        var (request, buffer) = ("", new byte[4096]);
        while (!IsWhole(request) && await client.ReadAsync(buffer) is var count and > 0)
            request += Encoding.Latin1.GetString(buffer, 0, count);
        if (!IsWhole(request))
            return;

        var script = Script;
        Requests.Enqueue(Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(request)));
        await script(request, client);
    }

    private static bool IsWhole(string request) => request.Split("\r\n\r\n", 2) is [var head, var body]
        && (!int.TryParse(Regex.Match(head, @"Content-Length: (\d+)").Groups[1].Value, out var length)
            || body.Length >= length);
}
