/*
 * Checks how cached files are named, kept, cleaned up and recognised on disk. Most tests plant
 * files or download some, restart the run so that the service does its cleaning at start, and then
 * compare what is left. A cached item counts as two files, its content and its sidecar.
 */
using Morvane.Assets;

namespace Pierside.Tests;

public class CacheTests : AssetsFixture
{
    /// <summary>
    /// The name is the last part of the address without its extension or unsafe characters, then a
    /// number. The numbers are written out because they must not vary between processes, as
    /// string.GetHashCode does, or earlier downloads would not be found again.
    /// </summary>
    [Theory]
    [InlineData(@"https://a.example/ads/clip.mp4", "clip_1660046563")]
    [InlineData(@"https://a.example/ads/", "_1579510602")]
    [InlineData(@"https://a.example/get?id=<7>*2", "getid=72_1317972153")]
    [InlineData(@"https://a.example/..\..\x.png", "....x_11528982")]
    public void A_url_has_the_same_harmless_name_in_every_run(string url, string name) =>
        Assert.Equal(Path.Combine("Temp", name), AssetsUtility.GetTemporaryCachePathForUrl(url, out _));

    [Fact]
    public void A_very_long_url_can_be_cached()
    {
        // The fish alone take 800 bytes in UTF-8, beyond the 255 that common file systems allow
        // for a name.
        var url = Server.Url + "海" + string.Concat(Enumerable.Repeat("🐟", 200));
        Server.Answer("fish", header: Png);

        Assets.DownloadTemporaryResource(url, 1, null, null, null);
        Run.Step();

        Assert.Equal("fish", File.ReadAllText(Assets.GetCachedTemporaryResourcePath(url)!));
    }

    [Fact]
    public void The_start_removes_undefined_resources_and_the_remains_of_a_crash()
    {
        PutInCache("AssetBundles/my.metal", "kept", 2, ".png");
        // The configuration asks for version 2 of this variant, but being outdated is no reason
        // for removal at the start.
        PutInCache("AssetBundles/sign/large", "kept", 1);
        // The folder ends like a sidecar and the file starts with a dot, two names that a search
        // for sidecars could misjudge.
        PutInCache("AssetBundles/gone.meta/.hidden", "gone", 1, ".jpg");
        Write("cache/downloads/crashed", "half");

        Run.Restart();

        Assert.Equal(
            ["my.metal.meta", "my.metal.png", "sign/large", "sign/large.meta"],
            Files.Select(file => Path.GetRelativePath("AssetBundles", file)));
        Assert.False(Directory.Exists(Run.PathOf("AssetBundles/gone.meta")));
    }

    [Fact]
    public void A_temporary_file_goes_after_a_week_without_use()
    {
        string[] urls = [Server.Url + "used", Server.Url + "unused"];
        Server.Answer("any", header: Png);
        Array.ForEach(urls, url => Assets.DownloadTemporaryResource(url, 1, null, null, null));
        Run.Step();

        Run.Restart(TimeSpan.FromDays(6));
        Assert.Equal(4, Files.Count());
        // Asking again on day six counts as use, even with no step run. Two days later this file
        // is two days unused and the other eight.
        Assets.DownloadTemporaryResource(urls[0], 1, null, null, null);
        Run.Restart(TimeSpan.FromDays(2));

        Assert.Equal([true, false], urls.Select(url => Assets.IsTemporaryResourceUpToDate(url, 1)));
        Assert.Equal(2, Files.Count());
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0")]
    [InlineData("""{"fileVersion":1,"mimeT""")]
    [InlineData("""{"fileVersion":"many"}""")]
    [InlineData("""{"fileVersion":-1}""")]
    [InlineData("""{"fileVersion":1,"fileExtension":"/../../precious"}""")]
    public void A_damaged_sidecar_counts_as_absent(string sidecar)
    {
        var path = AssetsUtility.GetTemporaryBasePath(Server.Url);
        Write(path, "doubtful");
        Write(path + ".meta", sidecar);
        Write("AssetBundles/stray.meta", sidecar);
        // The last case joins "stray" and "/../../precious", which leads to the file planted
        // below. Cleaning up by that extension would delete it.
        Write("AssetBundles/stray/other", "");
        Write("precious", "");
        Server.Answer("fresh");

        Run.Restart();
        Assert.Null(Assets.GetCachedTemporaryResourcePath(Server.Url));
        Assets.DownloadTemporaryResource(Server.Url, 1, null, null, null);
        Run.Step();

        Assert.Equal("fresh", File.ReadAllText(Assets.GetCachedTemporaryResourcePath(Server.Url)!));
        Assert.True(File.Exists(Run.PathOf("precious")));
    }
}
