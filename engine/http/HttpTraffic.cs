namespace Pierside.Engine;

/// <summary>
/// A run's requests and its local server. Everything that takes time, making the client included, happens on the thread
/// pool, and all of it is cancelled when the run ends.
/// </summary>
public sealed class HttpTraffic
{
    private readonly CancellationTokenSource runEnded = new();
    private readonly List<Task> underWay = [];
    private readonly MainThread mainThread;
    private readonly Lazy<HttpClient> client;
    private Task<int>? localPort;

    internal HttpTraffic(MainThread mainThread)
    {
        this.mainThread = mainThread;
        client = new Lazy<HttpClient>(CreateClient);
    }

    /// <summary>
    /// Blocks until every request sent so far has its outcome, which the next frame then sees. A host that steps time
    /// calls this between frames, so that an answer comes in the same frame of every run.
    /// </summary>
    /// <returns>False when the real time allowed ran out first.</returns>
    public bool WaitForAnswers(TimeSpan patience)
    {
        underWay.RemoveAll(static exchange => exchange.IsCompleted);
        return underWay.Count == 0 || Task.WaitAll([.. underWay], patience);
    }

    internal void StartLocalServer(LocalServer start, TimeProvider time) => localPort = Task.Run(async () =>
    {
        try
        {
            return await start(time, runEnded.Token);
        }
        catch (Exception error) when (!runEnded.IsCancellationRequested)
        {
            mainThread.Post(() => DevConsole.Warning($"The local server did not start: {error.Message}"));
            throw;
        }
    });

    internal HttpRequest Get(string url)
    {
        var request = new HttpRequest();
        underWay.RemoveAll(static exchange => exchange.IsCompleted);
        underWay.Add(Task.Run(async () =>
        {
            var headers = await FetchHeaders(url);
            mainThread.Post(() => request.Finish(headers));
        }));
        return request;
    }

    internal void End() => runEnded.Cancel();

    private HttpClient CreateClient()
    {
        var created = new HttpClient(LocalRoute.CreateHandler(localPort)) { Timeout = Timeout.InfiniteTimeSpan };
        runEnded.Token.Register(created.Dispose);
        return created;
    }

    private async Task<Dictionary<string, string>?> FetchHeaders(string url)
    {
        try
        {
            using var response =
                await client.Value.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, runEnded.Token);
            Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
                headers[name] = values.ToString();
            return headers;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException
            or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }
}
