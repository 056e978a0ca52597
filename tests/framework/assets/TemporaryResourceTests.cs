/*
 * Downloads temporary assets from a test server through the asset cache, then checks both what the
 * caller is told and which files are left on disk. A test scripts the server's answer, starts a
 * download, steps the run so that the answer is handled, and then reads outcomes and the cache
 * files. Success and failure callbacks both append to outcomes, so its length shows how often a
 * download ended. SuccessfulPaths turns that list into file paths and fails the test if an entry
 * is not a success.
 */
using Morvane.Assets;

namespace Pierside.Tests;

public class TemporaryResourceTests : AssetsFixture
{
    /// <summary>
    /// Entries are nullable because a download refused for its empty url reports null in place of a
    /// request.
    /// </summary>
    private readonly List<IAssetFileDownloadRequest?> outcomes = [];

    private string Url => Server.Url + "ads/banner.bin";

    /// <summary>
    /// This path has no extension. The asset adds one taken from its content type, and the sidecar
    /// adds ".meta".
    /// </summary>
    private string Base => AssetsUtility.GetTemporaryBasePath(Url);

    /// <summary>
    /// The url ends in .bin, but the stored extension follows the Content-Type header: image/png
    /// gives .png, and text/html gives none. The sidecar keeps the whole header value, including
    /// the charset part.
    /// </summary>
    [Theory]
    [InlineData("image/png", ".png")]
    [InlineData("text/html; charset=utf-8", "")]
    public void A_url_is_downloaded_once_and_then_answered_inside_the_call_also_after_a_restart(
        string type, string extension)
    {
        Server.Answer("first", header: $"Content-Type: {type}");
        Download();
        Run.Step();
        Run.Restart();
        // No step follows this call, so the second path can be in outcomes only if the callback
        // ran inside the call itself.
        Download();

        Assert.Equal([Run.PathOf(Base + extension), Run.PathOf(Base + extension)], SuccessfulPaths());
        Assert.Single(Server.Requests);
        // The JSON writer may escape slashes, as in image\/png, so they are restored before
        // comparing.
        Assert.Equal(
            $$"""{"fileVersion":1,"mimeType":"{{type}}","fileExtension":"{{extension}}"}""",
            File.ReadAllText(Run.PathOf(Base + ".meta")).Replace("\\/", "/"));
    }

    /// <summary>
    /// The old extension and the new one vary independently, because a file left under the old name
    /// would not be overwritten by the new one. With .png before and image/jpeg after, Base +
    /// ".png" has to be removed explicitly.
    /// </summary>
    [Theory]
    [InlineData(".png", "image/png", ".png")]
    [InlineData(".png", "image/jpeg", ".jpg")]
    [InlineData(".png", "any/other", "")]
    [InlineData("", "video/mp4", ".mp4")]
    public void A_new_version_replaces_the_old_file_and_its_sidecar(string before, string type, string after)
    {
        PutInCache(Base, "old", 1, before);
        Server.Answer("new", header: $"Content-Type: {type}");

        Download(version: 2);
        Run.Step();

        Assert.Equal("new", File.ReadAllText(Assert.Single(SuccessfulPaths())));
        // The strict comparison ignores order but rejects extra entries, so a leftover old file
        // fails here.
        Assert.Equivalent(new[] { Base + after, Base + ".meta" }, Files, strict: true);
        // Version 2 is now stored: it satisfies a demand for 1 or 2 but not for 3. The demand for
        // 1 is the one that logs the warning checked below.
        Assert.Equal(
            [true, true, false], new uint[] { 1, 2, 3 }.Select(v => Assets.IsTemporaryResourceUpToDate(Url, v)));
        Assert.Contains("version is higher than required", Assert.Single(Run.Console.Warnings));

        Assets.DeleteTemporaryResource(Url);
        Assert.False(Directory.Exists(Run.PathOf("Temp")));
    }

    /// <summary>
    /// StatusCode is coarser than the HTTP code: 404 is reported as 400 and 503 as 500, while the
    /// exact code is looked for in the error text.
    /// </summary>
    [Theory]
    [InlineData("stall", 1, "Request timed out.")]
    [InlineData("silence", 1, "Request timed out.")]
    [InlineData("cut", 1, "ended prematurely")]
    [InlineData("hang up", 400, "error")]
    [InlineData("404", 400, "404")]
    [InlineData("503", 500, "503")]
    [InlineData("cancel", 401, "Request has been cancelled.")]
    [InlineData("late cancel", 401, "Request has been cancelled.")]
    public void A_failed_download_ends_once_and_leaves_the_cache_as_it_was(string mishap, int status, string error)
    {
        PutInCache(Base, "old", 1);
        // A "hang up" matches no branch, so the server has no answer scripted. A "late cancel"
        // does not parse as a number and therefore gets a complete answer with code 200.
        if (mishap is "stall" or "cut" or "cancel")
            Server.AnswerHalf(thenStall: mishap != "cut");
        else if (mishap == "silence")
            Server.NeverAnswer();
        else if (mishap != "hang up")
            Server.Answer("body", int.TryParse(mishap, out var code) ? code : 200);

        var (request, progress) = (new AssetFileDownloadRequest(Url, Base, 2, timeout: 2000), 0f);
        request.StartDownload(value => progress = value, outcomes.Add, outcomes.Add);
        // Half of the body must have arrived first, so that the timeout or the cancellation
        // strikes in the middle of a transfer.
        if (mishap is "stall" or "cancel")
            Run.AwaitBackground(() => progress == 0.5f);
        // The whole answer has arrived but no step has handled it yet, so the cancellation must
        // win over a finished transfer.
        if (mishap is "late cancel")
            Run.Runtime.Http.WaitForAnswers(TimeSpan.FromMinutes(1));
        // The simulated clock moves past the 2000 given as timeout, so the test does not have to
        // wait in real time.
        if (mishap is "stall" or "silence")
            Run.Time.Advance(TimeSpan.FromSeconds(2.5));
        if (mishap is "cancel" or "late cancel")
            request.CancelDownload();
        // Running on after the end gives a wrongly repeated callback time to show up as a second
        // outcome.
        Run.RunFor(5);

        Assert.Same(request, Assert.Single(outcomes));
        Assert.Equal((true, false, status), (request.IsDone, request.IsSuccessful, request.StatusCode));
        Assert.Contains(error, request.Error);
        Assert.Equal([Base, Base + ".meta"], Files);
        Assert.Equal(("old", 1u), (File.ReadAllText(Run.PathOf(Base)), Cache.GetFileVersion(Base)));
    }

    /// <summary>
    /// A directory standing at the target path makes the write fail. Whichever of the two files is
    /// refused, the other must not stay behind.
    /// </summary>
    [Theory]
    [InlineData(".png")]
    [InlineData(".meta")]
    public void A_refused_write_is_a_failure_and_caches_nothing(string blocked)
    {
        Run.Console.ExpectError("Could not create meta file");
        Directory.CreateDirectory(Run.PathOf(Base + blocked));
        Server.Answer("new", header: Png);

        Download();
        Run.Step(2);

        Assert.True(Assert.Single(outcomes) is { IsSuccessful: false, StatusCode: 100, Error.Length: > 0 });
        Assert.Empty(Files);
    }

    [Fact]
    public void Two_downloads_of_one_url_both_succeed_and_neither_can_be_started_again()
    {
        Run.Console.ExpectError("The download process has already been finalized.");
        Server.Answer("same", header: Png);
        Download();
        Download();
        Run.Step();

        // A finished request logs an error and calls nobody back, so outcomes still holds two
        // entries below.
        outcomes[0]!.StartDownload(null, outcomes.Add, outcomes.Add);
        Run.Step();

        Assert.Equal(["same", "same"], SuccessfulPaths().Select(File.ReadAllText));
        Assert.Single(Run.Console.Errors);
    }

    [Fact]
    public void An_empty_url_fails_without_a_request()
    {
        Run.Console.ExpectError("Invalid url ``.");
        var progress = 0f;

        // The outcome is read without a step, so the refusal must come inside the call. Progress
        // still goes to 1, which lets a progress display finish.
        Assets.DownloadTemporaryResource("", 1, value => progress = value, null, outcomes.Add);

        Assert.Equal((1f, null), (progress, Assert.Single(outcomes)));
    }

    [Fact]
    public void A_url_is_loaded_as_a_texture_from_the_server_and_then_from_the_cache()
    {
        Server.Answer("...", header: Png);
        var first = Assets.LoadTemporaryTexture(Url, 1);
        Run.Step();

        // The first handle got its texture during the step. The second is read straight after its
        // call, which works because the file is already cached.
        Assert.Equal((3, 3), (first.LoadedTexture?.Width, Assets.LoadTemporaryTexture(Url, 1).LoadedTexture?.Width));
    }

    private void Download(uint version = 1) =>
        Assets.DownloadTemporaryResource(Url, version, null, outcomes.Add, outcomes.Add);

    private List<string> SuccessfulPaths()
    {
        // The request's own error text serves as the failure message, so a broken test shows why
        // the download failed.
        Assert.All(outcomes, request => Assert.True(request is { IsSuccessful: true, StatusCode: 0 }, request?.Error));
        return outcomes.ConvertAll(request => request!.DestinationPath);
    }
}
