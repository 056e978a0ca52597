/*
 * Owns a square depth texture and the framebuffer that draws into it. Begin fills the map with a
 * clear or with another map's depth, then sets the scissor and depth offset for the casters drawn
 * next. End undoes those two settings and binds the texture to the shadow unit. It leaves the
 * framebuffer bound, so another target must be bound before the map is sampled.
 */
using Silk.NET.OpenGL;

namespace Pierside.Desktop;

/// <summary>The depth of the scene as the sun sees it.</summary>
internal sealed class ShadowMap : IDisposable
{
    private readonly GL gl;
    private readonly uint texture;
    private readonly uint framebuffer;

    public unsafe ShadowMap(GL gl, int size)
    {
        (this.gl, Size) = (gl, size);
        (texture, framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        // The default filter expects mipmaps, and this texture has only level 0.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        // Sampling then yields the result of a depth comparison rather than the depth itself.
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        // There is no colour attachment, so colour writes and reads are turned off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    public int Size { get; }

    /// <summary>Clears the map, or copies another of the same size into it, and directs drawing into it.</summary>
    public void Begin(ShadowMap? below = null)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        if (below is null)
        {
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        else
        {
            // Only the read side moves to the other map; drawing still goes to this one.
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, below.framebuffer);
            gl.BlitFramebuffer(
                0, 0, Size, Size, 0, 0, Size, Size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
            // Points the read side back here as well, since this target sets both.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        }

        // The outermost texels stay clear, and everything beyond the map reads them as sunlight.
        gl.Scissor(1, 1, (uint)Size - 2, (uint)Size - 2);
        // Enabled only after the clear or copy, which the scissor would otherwise keep from the
        // border texels.
        gl.Enable(EnableCap.ScissorTest);
        // Pushes stored depths slightly away from the sun, more on steep slopes, so lit surfaces
        // don't shadow themselves.
        gl.PolygonOffset(2f, 4f);
        gl.Enable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Hands the map to the shaders.</summary>
    public void End()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Makes the picture unit active again, so that later texture binds don't replace the
        // shadow map.
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.PictureUnit);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }
}
