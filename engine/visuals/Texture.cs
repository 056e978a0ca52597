using System.Buffers.Binary;

namespace Pierside.Engine;

/// <summary>A picture in memory: RGBA bytes with straight alpha, in rows from the bottom up.</summary>
public sealed class Texture(int width, int height) : Asset
{
    /// <summary>A small file can claim a huge picture, so none with more pixels than this is decoded.</summary>
    private const int MostDecodedPixels = 4096 * 4096;

    private byte[] bytes = new byte[width * height * 4];

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Changes whenever the pixels may have, so that a renderer knows when its own copy is stale.</summary>
    public int Version { get; private set; }

    public bool IsReleased { get; private set; }

    public ReadOnlySpan<byte> Bytes => bytes;

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Bytes.Slice(Offset(x, y), 4);
            return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
        }
        set => BinaryPrimitives.WriteUInt32LittleEndian(Edit()[Offset(x, y)..], value.ToRgba32());
    }

    /// <summary>The picture in a PNG or JPEG file; null when it is damaged, too large or anything else.</summary>
    public static Texture? Decode(byte[] file) => Runtime.Current.Options.ImageDecoder?.Invoke(file, MostDecodedPixels);

    /// <summary>The bytes, to write to now. Ask again for a later change.</summary>
    public Span<byte> Edit()
    {
        ObjectDisposedException.ThrowIf(IsReleased, this);
        Version++;
        return bytes;
    }

    /// <summary>
    /// Gives up the pixels, here and in the renderer. Whatever still shows the texture shows nothing.
    /// </summary>
    public void Release() => (bytes, IsReleased) = ([], true);

    private int Offset(int x, int y) => (uint)x < Width && (uint)y < Height
        ? (y * Width + x) * 4
        : throw new ArgumentOutOfRangeException(null, $"({x}, {y}) is outside a {Width} × {Height} texture.");
}
