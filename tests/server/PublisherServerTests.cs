/*
 * Checks that the publisher server dates its responses by the given clock, and that it listens
 * only on loopback and only while its run lasts. The first test starts the server directly and
 * stops it through a token. The second lets a TestRun own it, notes the port, and asks the
 * operating system who listens there.
 */
using System.Net;
using System.Net.NetworkInformation;
using Pierside.Server;

namespace Pierside.Tests;

public class PublisherServerTests
{
    [Fact]
    public async Task Responses_are_dated_by_the_clock_that_the_server_was_given()
    {
        using var stop = new CancellationTokenSource();
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // A Date header holds whole seconds, so the exact comparisons below need a start and an
        // advance in whole seconds.
        var time = new SteppedTime(TestRun.StartOfTime);
        var port = await PublisherServer.StartAsync(time, stop.Token);

        using var root = await client.GetAsync($"http://127.0.0.1:{port}/");
        time.Advance(TimeSpan.FromDays(3));
        using var unknown = await client.GetAsync($"http://127.0.0.1:{port}/nothing");
        await stop.CancelAsync();

        Assert.Equal((true, TestRun.StartOfTime), (root.IsSuccessStatusCode, root.Headers.Date));
        Assert.Equal((HttpStatusCode.NotFound, time.GetUtcNow()), (unknown.StatusCode, unknown.Headers.Date));
    }

    [Fact]
    public void The_server_listens_on_loopback_alone_and_ends_with_its_run()
    {
        var port = 0;
        using (var run = new TestRun(configure: options => options with { LocalServer = StartAndNotePort }))
        {
            var request = HttpRequest.Get("http://publisher.localhost/");
            run.Step();

            Assert.False(request.IsNetworkError);
            Assert.Equal([IPAddress.Loopback], ListeningAddresses());
        }

        // The port may be released a little after the run is disposed of, so this polls for up to
        // a minute.
        Assert.True(SpinWait.SpinUntil(() => ListeningAddresses() is [], TimeSpan.FromMinutes(1)));

        async Task<int> StartAndNotePort(TimeProvider time, CancellationToken stop) =>
            port = await PublisherServer.StartAsync(time, stop);

        IPAddress[] ListeningAddresses() =>
        [
            .. IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners()
                .Where(listener => listener.Port == port).Select(listener => listener.Address),
        ];
    }
}
