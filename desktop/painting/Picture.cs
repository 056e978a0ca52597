using Silk.NET.OpenGL;

namespace Pierside.Desktop;

/// <summary>Premultiplied pixels on the graphics card, and the part of a graphic's box that they cover.</summary>
internal sealed class Picture(GL gl) : IDisposable
{
    private const int MostIdleFrames = 1200;
    private const int IdleFramesPerUse = 4;

    private readonly uint handle = gl.GenTexture();
    private int uses;
    private int idleFrames;

    /// <summary>The lower left corner, in fractions of the box.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>The size, in fractions of the box.</summary>
    public Vector2 Extent { get; init; } = Vector2.One;

    public Vector2 PixelSize { get; private set; }

    /// <summary>The version of the texture that was uploaded, if the picture is of one.</summary>
    public int? Version { get; set; }

    /// <param name="pixels">RGBA, in rows from the bottom up.</param>
    public void Upload(ReadOnlySpan<byte> pixels, int width, int height, bool withMipmaps = false)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        PixelSize = new Vector2(width, height);
        Bind(ShaderProgram.PictureUnit);
        gl.TexImage2D(
            target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        if (withMipmaps)
            gl.GenerateMipmap(target);
        var shrinking = withMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear;
        gl.TexParameter(target, GLEnum.TextureMinFilter, (int)shrinking);
        gl.TexParameter(target, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    public void NoteUse() => (uses, idleFrames) = (Math.Min(uses + 1, MostIdleFrames), 0);

    /// <summary>
    /// Counts a frame and answers whether the picture is still worth keeping. The more it was used the longer it is
    /// kept: a closed panel stays ready, and the numbers that a counter rolled through go at once.
    /// </summary>
    public bool SurvivesFrame() => ++idleFrames <= Math.Min(uses * IdleFramesPerUse, MostIdleFrames);

    public void Dispose() => gl.DeleteTexture(handle);
}
