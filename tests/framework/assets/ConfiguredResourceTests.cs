/*
 * Follows configured resources from request to result: from the cache, the package or the server,
 * and through failure, cancellation and shutdown. Callbacks write to one list of events, so a test
 * can check their order, their status and that none comes twice. Status 0 stands for success.
 * Downloads need frames to finish, whereas what is already on disk can be ready when the call
 * returns.
 */
using System.IO.Compression;
using Morvane.Assets;

namespace Pierside.Tests;

public class ConfiguredResourceTests : AssetsFixture
{
    private const string Logo = "my.metal";

    private readonly List<string> events = [];

    [Fact]
    public void A_variant_saved_with_an_extension_is_found_again_after_a_restart()
    {
        PutInCache("AssetBundles/" + Logo, ".", 1, ".png");
        Server.Answer("..", header: Png);
        Assets.LoadTexture(Logo, Note, request => events.Add($"{request.State} {request.Progress}"));
        Run.Step();
        Assert.Equal("done 0", events[^1]);
        Assert.Equal(["Downloading 1", "Loading 1"], events[..^1]);
        Assert.False(Assets.IsDownloadingResource(Logo));

        Run.Restart();

        Assert.Equal(2, Assets.LoadTexture(Logo).LoadedTexture?.Width);
        // One request in total shows that the load after the restart came from disk, with the
        // extension taken from the sidecar.
        Assert.StartsWith("GET /art/logo ", Assert.Single(Server.Requests));
        Assert.Equal(Run.PathOf("AssetBundles/my.metal.png"), Assets.GetCachedResourcePath(Logo));
        Assets.DeleteCachedResource(Logo);
        // Deleting the last resource takes the emptied folder along.
        Assert.False(Assets.IsResourceUpToDate(Logo) || Directory.Exists(Run.PathOf("AssetBundles")));
    }

    [Fact]
    public void Each_variant_comes_from_the_package_if_that_is_new_enough_and_else_from_its_own_server()
    {
        Write("packaged/small", ".");
        Server.Answer("....");
        // A resource that has only named variants cannot be loaded by its identifier until a
        // default variant has been named.
        Assert.Throws<ArgumentException>(() => Assets.LoadTexture("sign"));
        Assets.AddDefaultVariant("large");
        Assets.AddDefaultVariant("small");

        // The package holds one dot and the server sends four, so the widths tell the sources
        // apart. The large variant also names the packaged file, but requires version 2, which the
        // package does not satisfy.
        var (small, large) = (Assets.LoadTexture("sign"), Assets.LoadTexture("sign", "large"));
        Run.Step();

        Assert.Equal((1, 4), (small.LoadedTexture?.Width, large.LoadedTexture?.Width));
        Assert.StartsWith("GET /other/large ", Assert.Single(Server.Requests));
    }

    [Fact]
    public void A_file_in_the_older_location_takes_the_place_of_an_outdated_one()
    {
        PutInCache("AssetBundles/" + Logo, ".", 1, ".png");
        // The older location is named after the server path, not the identifier. Its version 2
        // meets the requirement, so no answer is scripted and no step is run.
        PutInCache("AssetBundles/art/logo", "..", 2, ".png");

        Assets.DownloadResource(Logo, progress => events.Add($"{progress}"), Note, Note);

        Assert.Equal(["1", "1", "saved 0"], events);
        Assert.Equal(2, Assets.LoadTexture(Logo).LoadedTexture?.Width);
        // Four files have become two: the newer picture and its sidecar.
        Assert.Equal(2, Files.Count());
    }

    [Fact]
    public void While_a_variant_is_downloading_other_requests_for_it_are_turned_away()
    {
        Run.Console.ExpectError(RequestFailed);
        Server.Answer("..");
        Assets.DownloadResource(Logo, null, Note, Note);
        var running = Assets.GetCurrentDownloadRequest(Logo)!;

        // Both calls are refused at once with 402, ahead of the first download's own end, which
        // they must not disturb.
        Assets.LoadTexture(Logo, Note);
        Assets.DownloadResource(Logo, null, Note, Note);
        Run.Step();

        Assert.Equal(["done 402", "saved 402", "saved 0"], events);
        Assert.True(running.IsSuccessful && Assets.IsResourceUpToDate(Logo) && !Assets.IsDownloadingResource(Logo));
    }

    /// <summary>
    /// The status tells where a load failed. A 503 from the server is reported as 500, while "no
    /// picture" keeps 200 because the transfer worked and only the decoding of "text" failed.
    /// </summary>
    [Theory]
    [InlineData("cancel", 499)]
    [InlineData("stall", 1)]
    [InlineData("503", 500)]
    [InlineData("no picture", 200)]
    [InlineData("no folder", 100)]
    public void A_failed_load_finishes_once_and_frees_the_variant(string mishap, int status)
    {
        Run.Console.ExpectError(RequestFailed);
        Server.Answer("text", mishap == "503" ? 503 : 200);
        if (mishap is "cancel" or "stall")
            Server.AnswerHalf(thenStall: true);
        // A plain file where the cache folder belongs keeps the download from being stored.
        if (mishap == "no folder")
            Write("cache", "a file");

        var request = Assets.LoadTexture(Logo, Note);
        Run.AwaitBackground(() => request.Progress > 0f);
        if (mishap == "cancel")
            Assets.CancelDownload(Logo);
        // This goes past the configured timeout of 2000 ms.
        if (mishap == "stall")
            Run.Time.Advance(TimeSpan.FromSeconds(2.5));
        // The extra steps give a mistaken second callback time to show up.
        Run.Step(3);

        Assert.Equal([$"done {status}"], events);
        Assert.True(request is { IsSuccessful: false, State: AssetRequestState.Idle, Progress: 1f, Error.Length: > 0 });
        Assert.Equal((status, false), (request.StatusCode, Assets.IsDownloadingResource(Logo)));
    }

    [Fact]
    public void A_bundle_is_loaded_over_frames_and_is_then_shared_by_its_name()
    {
        Run.Console.ExpectError("Make sure it has not been loaded already.");
        ServeBundle();
        var first = Assets.LoadBundle("fair", Note);
        Run.RunUntil(() => first.IsDone);

        Assert.Equal(["ride"], first.Bundle!.FileNames);
        Assert.Same(first.Bundle, Assets.LoadBundle("fair", Note).Bundle);

        // The same archive arrives from another address, but its name is already loaded, so the
        // download succeeds and the loading fails with 200.
        Assets.LoadTemporaryBundle(Server.Url, 1, Note);
        Run.Step(3);
        Assert.Equal(["done 0", "done 0", "done 200"], events);
    }

    [Fact]
    public void Stopping_the_framework_ends_the_loads_and_downloads_under_way()
    {
        Run.Console.ExpectError(RequestFailed);
        ServeBundle();
        var bundle = Assets.LoadBundle("fair", Note);
        Run.RunUntil(() => bundle.State == AssetRequestState.Loading);
        // One request is now loading and the other still downloading, so the stop has to end both
        // kinds: the first with 200, the second with 499.
        Assets.LoadTexture("sign", "large", Note);

        Core.Deinitialize();
        Run.Step(3);

        Assert.Equal(["done 200", "done 499"], events);
        Assert.Empty(FileBundle.Loaded);
    }

    /// <summary>
    /// The archive's comment matches the resourceName in the configuration. The inner using must
    /// close before the bytes are taken, since ZipArchive writes its directory on disposal. That
    /// also closes the stream, but MemoryStream.ToArray still works then.
    /// </summary>
    private void ServeBundle()
    {
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create) { Comment = "Fair" })
            zip.CreateEntry("ride");
        Server.Answer(file.ToArray());
    }

    /// <summary>
    /// The callback type of the called method picks the overload, so "done" marks loads and "saved"
    /// marks plain downloads.
    /// </summary>
    private void Note(IAssetRequest request) => events.Add($"done {request.StatusCode}");

    private void Note(IAssetFileDownloadRequest request) => events.Add($"saved {request.StatusCode}");
}
