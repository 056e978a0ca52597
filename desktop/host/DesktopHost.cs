using System.Runtime;
using Pierside.Content;
using SkiaSharp;

namespace Pierside.Desktop;

/// <summary>Plays the game in a window until the player, a signal or the frame limit ends it.</summary>
internal static class DesktopHost
{
    /// <returns>Whether the last progress was saved.</returns>
    /// <exception cref="HostException">There is no window to be had, or the screenshot cannot be saved.</exception>
    /// <exception cref="DataFolderInUseException">Another copy of the game has the data folder.</exception>
    public static bool Play(HostOptions options)
    {
        using var profile = JitProfile.Start(options.Scene);
        if (options.Scene is null or "pier")
            MeshPreparation.Begin();
        using var quit = new QuitSignals();
        using var terminal = new Terminal();
        using var log = new LogFile(options.DataFolder);
        using var window = new GameWindow(options.Size);
        using var display = new WindowDisplay(window);
        display.PrepareWhileLoading();

        var game = GameWiring.Options(options.DataFolder, SystemBrowser.Open);
        var runtime = Runtime.Start(game with
        {
            FirstScene = options.Scene,
            Seed = game.Time.GetUtcNow().UtcTicks,
            ScreenSize = window.PixelSize,
            Display = display,

            // By the time hooks run the data folder is ours, so the log there is no other copy's.
            Hooks =
            [
                new(StartupStage.CodeLoaded, log.Open),
                new(StartupStage.CodeLoaded, () => Screen.Dpi = window.Dpi),
                .. game.Hooks,
            ],
        });

        using (runtime)
        {
            // The garbage of loading goes before the first frame; after it, no full collection stops the game.
            GC.Collect();
            GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

            DevConsole.Info($"Playing from {options.DataFolder} on {window.Driver}.");
            window.Show();
            RunFrames(runtime, window, quit, options.Frames ?? long.MaxValue);
            if (options.Screenshot is { } path)
                SavePng(Screen.Capture(), path);
        }

        return !runtime.HasLostProgress;
    }

    private static void RunFrames(Runtime runtime, GameWindow window, QuitSignals quit, long lastFrame)
    {
        var events = new WindowEvents(window, runtime);
        var pacer = new FramePacer();
        var framesShown = 0L;
        while (true)
        {
            if (!runtime.IsPausedByHost)
                window.MeasureScreen();
            runtime.Step();
            if (runtime.IsPausedByHost)
            {
                WindowEvents.Await(QuitSignals.LongestDelay);
            }
            else
            {
                window.TakeText(InputField.IsAnyEditing);
                window.Present();
                framesShown++;
                pacer.Hold(window.RefreshRate);
            }

            events.Deliver();
            if (events.IsCloseRequested || quit.IsRequested || framesShown >= lastFrame)
                return;
        }
    }

    private static void SavePng(Texture picture, string path)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var topDown = new SKBitmap(format);
        for (var y = 0; y < picture.Height; y++)
        {
            picture.Bytes.Slice(y * format.RowBytes, format.RowBytes)
                .CopyTo(topDown.GetPixelSpan(0, picture.Height - 1 - y));
        }

        using var png = topDown.Encode(SKEncodedImageFormat.Png, quality: 100);
        try
        {
            File.WriteAllBytes(path, png.AsSpan());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"The screenshot cannot be saved: {error.Message}");
        }
    }
}
