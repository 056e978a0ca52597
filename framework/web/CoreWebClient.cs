namespace Morvane.Web;

/// <summary>Carries the body of one response into a file.</summary>
public sealed class CoreWebClient
{
    public const int DefaultTimeout = 60000;

    private const int BufferSize = 1 << 16;

    private HttpAnswer? response;

    /// <summary>The milliseconds of silence that a transfer is allowed. Values below 1 are ignored.</summary>
    public int Timeout { get; set => field = value >= 1 ? value : field; } = DefaultTimeout;

    /// <summary>The HTTP status of the response; 400 without one.</summary>
    public int StatusCode => response?.StatusCode ?? FileDownloaderStatusCode.BadWebRequest;

    public string? GetResponseHeader(string name) => response?.GetHeader(name);

    /// <summary>Leaves the whole file, or nothing of it.</summary>
    /// <param name="progressed">Gets the percentage whenever bytes arrive; 0 while the length is unknown.</param>
    /// <exception cref="HttpRequestException">The transport failed, or the status is an error.</exception>
    internal async Task DownloadFile(
        HttpTraffic traffic, string url, string path, FileMode mode, Action<int> progressed, CancellationToken cancel)
    {
        if (!Uri.TryCreate(url, UriKind.RelativeOrAbsolute, out var address))
            throw new HttpRequestException($"\"{url}\" is not an address.");

        using var message = await traffic.SendAsync(new(HttpMethod.Get, address), HttpHandling.FollowRedirects, cancel);
        response = HttpAnswer.FromHead(message);
        var content = message.EnsureSuccessStatusCode().Content;
        var file = new FileStream(path, mode, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            using (file)
                await Copy(content, file, progressed, cancel);
        }
        catch
        {
            File.Delete(path);
            throw;
        }
    }

    private static async Task Copy(HttpContent content, Stream file, Action<int> progressed, CancellationToken cancel)
    {
        var body = await content.ReadAsStreamAsync(cancel);
        var (buffer, received) = (new byte[BufferSize], 0L);
        while (await Receive(body, buffer, cancel) is var count and > 0)
        {
            await file.WriteAsync(buffer.AsMemory(0, count), cancel);
            received += count;
            progressed(content.Headers.ContentLength is { } length and > 0 ? (int)(100 * received / length) : 0);
        }
    }

    private static async ValueTask<int> Receive(Stream body, byte[] buffer, CancellationToken cancel)
    {
        try
        {
            return await body.ReadAsync(buffer, cancel);
        }
        catch (IOException error)
        {
            // Left as it is, a broken connection would pass for a failure of the disk.
            throw new HttpRequestException(error.Message, error);
        }
    }
}
