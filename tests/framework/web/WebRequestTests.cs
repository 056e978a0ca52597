/*
 * Checks web requests against a local scripted server: what is sent, how answers and failures are
 * reported, and in which order. Each test scripts the server, passes a request to Send, and steps
 * the run so that events are delivered. Whatever the outcome, the expected order is success or
 * failure, then executed, then the callback.
 */
using Morvane.Web;

namespace Pierside.Tests;

public sealed class WebRequestTests : IDisposable
{
    private readonly ScriptedServer server = new();
    private readonly FrameworkRun run = new();
    /// <summary>
    /// A plain list is enough here, because Send has all events delivered on the main thread.
    /// </summary>
    private readonly List<string> events = [];

    public void Dispose()
    {
        server.Dispose();
        run.Dispose();
    }

    [Fact]
    public void The_payload_and_the_headers_reach_the_server_and_its_answer_comes_back()
    {
        server.Answer("thanks", header: "Ticket: 7");
        // The Authorization property wins over a header of the same name, even one that is set
        // later.
        var request = new WebRequest(server.Url, new JsonPayload("{}")) { Authorization = "Token new" };
        request.SetRequestHeader("authorization", "Token old");
        // The date is converted to the HTTP form in GMT, so 10:00 at +02:00 is sent as 08:00.
        request.SetRequestHeader("if-modified-since", "2030-06-01 10:00 +02:00");
        // A content type set by hand replaces the one of the payload. The case of header names
        // does not matter.
        request.SetRequestHeader("CONTENT-TYPE", "text/own");

        Send(request);
        run.Step();

        // A set of lines makes the check independent of header order. The body has no line end
        // after it and forms the last entry.
        var lines = Assert.Single(server.Requests).Split("\r\n").ToHashSet();
        Assert.Subset(
            lines,
            new HashSet<string>
            {
                "POST / HTTP/1.1", "Authorization: Token new", "If-Modified-Since: Sat, 01 Jun 2030 08:00:00 GMT",
                "Content-Type: text/own", "{}",
            });
        Assert.Equal(["succeeded", "executed", "called back"], events);
        Assert.Equal(new WebResponse("thanks", "", 200, true), request.Response);
        Assert.Equal("7", request.GetResponseHeader("ticket"));
    }

    [Fact]
    public void An_error_status_fails_a_query_and_keeps_its_body()
    {
        server.Answer("no such", 404);
        // This payload travels in the address of a GET request, unlike the JSON one, which is
        // posted. The ampersand becomes %26, the space %20, and an empty value leaves "b=".
        var query = UrlEncodedPayload.CreateFromDictionary(
            new Dictionary<string, string> { ["a"] = "x&y z", ["b"] = "" });

        var request = Send(new WebRequest(server.Url, query));
        run.Step();

        Assert.StartsWith("GET /?a=x%26y%20z&b= ", Assert.Single(server.Requests));
        Assert.Equal(["failed", "executed", "called back"], events);
        Assert.True(request.Response is { Text: "no such", Code: 404, Message.Length: > 0 });
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(503, true)]
    [InlineData(200, false)]
    public void An_answer_whose_body_cannot_be_read_fails_with_its_status(int status, bool isTooLarge)
    {
        // One byte over the limit is enough to fail. In the other case the connection ends after
        // half the body.
        if (isTooLarge)
            server.Answer(new byte[HttpAnswer.LargestBody + 1], status);
        else
            server.AnswerHalf(thenStall: false);

        var request = Send(new WebRequest(server.Url));
        run.Step();

        Assert.Equal(["failed", "executed", "called back"], events);
        // Even status 200 counts as a failure when the body is incomplete. The partial text is
        // dropped, but the status is kept.
        Assert.True(request.Response is { Text: "", Success: false, Message.Length: > 0 });
        Assert.Equal(status, request.Response.Code);
        if (isTooLarge)
        {
            Assert.Equal(
                $"The answer, with status {status}, was larger than 16 MiB, the most that is read of a reply.",
                request.Response.Message);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_abort_or_ten_silent_seconds_fail_the_request(bool aborts)
    {
        server.NeverAnswer();
        var request = Send(new WebRequest(server.Url));

        // Both ways must end in the same events, so an abort is reported as a failure and not
        // passed over in silence.
        if (aborts)
            request.Abort();
        else
            run.Time.Advance(TimeSpan.FromSeconds(10));
        run.Step();

        Assert.Equal(["failed", "executed", "called back"], events);
    }

    private WebRequest Send(WebRequest request)
    {
        // The handlers are attached before sending, so no event can be missed.
        request.DispatchEventsInMainThread = true;
        request.Succeeded += () => events.Add("succeeded");
        request.Failed += () => events.Add("failed");
        request.Executed += () => events.Add("executed");
        request.Send(_ => events.Add("called back"));
        return request;
    }
}
