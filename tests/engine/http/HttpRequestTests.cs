using System.Net;

namespace Pierside.Tests;

public class HttpRequestTests
{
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
        Assert.False(request.IsDone);
        run.Step();

        Assert.Equal((true, false), (request.IsDone, request.IsNetworkError));
        Assert.Equal(
            ["any text", "text/plain", null],
            new[] { "date", "content-type", "location" }.Select(request.GetResponseHeader));
    }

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
            HttpClient.DefaultProxy = systemProxy;
        }
    }

    private static TestRun Start(LocalServer server) =>
        new(configure: options => options with { LocalServer = server });
}
