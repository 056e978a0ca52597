/*
 * Checks file downloads against a local scripted server, including refused addresses, disk errors,
 * silence and shutdown. Watch attaches handlers that write into events, and it has to be called
 * before the download starts or early events would be missed. Start adds the usual target and asks
 * for events on the main thread. Failing cases end in AssertFailsWith, which checks the events,
 * the status and that no file is left behind.
 */
using System.Collections.Concurrent;
using Morvane.Web;

namespace Pierside.Tests;

public sealed class FileDownloadTests : IDisposable
{
    private readonly ScriptedServer server = new();
    private readonly FrameworkRun run = new();
    /// <summary>
    /// Handlers may run on a background thread when main-thread dispatch is off, so the collection
    /// has to allow concurrent use.
    /// </summary>
    private readonly ConcurrentQueue<string> events = new();

    /// <summary>
    /// The folder does not exist at first, so a download has to create it.
    /// </summary>
    private string Target => run.PathOf("new/file");

    public void Dispose()
    {
        server.Dispose();
        run.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Progress_and_success_are_reported_in_order_on_the_thread_asked_for(bool inMainThread)
    {
        server.Answer("whole");
        // This is a static default, so it is set before the request is constructed.
        FileDownloadRequest.DispatchEventsToMainThreadByDefault = inMainThread;
        // The file name comes from the last part of the address without the character that is not
        // allowed: "b|c.txt" is saved as "bc.txt".
        var request = Watch(new FileDownloadRequest(server.Url + "a/b|c.txt", TargetDirectory.PersistentDataPath));
        request.DownloadProgressChangedTo += progress => events.Enqueue($"{progress} {ThreadUtility.IsMainThread}");

        request.StartDownload();
        run.Step();

        Assert.Equal([$"1 {inMainThread}", "succeeded", "executed"], events);
        Assert.Equal("whole", File.ReadAllText(run.PathOf("bc.txt")));
    }

    /// <summary>
    /// {0} is the path of an existing file and {1} the address of the running server. The ws row
    /// could therefore connect, and the empty request list shows that it was turned down
    /// beforehand.
    /// </summary>
    [Theory]
    [InlineData("file://{0}")]
    [InlineData("{0}")]
    [InlineData("ws://{1}/")]
    [InlineData("http://")]
    public void Only_http_and_https_are_downloaded(string pattern)
    {
        server.Answer("whole");
        File.WriteAllText(run.PathOf("secret"), "secret");

        var request = Start(string.Format(null, pattern, run.PathOf("secret"), new Uri(server.Url).Authority));

        AssertFailsWith(400, request);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void An_existing_file_or_a_folder_that_cannot_be_made_fails_the_request_at_once()
    {
        // One file blocks both requests. The first needs a folder of that name and fails with 100;
        // the second has the file itself as its target and fails with 102.
        File.WriteAllText(run.PathOf("new"), "kept");
        // The second request is not watched, so events holds only what the first one reports.
        var (blocked, taken) = (Start(server.Url), new FileDownloadRequest(server.Url, run.PathOf("new")));
        taken.StartDownload();

        Assert.Equal((true, true, 102), (blocked.Completed, taken.Completed, taken.StatusCode));
        AssertFailsWith(100, blocked);
        Assert.Equal("kept", File.ReadAllText(run.PathOf("new")));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_full_disk_has_a_status_of_its_own()
    {
        server.Answer("whole");
        // Writing to this Linux device always fails as if the disk were full. The link already
        // occupies the target, which is why the request has to allow overwriting.
        File.CreateSymbolicLink(FileUtility.WithFolder(Target), "/dev/full");
        var request = Watch(new FileDownloadRequest(server.Url, Target) { OverwriteIfExists = true });

        request.StartDownload();

        AssertFailsWith(101, request);
    }

    [Fact]
    public void A_slow_transfer_lives_as_long_as_bytes_come_and_times_out_after_a_minute_of_silence()
    {
        using var drip = new SemaphoreSlim(0);
        server.Script = async (_, client) =>
        {
            // Four bytes are announced but three are sent, so progress stops at 0.75 and the
            // request stays open.
            await client.WriteAsync(ScriptedServer.Head(200, 4));
            for (var i = 0; i < 3; i++)
            {
                await drip.WaitAsync();
                await client.WriteAsync(new byte[1]);
            }

            // Reading until the client hangs up keeps the connection open, so the failure comes
            // from silence and not from a closed connection.
            await client.CopyToAsync(Stream.Null);
        };
        var request = Start(server.Url);
        foreach (var progress in (float[])[0.25f, 0.5f, 0.75f])
        {
            // Three waits of 60 seconds add up to 180, which only passes if each byte starts the
            // count anew.
            run.Time.Advance(TimeSpan.FromSeconds(60));
            drip.Release();
            // The byte must have arrived before the clock moves again, or two waits would count as
            // one silence. The second condition ends the wait if the request fails early.
            run.AwaitBackground(() => request.DownloadProgress == progress || request.Completed);
        }

        Assert.False(request.Completed);
        run.Time.Advance(TimeSpan.FromSeconds(60.5));

        AssertFailsWith(2, request);
    }

    [Fact]
    public void Quitting_half_way_leaves_no_file_and_reports_nothing()
    {
        server.AnswerHalf(thenStall: true);
        var request = Start(server.Url);
        // Waiting for some progress makes sure that the restart interrupts a transfer already
        // under way.
        run.AwaitBackground(() => request.DownloadProgress > 0f);

        run.Restart();

        Assert.False(File.Exists(Target));
        // The new run is stepped as well, so that events left over from the old one would show up.
        run.Step(2);
        Assert.Empty(events);
    }

    private FileDownloadRequest Start(string url)
    {
        var request = Watch(new FileDownloadRequest(url, Target) { DispatchEventsInMainThread = true });
        request.StartDownload();
        return request;
    }

    private FileDownloadRequest Watch(FileDownloadRequest request)
    {
        request.Succeded += () => events.Enqueue("succeeded");
        request.Failed += () => events.Enqueue("failed");
        request.Executed += () => events.Enqueue("executed");
        return request;
    }

    private void AssertFailsWith(int status, FileDownloadRequest request)
    {
        // Events are delivered on the main thread, so the run has to step before they can be seen.
        run.Step(2);
        Assert.Equal(["failed", "executed"], events);
        Assert.Equal(status, request.StatusCode);
        Assert.NotEmpty(request.Error!);
        Assert.False(File.Exists(Target));
    }
}
