/*
 * Checks HttpRequest against small servers on this machine: success, failure, proxy, redirects,
 * timeout and cancelling. Answers arrive in the background, but a request is completed inside a
 * frame, so tests step the run before they look at the result. Start gives the run a LocalServer
 * delegate that supplies the port for the local host. A step normally waits for outstanding
 * answers; tests that need frames to go on regardless set WaitsForAnswers to false.
 */
using System.Net;

namespace Pierside.Tests;

public class HttpRequestTests
{
    /// <summary>
    /// Has no port, because the LocalServer delegate supplies it.
    /// </summary>
    private const string LocalUrl = "http://publisher.localhost/";

    [Fact]
    public void Frames_go_on_while_the_port_is_unknown_and_only_a_frame_finishes_the_request()
    {
        using var server = new CannedServer("HTTP/1.1 503 Busy\r\nDATE: any text\r\nContent-Type: text/plain");
        var port = new TaskCompletionSource<int>();
        using var run = Start((_, _) => port.Task);
        var request = HttpRequest.Get(LocalUrl);

        run.WaitsForAnswers = false;
        run.Step(10);
        port.SetResult(server.Port);
        Assert.True(run.Runtime.Http.WaitForAnswers(TimeSpan.FromMinutes(1)));
        // The answer is already in, yet the request stays unfinished until the next step.
        Assert.False(request.IsDone);
        run.Step();

        // A 503 is still a response, so it does not count as a network error.
        Assert.Equal((true, false), (request.IsDone, request.IsNetworkError));
        // Header names are matched without regard to case, and a missing header gives null.
        Assert.Equal(
            ["any text", "text/plain", null],
            new[] { "date", "content-type", "location" }.Select(request.GetResponseHeader));
    }

    /// <summary>
    /// The first two answers are not valid HTTP, and the other rows have an unsuitable scheme or no
    /// usable address. Get must not throw for any of them; the failure shows on the request.
    /// </summary>
    [Theory]
    [InlineData(LocalUrl, "")]
    [InlineData(LocalUrl, "not HTTP")]
    [InlineData("https://publisher.localhost/", "HTTP/1.1 200 OK")]
    [InlineData("", "HTTP/1.1 200 OK")]
    [InlineData("http://", "HTTP/1.1 200 OK")]
    [InlineData("ftp://publisher.localhost/", "HTTP/1.1 200 OK")]
    public void A_request_that_gets_no_response_is_a_network_error(string url, string answer)
    {
        using var server = new CannedServer(answer);
        using var run = Start(server.AsLocalServer);

        var request = HttpRequest.Get(url);
        run.Step();

        Assert.True(request.IsNetworkError);
    }

    [Fact]
    public void The_run_goes_on_when_its_server_cannot_start()
    {
        // The exception from the delegate becomes a warning and a failed request, and does not
        // stop the run.
        using var run = Start((_, _) => throw new IOException("no sockets"));

        var request = HttpRequest.Get(LocalUrl);
        run.Step();

        Assert.True(request.IsNetworkError);
        Assert.Contains("no sockets", Assert.Single(run.Console.Warnings));
    }

    [Fact]
    public async Task Quitting_hangs_up_on_a_server_that_never_answers()
    {
        using var server = new CannedServer(head: null);
        using (Start(server.AsLocalServer))
        {
            _ = HttpRequest.Get(LocalUrl);
            // The request must have reached the server before the run is disposed, or there might
            // be no connection to hang up.
            Assert.True(SpinWait.SpinUntil(() => server.FirstRequest.IsCompleted, TimeSpan.FromMinutes(1)));
        }

        await server.HungUp.WaitAsync(TimeSpan.FromMinutes(1));
    }

    [Theory]
    [InlineData(LocalUrl, "local")]
    [InlineData("http://example.invalid/", "proxy")]
    public void The_systems_proxy_is_used_for_every_host_but_the_local_one(string url, string expected)
    {
        using var local = new CannedServer("HTTP/1.1 200 OK\r\nServer: local");
        using var proxy = new CannedServer("HTTP/1.1 200 OK\r\nServer: proxy");
        var systemProxy = HttpClient.DefaultProxy;
        HttpClient.DefaultProxy = new WebProxy("127.0.0.1", proxy.Port);
        try
        {
            using var run = Start(local.AsLocalServer);
            var request = HttpRequest.Get(url);
            run.Step();

            Assert.Equal(expected, request.GetResponseHeader("server"));
        }
        finally
        {
            // DefaultProxy is shared by the whole process, so leaving it changed would affect
            // other tests.
            HttpClient.DefaultProxy = systemProxy;
        }
    }

    [Fact]
    public void A_body_can_be_posted_twice_and_an_await_goes_on_inside_a_frame_with_status_and_text()
    {
        using var server = new ScriptedServer();
        using var run = new TestRun();
        server.Answer("café closed", 503);
        List<(long, int, string)> replies = [];
        // Runs up to its first await at once, so the first request is on its way before the first
        // step. The same body object is sent both times.
        _ = PostTwice(new StringContent("one"));
        _ = HttpRequest.PostJson(server.Url, """{"é":1}""");

        run.Step(3);

        // The first reply comes in frame 1, and the code after the await posts again within that
        // frame, so the second comes in frame 2.
        Assert.Equal([(1, 503, "café closed"), (2, 503, "café closed")], replies);
        Assert.Equal(2, server.Requests.Count(request => request.EndsWith("one", StringComparison.Ordinal)));
        // With (?s) the dot also matches line breaks, so one pattern spans the headers and the
        // body.
        Assert.Matches("(?s)^POST.*Content-Type: application/json\r\n.*{\"é\":1}$", server.Requests.Single(IsJson));

        static bool IsJson(string request) => request.Contains("json");

        async Task PostTwice(HttpContent body)
        {
            while (replies.Count < 2)
            {
                var reply = await HttpRequest.Post(server.Url, body);
                replies.Add((Clock.Frame, reply.StatusCode, reply.Text));
            }
        }
    }

    [Fact]
    public void A_redirect_is_followed_unless_the_caller_wants_to_see_it()
    {
        using var target = new CannedServer("HTTP/1.1 204 There");
        using var server = new CannedServer($"HTTP/1.1 302 Moved\r\nLocation: http://127.0.0.1:{target.Port}/");
        using var run = Start(server.AsLocalServer);

        // Both requests get the same 302; the first goes on to the target's 204, and the second
        // keeps the 302 with its Location header.
        var (followed, seen) = (HttpRequest.Get(LocalUrl), HttpRequest.Get(LocalUrl, followRedirects: false));
        run.Step();

        Assert.Equal((204, 302), (followed.StatusCode, seen.StatusCode));
        Assert.Equal($"http://127.0.0.1:{target.Port}/", seen.GetResponseHeader("Location"));
    }

    [Fact]
    public void A_silent_server_is_given_up_at_the_timeout_or_on_cancelling()
    {
        using var server = new ScriptedServer();
        using var run = new TestRun { WaitsForAnswers = false };
        server.NeverAnswer();
        var (timed, cancelled) = (HttpRequest.Get(server.Url, TimeSpan.FromSeconds(5)), HttpRequest.Get(server.Url));
        // Stops just short of the five-second limit; the further 0.2 seconds below carry the run
        // past it.
        run.RunFor(4.9);
        Assert.False(timed.IsDone || cancelled.IsDone);

        cancelled.Cancel();
        run.RunFor(0.2);
        // The timeout is completed from the background, so passing the limit does not mean that it
        // shows at once.
        run.AwaitBackground(() => timed.IsDone);

        // The kind of error tells a timeout from a cancellation by the caller.
        Assert.IsType<TimeoutException>(timed.Error);
        Assert.IsType<OperationCanceledException>(cancelled.Error);
    }

    private static TestRun Start(LocalServer server) =>
        new(configure: options => options with { LocalServer = server });
}
