/*
 * Shows HTML ad pages through the simulated ad plug-ins and checks what becomes of them. Each test
 * hands a page to run.Show, which writes it to disk, calls the plug-in and lets some frames pass.
 * The tests then look at the labels and images in the world and at the reports the plug-in sent
 * back.
 */
using System.Net;
using System.Net.Sockets;
using static Pierside.Tests.AdViewRun;

namespace Pierside.Tests;

public sealed class AdPageTests : IDisposable
{
    private readonly AdViewRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_page_is_drawn_in_its_own_order_and_colours_with_the_asset_put_in()
    {
        File.WriteAllText(run.Asset, "picture");
        run.Show("Interstitial", """
            <style>
              /* p { color: red } */
              body { background: url(red.png), linear-gradient(to bottom, #123, rgb(0, 0, 255)); color: White }
              #last { color: #00ff00 } .loud, h2 { color: red } p { font-size: 9px }
            </style>
            <div><h2>Big   <b>&amp;</b>
              bold</h2><p>Plain</p></div>
            <img src="file://$asset_path_0$">
            <p class="loud" id="last">Last</p>
            <a class="loud" style="color: black; background-color: #fff"><span>Go</span></a>
            """);

        // Finding "Big & bold" by its exact text shows that spaces and line breaks collapse, that
        // the inline tag does not split the text and that the entity is decoded.
        var labels = new[] { "Big & bold", "Plain", "Last", "Go" }.Select(LabelOf).ToArray();
        var picture = World.FindNamed("Picture")!.Require<Image>();
        var sheet = World.FindNamed("Sheet")!.Require<Image>().Material!;
        Graphic[] fromTheTop = [labels[0], labels[1], picture, labels[2], labels[3]];
        Assert.Equal(fromTheTop, fromTheTop.OrderByDescending(graphic => graphic.Rect.ScreenCenter.Y));
        // Red comes from the h2 rule, white is inherited from the body, the id rule outranks the
        // class, and the inline style outranks the class too.
        Assert.Equal([Color.Red, Color.White, Color.Hex(0x00FF00), Color.Black], labels.Select(label => label.Color));
        // The short form #123 doubles each digit to 112233.
        Assert.Equal(Color.Hex(0x112233), sheet.GetColor(Image.TopLeftColor));
        Assert.Equal(Color.Hex(0x0000FF), sheet.GetColor(Image.BottomLeftColor));
        Assert.Equal("picture".Length, picture.MainTexture!.Width);
    }

    /// <summary>
    /// The pages fail for different reasons: missing, empty, not text, script alone, a broken
    /// content map. In the last case the image is all there is, and its asset was never written.
    /// </summary>
    [Theory]
    [InlineData("Banner", null)]
    [InlineData("Interstitial", null)]
    [InlineData("Rewarded", null)]
    [InlineData("Rewarded", "")]
    [InlineData("Rewarded", "\u0089PNG\0\0<p>x")]
    [InlineData("Rewarded", "<script>document.write('Hello')</script>")]
    [InlineData("Rewarded", "<p>Hello", "{ not JSON")]
    [InlineData("Banner", """<a href="#"><img src="$asset_path_0$"></a>""")]
    public void A_page_with_nothing_to_show_reports_a_failed_show(string unit, string? html, string? content = null)
    {
        run.Show(unit, html, content: content);

        Assert.Equal(("a shown false", 0), (run.TakeReports(), run.Views.Count));
        Assert.Contains(run.Console.Warnings, warning => warning.Contains(run.PagePath));
    }

    /// <summary>
    /// The words make 500,000 characters in the page that is shown and 5,000,000 in the one
    /// refused. The placeholder page holds 700,000 before each placeholder is replaced by a longer
    /// path.
    /// </summary>
    [Theory]
    [InlineData("<div>", 990, "a shown true")]
    [InlineData("<b>", 100_000, "a shown false")]
    [InlineData("word ", 100_000, "a shown true")]
    [InlineData("word ", 1_000_000, "a shown false")]
    [InlineData("$asset_path_0$", 50_000, "a shown false")]
    public void A_page_made_to_exhaust_the_game_is_cut_short_or_refused(string piece, int repeats, string report)
    {
        run.Show("Rewarded", $"<p>Hello{string.Concat(Enumerable.Repeat(piece, repeats))}");

        Assert.Equal(report, run.TakeReports());
        Assert.All(World.FindAll<Label>(), label => Assert.InRange(label.Text.Length, 0, 200));
    }

    [Fact]
    public void A_hostile_page_runs_no_script_and_reaches_no_other_file_or_host()
    {
        // Port 0 lets the system pick a free port. Nothing accepts connections, so one made during
        // the show would still be pending at the end.
        using var host = new TcpListener(IPAddress.Loopback, 0);
        host.Start();
        var (url, secret) = ($"http://{host.LocalEndpoint}/", Path.Combine(run.DataFolder, "secret"));
        // It starts with "picture", so the decoder would accept it: if a tag reached this file, an
        // image would have a texture.
        File.WriteAllText(secret, "picture of a secret");
        File.WriteAllText(run.Asset, "picture");

        run.Show("Interstitial", $$"""
            <link rel="stylesheet" href="{{url}}"><meta http-equiv="refresh" content="0; url={{url}}">
            <style>@import url({{url}}); body { background: url(file://{{secret}}) }</style>
            <p id="text" onclick="steal()">Hello</p>
            <script src="{{url}}"></script><script>text.textContent = 'Ran'</script>
            <iframe src="file://{{secret}}"></iframe><object data="{{secret}}"></object>
            <img src="{{secret}}"><img src="file://{{secret}}"><img src="secret"><img src="{{url}}">
            <img src="$asset_path_0$/../secret"><video src="concat:$asset_path_0$|{{secret}}"></video>
            <video poster="{{secret}}"><source src="{{url}}"></video>
            <a href="file://{{secret}}">Get it</a>
            """);

        Assert.NotNull(LabelOf("Hello"));
        Assert.DoesNotContain(World.FindAll<Label>(), label => label.Text.Contains("Ran"));
        Assert.DoesNotContain(World.FindAll<Image>(), image => image.MainTexture is not null);

        run.ClickOn("Link");
        Assert.Equal("a shown true, a click, a hidden", run.TakeReports());
        Assert.Equal((false, 0), (host.Pending(), run.Console.Warnings.Count));
    }
}
