/*
 * Builds the message as soon as it is constructed, so a malformed address, method or header throws
 * to the caller of Send instead of becoming a failed response. Start then has Exchange send the
 * message and read the answer under one token that joins the end of the run, the deadline and
 * Abort. Exchange returns its exception rather than throwing it, and Start folds that and Answer
 * into one WebResponse for report. Answer stays readable afterwards for GetResponseHeader.
 */
using System.Globalization;

namespace Morvane.Web;

/// <summary>Turns a <see cref="WebRequest"/> into an HTTP message, and has the exchange with the server.</summary>
internal sealed class RequestProcessor(WebRequest request)
{
    private readonly HttpRequestMessage message = BuildMessage(request);
    private readonly CancellationTokenSource aborted = new();

    public HttpAnswer? Answer { get; private set; }

    /// <param name="report">Is called on the thread pool, with the token that tells whether the run has ended.</param>
    public void Start(Action<WebResponse, CancellationToken> report)
    {
        var traffic = Runtime.Current.Http;
        var handling = HttpHandling.FollowRedirects | (request.AutomaticDecompression ? HttpHandling.Decompress : 0);
        // The clock starts here, before the exchange does, and covers sending as well as reading
        // the body.
        var deadline = new CancellationTokenSource(TimeSpan.FromMilliseconds(request.Timeout), Clock.Source);
        traffic.StartExchange(async runEnded =>
        {
            using var timer = deadline;
            using var stop = CancellationTokenSource.CreateLinkedTokenSource(runEnded, timer.Token, aborted.Token);
            var error = await Exchange(traffic, handling, stop.Token);
            // The end of the run and Abort cancel through the same token, so the timer is asked
            // whether it ran out; if not, the exception's own message is used.
            var text = error is OperationCanceledException && timer.IsCancellationRequested
                ? "The request timed out."
                : error?.Message ?? "";
            report(new WebResponse(Answer?.Text ?? "", text, Answer?.StatusCode ?? 0, error is null), runEnded);
        });
    }

    public void Abort() => _ = aborted.CancelAsync();

    private static HttpRequestMessage BuildMessage(WebRequest request)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), request.FullUrl);
        if (request.Payload?.BinaryData is { } body)
            message.Content = new ByteArrayContent(body);
        // Content-Type belongs to the content: without a body, as with a UrlEncodedPayload,
        // setting it gives the message an empty one.
        if (!string.IsNullOrEmpty(request.ContentType))
            SetHeader(message, "Content-Type", request.ContentType);
        foreach (var (name, value) in request.Headers)
            SetHeader(message, name, value);
        if (!string.IsNullOrEmpty(request.Authorization))
            SetHeader(message, "Authorization", request.Authorization);
        // Set last, so that the payload's real length wins over a Content-Length among the
        // headers.
        if (request.Payload?.BinaryData is { Length: var length })
            message.Content!.Headers.ContentLength = length;
        return message;
    }

    private static void SetHeader(HttpRequestMessage message, string name, string value)
    {
        var (headers, invariant) = (message.Headers, CultureInfo.InvariantCulture);
        switch (name.ToLowerInvariant())
        {
            case "date":
                headers.Date = DateTimeOffset.Parse(value, invariant);
                break;
            case "if-modified-since":
                headers.IfModifiedSince = DateTimeOffset.Parse(value, invariant);
                break;
            case "content-length":
                ContentOf(message).Headers.ContentLength = long.Parse(value, invariant);
                break;
            case "keep-alive":
                headers.ConnectionClose = !bool.Parse(value);
                break;
            // Has to come before the next case, whose add skips validation.
            case var _ when value.AsSpan().ContainsAny('\r', '\n'):
                throw new FormatException($"The header \"{name}\" has a line break in it.");
            // The guard itself adds the header. It is false for a content header such as
            // Content-Type, which then falls to the default case.
            case var _ when headers.TryAddWithoutValidation(name, value):
                // That added to any earlier value, which this one is to replace.
                headers.Remove(name);
                headers.TryAddWithoutValidation(name, value);
                break;
            default:
                ContentOf(message).Headers.Remove(name);
                ContentOf(message).Headers.TryAddWithoutValidation(name, value);
                break;
        }
    }

    private static HttpContent ContentOf(HttpRequestMessage message) => message.Content ??= new ByteArrayContent([]);

    private async Task<Exception?> Exchange(HttpTraffic traffic, HttpHandling handling, CancellationToken cancel)
    {
        try
        {
            using var response = await traffic.SendAsync(message, handling, cancel);
            Answer = await HttpAnswer.ReadAsync(response, cancel);
            // Answer stays set, so the report still carries the status along with this failure.
            if (Answer.Error is { } unread)
                return unread;

            response.EnsureSuccessStatusCode();
            return null;
        }
        catch (Exception error)
        {
            // Transport failures, and whatever follows a cancel, are expected here and reach the
            // caller through the response without a log entry.
            if (error is not (HttpRequestException or IOException) && !cancel.IsCancellationRequested)
                Log.ErrorFormat("Unhandled exception with request ({0})\n{1}", error.GetType(), error.Message);
            return error;
        }
    }
}
