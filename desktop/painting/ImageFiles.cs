using SkiaSharp;

namespace Pierside.Desktop;

/// <summary>Reads pictures for the engine. It needs no window.</summary>
internal static class ImageFiles
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G'];

    private static ReadOnlySpan<byte> JpegSignature => [0xFF, 0xD8, 0xFF];

    /// <inheritdoc cref="ImageDecoder"/>
    public static Texture? Decode(byte[] file, int mostPixels)
    {
        // The file may come from any server, so the library's other decoders never see it.
        if (!file.StartsWith(PngSignature) && !file.StartsWith(JpegSignature))
            return null;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > mostPixels)
            return null;

        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (codec.GetPixels(format, out var fromTop) != SKCodecResult.Success)
            return null;

        var texture = new Texture(format.Width, format.Height);
        var fromBottom = texture.Edit();
        for (int y = 0, row = format.RowBytes; y < format.Height; y++)
            fromTop.AsSpan(y * row, row).CopyTo(fromBottom[^((y + 1) * row)..]);
        return texture;
    }
}
