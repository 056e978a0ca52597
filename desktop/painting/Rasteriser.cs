using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Pierside.Engine.Texture;

namespace Pierside.Desktop;

/// <summary>Makes the pixels of pictures, with Skia on the processor.</summary>
internal sealed class Rasteriser(GL gl) : IDisposable
{
    private const float LongestSide = 4096f;

    private readonly Typefaces typefaces = new();
    private byte[] premultiplied = [];

    /// <param name="density">Pixels to the canvas unit.</param>
    public Picture Draw(IArtwork art, float density)
    {
        // How far the ink reaches is known only once it has been drawn, so it is recorded first.
        using var recorder = new SKPictureRecorder();
        var ink = art.Draw(recorder.BeginRecording(new SKRect(-1e5f, -1e5f, 1e5f, 1e5f)), typefaces);
        using var recording = recorder.EndRecording();

        density = MathF.Min(density, LongestSide / MathF.Max(ink.Width, ink.Height));
        var box = Vector2.Max(Vector2.One, Vector2.Round(art.Box * density));
        var toPixels = SKMatrix.CreateScaleTranslation(box.X / art.Box.X, -box.Y / art.Box.Y, 0f, box.Y);

        // A clear pixel all round keeps the edges smooth when the picture is turned or scaled.
        var bounds = SKRectI.Inflate(SKRectI.Ceiling(toPixels.MapRect(ink), outwards: true), 1, 1);
        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(recording, toPixels);

        var picture = new Picture(gl)
        {
            Origin = new Vector2(bounds.Left, bounds.Top) / box,
            Extent = new Vector2(bounds.Width, bounds.Height) / box,
        };
        picture.Upload(bitmap.GetPixelSpan(), bounds.Width, bounds.Height);
        return picture;
    }

    public unsafe void Copy(Texture texture, Picture picture)
    {
        if (premultiplied.Length < texture.Bytes.Length)
            premultiplied = new byte[texture.Bytes.Length];

        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* from = texture.Bytes, to = premultiplied)
        {
            using var source = new SKPixmap(format, (nint)from);
            source.ReadPixels(format.WithAlphaType(SKAlphaType.Premul), (nint)to, format.RowBytes);
        }

        // A texture that has changed once, such as a video's, is likely to go on changing.
        picture.Upload(premultiplied, texture.Width, texture.Height, withMipmaps: picture.Version is null);
        picture.Version = texture.Version;
    }

    public void Dispose() => typefaces.Dispose();
}
