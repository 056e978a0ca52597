/*
 * Keeps one GL texture object for each engine texture that gets bound. Bind creates or refills the
 * copy when it is missing or its version differs, and stamps it with the current frame number;
 * EndFrame advances that number and deletes copies that are released or stale. Every call needs
 * the GL context current.
 */
using Silk.NET.OpenGL;
using Texture = Pierside.Engine.Texture;

namespace Pierside.Desktop;

/// <summary>The GPU's copies of the textures in use. A copy that has not been drawn for a while is given up.</summary>
internal sealed class TextureCache(GL gl) : IDisposable
{
    private const int FramesKept = 300;

    private readonly Dictionary<Texture, (uint Handle, int Version, long LastUse)> copies = [];
    private long frame;

    /// <summary>Binds the texture, as it is now, to the active unit.</summary>
    public void Bind(Texture texture)
    {
        var isKnown = copies.TryGetValue(texture, out var copy);
        var handle = isKnown ? copy.Handle : gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (!isKnown || copy.Version != texture.Version)
            Upload(texture);
        copies[texture] = (handle, texture.Version, frame);
    }

    public void EndFrame()
    {
        frame++;
        // Dictionary.Remove does not invalidate a running enumeration in modern .NET, so entries
        // can go inside the loop.
        foreach (var (texture, copy) in copies)
        {
            // A copy last bound in frame 10 survives frame 309 and goes when the count reaches
            // 310.
            if (!texture.IsReleased && frame - copy.LastUse < FramesKept)
                continue;

            gl.DeleteTexture(copy.Handle);
            copies.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            gl.DeleteTexture(copy.Handle);
    }

    private void Upload(Texture texture)
    {
        // With an unpack buffer bound, GL would read the pixel pointer as an offset into it.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Bytes);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
    }
}
