/*
 * Checks the game's image decoder on small pictures made in memory, without opening a window. The
 * run takes its decoder from GameWiring, so Texture.Decode is tested with what the game itself
 * uses. RedOverBlue supplies the valid files, which the second test then cuts short or holds to a
 * pixel limit.
 */
using SkiaSharp;

namespace Pierside.Desktop.Tests;

public sealed class ImageFilesTests : IDisposable
{
    private readonly TestRun run =
        new(configure: test => test with { ImageDecoder = GameWiring.Options(test.DataFolder).ImageDecoder });

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void A_picture_is_decoded_the_right_way_up_without_a_window(SKEncodedImageFormat format)
    {
        var texture = Texture.Decode(RedOverBlue(format))!;

        Assert.Equal((16, 32), (texture.Width, texture.Height));
        // Row 31 is the top and row 0 the bottom. The margins allow for JPEG, which does not keep
        // colours exactly.
        Assert.True(texture[0, 31] is { R: > 0.9f, B: < 0.1f, A: 1f });
        Assert.True(texture[15, 0] is { R: < 0.1f, B: > 0.9f, A: 1f });
    }

    [Fact]
    public void Other_formats_cut_files_and_oversized_pictures_are_refused()
    {
        var png = RedOverBlue(SKEncodedImageFormat.Png);

        // The first 8 bytes of a PNG are only its signature.
        Assert.All([[], RedOverBlue(SKEncodedImageFormat.Webp), png[..8], png[..^30]], Refused);
        // The picture has 512 pixels, one more than the 511 allowed here.
        Assert.Null(ImageFiles.Decode(png, mostPixels: 16 * 32 - 1));

        static void Refused(byte[] file) => Assert.Null(Texture.Decode(file));
    }

    private static byte[] RedOverBlue(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(16, 32);
        bitmap.Erase(SKColors.Blue);
        // Bitmap rows count from the top, so this paints the upper half.
        bitmap.Erase(SKColors.Red, new SKRectI(0, 0, 16, 16));
        using var file = bitmap.Encode(format, 100);
        return file.ToArray();
    }
}
