namespace Pierside.Engine;

/// <summary>
/// A run's exchanges with servers, and its local server. Everything that takes time, making the clients included,
/// happens on the thread pool, and none of it outlasts the run.
/// </summary>
public sealed class HttpTraffic
{
    private static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(5);

    private readonly CancellationTokenSource runEnded = new();
    private readonly Lock gate = new();
    private readonly List<Task> underWay = [];
    private readonly List<HttpRequest> unanswered = [];
    private readonly Dictionary<HttpHandling, Lazy<HttpClient>> clients = [];
    private readonly MainThread mainThread;
    private Task<int>? localPort;
    private TaskCompletionSource? frameEnded;
    private bool isInFrame;

    internal HttpTraffic(MainThread mainThread) => this.mainThread = mainThread;

    /// <summary>
    /// The address as another program must ask for it: with the real port, if it names the local server. Null while
    /// that server is not listening.
    /// </summary>
    public Uri? ForOtherPrograms(Uri address)
    {
        if (address.Host != LocalRoute.Host)
            return address;

        return localPort is { IsCompletedSuccessfully: true }
            ? new UriBuilder(address) { Port = localPort.GetAwaiter().GetResult() }.Uri
            : null;
    }

    /// <summary>
    /// Blocks until every request sent so far has its outcome, which the next frame then sees. A host that steps time
    /// calls this between frames, so that an answer comes in the same frame of every run.
    /// </summary>
    /// <returns>False when the real time allowed ran out first.</returns>
    public bool WaitForAnswers(TimeSpan patience)
    {
        Task[] exchanges;
        lock (gate)
        {
            underWay.RemoveAll(static exchange => exchange.IsCompleted);
            if (underWay.Count == 0)
                return true;

            exchanges = [.. underWay];
        }

        return Task.WaitAll(exchanges, patience);
    }

    /// <summary>
    /// Runs an exchange on the thread pool, for callers that need more than an <see cref="HttpRequest"/>. One that is
    /// started in a frame begins when the frame is over, so no frame sees the outcome of its own request. The token it
    /// is given is cancelled when the run ends, and the run waits for it to clear up.
    /// </summary>
    public void StartExchange(Func<CancellationToken, Task> exchange)
    {
        lock (gate)
        {
            if (runEnded.IsCancellationRequested)
                return;

            var start = isInFrame ? (frameEnded ??= new()).Task : Task.CompletedTask;
            underWay.RemoveAll(static exchange => exchange.IsCompleted);
            underWay.Add(start.ContinueWith(_ => RunGuarded(exchange), TaskScheduler.Default).Unwrap());
        }
    }

    /// <summary>For an exchange: sends the message, and completes when the response's headers are in.</summary>
    /// <exception cref="HttpRequestException">No response came, or the address is not http or https.</exception>
    public Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage message, HttpHandling handling, CancellationToken cancel)
    {
        return message.RequestUri is { IsAbsoluteUri: true, Scheme: "http" or "https" }
            ? ClientFor(handling).Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel)
            : throw new HttpRequestException($"\"{message.RequestUri}\" is not an http or https address.");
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

    internal void ExpectAnswer(HttpRequest request) => unanswered.Add(request);

    /// <summary>Finishes the answered requests in the order they were sent, whichever was answered first.</summary>
    internal void BeginFrame()
    {
        isInFrame = true;
        for (var i = 0; i < unanswered.Count; i++)
            Guard.Run(unanswered[i], static request => request.FinishIfAnswered());
        unanswered.RemoveAll(static request => request.IsDone);
    }

    internal void EndFrame()
    {
        lock (gate)
        {
            frameEnded?.SetResult();
            (frameEnded, isInFrame) = (null, false);
        }
    }

    internal void End()
    {
        runEnded.Cancel();
        EndFrame();
        WaitForAnswers(LongestGoodbye);
    }

    private async Task RunGuarded(Func<CancellationToken, Task> exchange)
    {
        try
        {
            await exchange(runEnded.Token);
        }
        catch (Exception error)
        {
            mainThread.Post(() => DevConsole.Error(error));
        }
    }

    private Lazy<HttpClient> ClientFor(HttpHandling handling)
    {
        lock (gate)
            return clients.GetValueOrDefault(handling) ?? (clients[handling] = new(() => CreateClient(handling)));
    }

    private HttpClient CreateClient(HttpHandling handling)
    {
        var client = new HttpClient(LocalRoute.CreateHandler(localPort, handling))
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
        runEnded.Token.Register(client.Dispose);
        return client;
    }
}
