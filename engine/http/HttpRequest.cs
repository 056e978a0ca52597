using System.Net.Mime;
using System.Runtime.CompilerServices;

namespace Pierside.Engine;

/// <summary>
/// A request that is under way on other threads, for a task to <see cref="Wait.For"/> or a method to <c>await</c>,
/// which never throws. It is sent from the main thread and changes only there, at the start of a frame. It is never
/// done if its run ends first. Timeouts are counted on <see cref="Clock.Source"/>.
/// </summary>
public sealed class HttpRequest : IPending
{
    /// <summary>The source of a timeout, which is never thrown and so has none of its own.</summary>
    private static readonly string? TimedOutIn = typeof(HttpRequest).Assembly.GetName().Name;

    private readonly CancellationTokenSource cancellation = new();
    private volatile HttpAnswer? arrived;
    private HttpAnswer? answer;
    private Action? continuations;

    private HttpRequest(HttpMethod method, string url, HttpContent? body, HttpHandling handling, TimeSpan? timeout)
    {
        var traffic = Runtime.Current.Http;
        var deadline = new CancellationTokenSource(timeout ?? Timeout.InfiniteTimeSpan, Clock.Source);
        traffic.ExpectAnswer(this);
        traffic.StartExchange(async runEnded => arrived = await Fetch(runEnded));

        async Task<HttpAnswer> Fetch(CancellationToken runEnded)
        {
            using var timer = deadline;
            using var stop = CancellationTokenSource.CreateLinkedTokenSource(runEnded, timer.Token, cancellation.Token);
            try
            {
                var message = new HttpRequestMessage(method, url) { Content = body };
                using var response = await traffic.SendAsync(message, handling, stop.Token);
                return body is null ? HttpAnswer.FromHead(response) : await HttpAnswer.ReadAsync(response, stop.Token);
            }
            catch (Exception error)
            {
                return new HttpAnswer
                {
                    Error = timer.IsCancellationRequested
                        ? new TimeoutException("The request timed out.") { Source = TimedOutIn }
                        : error as HttpRequestException ?? new HttpRequestException(error.Message, error),
                };
            }
        }
    }

    public bool IsDone => answer is not null;

    /// <summary>
    /// No response came, or its body could not be read. A response with an error status is not a network error.
    /// </summary>
    public bool IsNetworkError => Error is not null;

    /// <summary>
    /// Why no whole response came: a <see cref="TimeoutException"/>, an <see cref="OperationCanceledException"/> after
    /// <see cref="Cancel"/>, or else an <see cref="HttpRequestException"/>.
    /// </summary>
    public Exception? Error => answer?.Error;

    /// <summary>0 without a response.</summary>
    public int StatusCode => answer?.StatusCode ?? 0;

    /// <summary>A success status, with the whole response.</summary>
    public bool IsSuccessStatus => Error is null && StatusCode is >= 200 and <= 299;

    /// <summary>The body of the response to a POST; otherwise empty.</summary>
    public string Text => answer?.Text ?? "";

    /// <summary>Sends a GET, and is done when the response's headers are in.</summary>
    public static HttpRequest Get(string url, TimeSpan? timeout = null, bool followRedirects = true) =>
        new(HttpMethod.Get, url, null, followRedirects ? HttpHandling.FollowRedirects : HttpHandling.None, timeout);

    /// <summary>Sends a POST, and is done when the whole response is in. The body can be sent again later.</summary>
    public static HttpRequest Post(string url, HttpContent body, TimeSpan? timeout = null) =>
        new(HttpMethod.Post, url, body, HttpHandling.FollowRedirects, timeout);

    /// <inheritdoc cref="Post"/>
    public static HttpRequest PostJson(string url, string json, TimeSpan? timeout = null) => Post(
        url, new StringContent(json) { Headers = { ContentType = new(MediaTypeNames.Application.Json) } }, timeout);

    /// <inheritdoc cref="HttpAnswer.GetHeader"/>
    public string? GetResponseHeader(string name) => answer?.GetHeader(name);

    /// <summary>Hangs up. Unless it is done already, the request ends in the next frame, without a response.</summary>
    public void Cancel() => cancellation.Cancel();

    public Awaiter GetAwaiter() => new(this);

    internal void FinishIfAnswered()
    {
        answer = cancellation.IsCancellationRequested ? new() { Error = new OperationCanceledException() } : arrived;
        if (IsDone)
            continuations?.Invoke();
    }

    /// <summary>Goes on in the frame that finishes the request, with the request as the result.</summary>
    public readonly struct Awaiter(HttpRequest request) : INotifyCompletion
    {
        public bool IsCompleted => request.IsDone;

        public void OnCompleted(Action continuation) => request.continuations += continuation;

        public HttpRequest GetResult() => request;
    }
}
