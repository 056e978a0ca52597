/*
 * Gives each asset test a running framework, a scripted server and helpers that plant or list
 * cached files. Server is made by its property initializer, before the constructor body runs, so
 * its address can go into the packaged configuration. The run is then restarted to install a
 * picture decoder that tests can feed with plain text.
 */
using Morvane.Assets;

namespace Pierside.Tests;

/// <summary>The assets service with a few configured resources, and the server that they come from.</summary>
public abstract class AssetsFixture : IDisposable
{
    protected const string Png = "Content-Type: image/png";
    protected const string RequestFailed = "Asset request finished with an error";

    protected AssetsFixture()
    {
        Run = new FrameworkRun($$$"""
            {"CoreAssets": {"timeout": 2000, "serverConfig": {"url": "{{{Server.Url}}}"}, "resources": [
                {"identifier": "my.metal", "defaultVariant": {"serverRelativePath": "/art/logo", "requiredVersion": 2}},
                {"identifier": "fair", "defaultVariant": {"serverRelativePath": "fair.zip", "resourceName": "Fair"}},
                {"identifier": "sign", "variants": [
                    {"identifier": "small", "streamingAssetsPath": "small"},
                    {"identifier": "large", "streamingAssetsPath": "small", "requiredVersion": 2,
                     "serverRelativePath": "large", "customServerConfig": {"url": "{{{Server.Url}}}other/"}}]}]}}
            """);

        // A "picture" is a row of as many pixels as its file has dots.
        Run.Restart(configure: options => options with
        {
            ImageDecoder = (file, _) => file.All(unit => unit == '.') ? new Texture(file.Length, 1) : null,
        });
    }

    /// <summary>
    /// Read afresh at each use, because a restart of the run may replace the service.
    /// </summary>
    protected static IAssetsService Assets => Core.Assets!;

    protected ScriptedServer Server { get; } = new();

    /// <summary>What the service has left in the data folder.</summary>
    protected IEnumerable<string> Files =>
        from folder in (string[])["AssetBundles", "Temp", "cache"]
        where Directory.Exists(Run.PathOf(folder))
        from file in Directory.EnumerateFiles(Run.PathOf(folder), "*", SearchOption.AllDirectories)
        orderby file
        select Path.GetRelativePath(Run.DataFolder, file);

    private protected FrameworkRun Run { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Server.Dispose();
        Run.Dispose();
    }

    protected void Write(string path, string text) => File.WriteAllText(FileUtility.WithFolder(Run.PathOf(path)), text);

    /// <summary>
    /// Plants a cached file with its sidecar. The extension goes on the file but not into the
    /// sidecar's name: "my.metal" with ".png" gives my.metal.png and my.metal.meta. The service has
    /// to read the sidecar to find the file.
    /// </summary>
    protected void PutInCache(string path, string text, uint version, string extension = "")
    {
        Write(path + extension, text);
        Write(path + ".meta", $$"""{"fileVersion":{{version}},"fileExtension":"{{extension}}"}""");
    }
}
