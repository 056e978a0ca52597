/*
 * Draws campaigns through a Pen and writes the results as PNG banners, HTML pages and H.264
 * videos. Banners and videos share a pattern: set up the canvas's units, paint the background,
 * pose the hero with Pen.At, then add the text over it. A banner shows the hero at the one moment
 * its Pose names, while a video steps the time through a whole cycle and pipes each picture to an
 * ffmpeg process.
 */
using System.Diagnostics;

namespace Pierside.HouseAds;

/// <summary>Turns a campaign into files.</summary>
internal static class Studio
{
    private const uint White = 0xFFFFFF;
    private const int VideoSide = 480;
    private const int PicturesPerSecond = 30;
    private const int VideoPictures = 6 * PicturesPerSecond;

    /// <summary>Writes a PNG with two pixels to each unit of the size, for dense screens.</summary>
    public static void WriteBanner(Campaign campaign, string path, int width, int height)
    {
        using var bitmap = new SKBitmap(2 * width, 2 * height);
        using var canvas = new SKCanvas(bitmap);
        // Makes every banner 50 units tall, so one layout fits all sizes. At 728 by 90 the bitmap
        // is 1456 by 180, the scale 3.6 and the right edge about 404.4 units.
        canvas.Scale(bitmap.Height / 50f);
        var (pen, right) = (new Pen(canvas), 50f * width / height);

        pen.Wash(0f, campaign.Top, 50f, campaign.Bottom);
        pen.Disc(36f, 25f, 40f, White, 0.14f);
        pen.Disc(36f, 25f, 29f, White, 0.2f);
        using (pen.At(36f, campaign.Pose.Y, scale: campaign.Pose.Scale))
            campaign.DrawHero(pen, campaign.Pose.Time);
        pen.Text(campaign.Name, 82f, 25f, 22f, White, SKTextAlign.Left, campaign.Ink);
        pen.Text(campaign.Slogan, 82f, 42.5f, 13f, campaign.Accent, SKTextAlign.Left);
        // The same box two units lower, left showing as a dark edge beneath the button drawn next.
        pen.Box(right - 42f, 32f, 68f, 24f, 12f, campaign.Ink);
        pen.Box(right - 42f, 30f, 68f, 24f, 12f, campaign.Accent);
        pen.Text("PLAY", right - 42f, 35.5f, 15f, campaign.Ink, SKTextAlign.Center);

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>
    /// X6 pads a colour to the six digits that CSS needs: 0xFF becomes 0000FF.
    /// </summary>
    public static void WritePage(Campaign campaign, string path) => File.WriteAllText(path, $$"""
        <!DOCTYPE html>
        <html lang="en">
        <head>
          <meta charset="utf-8">
          <title>{{campaign.Name}}</title>
          <style>
            body { background: linear-gradient(#{{campaign.Top:X6}}, #{{campaign.Bottom:X6}}); color: #FFFFFF; }
            a { background: #{{campaign.Accent:X6}}; color: #{{campaign.Ink:X6}}; }
          </style>
        </head>
        <body>
          <h1>{{campaign.Slogan}}</h1>
          <video src="$asset_path_0$" autoplay loop muted></video>
          <p>{{campaign.Pitch}}</p>
          <a href="#store">Get {{campaign.Name}}</a>
        </body>
        </html>

        """);

    public static void WriteVideo(Campaign campaign, string path)
    {
        // Options before "-i" describe the input and those after it the output. Raw video has no
        // header, so size and pixel format must match the bitmap: 480 × 480 × 4 = 921,600 bytes a
        // picture.
        string[] arguments =
        [
            "-y", "-loglevel", "error", "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{VideoSide}x{VideoSide}",
            "-r", $"{PicturesPerSecond}", "-i", "pipe:0", "-c:v", "libx264", "-preset", "veryslow",
            "-tune", "animation", "-crf", "31", "-pix_fmt", "yuv420p", "-threads", "1", "-bitexact",
            "-movflags", "+faststart", path,
        ];
        using var encoder = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true })!;
        using var bitmap = new SKBitmap(VideoSide, VideoSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(VideoSide / 2f, VideoSide / 2f);
        var pen = new Pen(canvas);
        for (var picture = 0; picture < VideoPictures; picture++)
        {
            // Runs from 0 to 179/180 and stops short of 1, as the next loop begins there.
            var time = (float)picture / VideoPictures;
            // The bitmap is reused without clearing, so whatever the backdrop leaves uncovered
            // keeps the previous picture.
            campaign.DrawBackdrop(pen, time);
            using (pen.At(0f, 36f))
                campaign.DrawHero(pen, time);
            pen.Text(campaign.Name, 0f, -164f, 62f, White, SKTextAlign.Center, campaign.Ink);
            encoder.StandardInput.BaseStream.Write(bitmap.GetPixelSpan());
        }

        // Ends the input. Without this ffmpeg would go on waiting for pictures, and the wait below
        // would not return.
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"ffmpeg could not write {path}.");
    }
}
