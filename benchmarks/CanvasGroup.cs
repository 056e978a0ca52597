/*
 * Times the painting of the interface over a scene that is drawn just once, so the scene's own
 * cost stays out of the figures. Paint repeats unchanged content, while Roll changes one label
 * before it paints.
 */
using Pierside.Content;
using Pierside.Desktop;

namespace Pierside.Benchmarks;

/// <summary>What a busy interface costs: the gallery's widgets with thirty more signs in view.</summary>
internal sealed class CanvasGroup : IBenchmarkGroup
{
    private const int Signs = 30;

    public string Name => "canvas";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var window = new GameWindow((540, 960), isOffscreen: true);
        using var run = new TestRun(
            configure: options => options with { Scenes = SceneCatalog.All, FirstScene = "gallery" });
        using var scene = new SceneRenderer(window.Gl);
        using var painter = new CanvasPainter(window.Gl);

        var sign = World.FindNamed("Sign")!;
        // Three columns 2.5 apart and ten rows 1 apart: sign 4 lands at x 0, z -3.
        for (var i = 0; i < Signs; i++)
            sign.Copy().Transform.Position = new Vector3(i % 3 * 2.5f - 2.5f, 2f, i / 3 - 4f);
        scene.Draw(Screen.Width, Screen.Height);

        yield return ("canvas_paint_ms", Meter.Seconds(Paint) * 1000);
        yield return ("canvas_paint_bytes", Meter.Bytes(Paint, calls: 100));

        var (counter, coins) = (World.FindNamed("Coins")!.Require<Label>(), 10_000);
        yield return ("canvas_rolling_counter_ms", Meter.Seconds(Roll) * 1000);

        void Paint()
        {
            painter.Paint(scene.Framebuffer, Screen.Width, Screen.Height);
            // Waits until the commands are carried out, so the time covers the drawing and not
            // only the queueing.
            window.Gl.Finish();
        }

        void Roll()
        {
            counter.Text = $"{coins++}";
            Paint();
        }
    }
}
