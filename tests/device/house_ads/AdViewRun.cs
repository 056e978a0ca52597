/*
 * Plays the game's part towards the ad plug-ins for a test. Show writes the page and passes its
 * path on, Call reaches the plug-in through the Java bridge and steps the run, and the answers
 * come back to the proxy objects or to a listener. Those add lines to one shared list, which
 * TakeReports joins and empties.
 */
using System.Text.Json;
using Pierside.Device;
using Pierside.Device.Simulated;

namespace Pierside.Tests;

/// <summary>A run that calls the ad plug-ins as the game does, and keeps what they report.</summary>
internal sealed class AdViewRun : TestRun
{
    public const string VideoPage = """
        <h1>Title</h1><video src="$asset_path_0$"></video><p>Pitch</p><a href="https://example.com/">Get it</a>
        """;

    private readonly List<string> reports = [];

    public AdViewRun() : base(configure: options => options with { ImageDecoder = Decode })
    {
        new SimulatedDevice().Install();
        new SceneObject("core_CrossPromo_banners").Add(new Proxy(reports));
        new SceneObject("core_CrossPromo_Interstitials").Add(new Proxy(reports));
        // Quotes, angle brackets and a literal entity in the name show whether the path survives
        // JSON and HTML; decoding it once too often would lose the file. Tests create the file
        // themselves.
        Asset = Path.Combine(DataFolder, "it's \"an\" <asset> &amp; more");
    }

    /// <summary>The file that pages are given. Any that starts with "picture" decodes, as wide as it is long.</summary>
    public string Asset { get; }

    public string PagePath => Path.Combine(DataFolder, "page.html");

    public IReadOnlyList<SystemView> Views => Runtime.SystemLayer.Views;

    public static Label LabelOf(string text) => Assert.Single(World.FindAll<Label>(), label => label.Text == text);

    /// <param name="html">Null leaves the page missing.</param>
    public void Show(string unit, string? html, string id = "a", string? content = null)
    {
        if (html is not null)
            File.WriteAllText(PagePath, html);
        content ??= JsonSerializer.Serialize(new Dictionary<string, string> { ["$asset_path_0$"] = Asset });
        object[] arguments = [id, PagePath, content];
        // Rewarded takes a listener as its last argument; the other units report to the proxies.
        Call(unit, $"Show{unit}", unit == "Rewarded" ? [.. arguments, new Listener(reports)] : arguments);
    }

    public void Call(string unit, string method, params object[] arguments)
    {
        var before = reports.Count;
        using var plugIn = Phone.Get<IJavaBridge>().OpenClass($"com.tembrook.crosspromotion.WebView{unit}");
        plugIn.Call(method, arguments);
        // No report may arrive during the call itself, only in the frames stepped afterwards.
        Assert.Equal(before, reports.Count);
        Step(5);
    }

    public void ClickOn(string objectName)
    {
        Click(World.FindNamed(objectName)!.Require<UiRect>().ScreenCenter);
        Step(3);
    }

    /// <summary>What has been reported since the last time of asking.</summary>
    public string TakeReports()
    {
        var taken = string.Join(", ", reports);
        reports.Clear();
        return taken;
    }

    /// <summary>
    /// The width tells files apart: "picture" becomes 7 by 1.
    /// </summary>
    private static Texture? Decode(byte[] file, int mostPixels) =>
        file.AsSpan().StartsWith("picture"u8) ? new Texture(file.Length, 1) : null;

    private sealed class Listener(List<string> reports) : JavaListener("listener")
    {
        /// <summary>
        /// Trimming drops the space left by empty data, so the line reads like a proxy's, for
        /// example "a click".
        /// </summary>
        public void OnAdEventReceived(string id, string name, string data) => reports.Add($"{id} {name} {data}".Trim());
    }

    /// <summary>
    /// Its private methods have no caller in the class and are reached by name, so their names must
    /// stay as the plug-ins send them.
    /// </summary>
    private sealed class Proxy(List<string> reports) : Component
    {
        private void OnAdShown(string id) => reports.Add($"{id} shown true");

        private void OnAdFailedToShow(string id) => reports.Add($"{id} shown false");

        private void OnAdClicked(string id) => reports.Add($"{id} click");

        private void OnAdHidden(string id) => reports.Add($"{id} hidden");

        private void OnBannerShown(string id) => OnAdShown(id);

        private void OnBannerFailedToShow(string id) => OnAdFailedToShow(id);

        private void OnBannerClicked(string id) => OnAdClicked(id);

        private void OnBannerOverriden(string id) => reports.Add($"{id} overridden");

        private void OnBannerUnloaded(string id) => reports.Add($"{id} unloaded");
    }
}
