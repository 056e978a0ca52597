using Silk.NET.OpenGL;

namespace Pierside.Desktop;

/// <summary>A framebuffer with RGBA8 colour, depth and stencil. It keeps its handle when it is resized.</summary>
internal sealed class RenderTarget(GL gl) : IDisposable
{
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private (int Width, int Height) size;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    /// <summary>Makes this what is drawn into, at the given size.</summary>
    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (size == (width, height))
            return;

        size = (width, height);
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public void Clear(Color background)
    {
        gl.ClearColor(background.R, background.G, background.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>
    /// Averages each square of two by two pixels into one of another target, half as wide and high, which is left
    /// bound. Depth and stencil take one pixel of each square.
    /// </summary>
    public void AverageInto(RenderTarget other, int width, int height)
    {
        other.Bind(width, height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);

        // Each pixel's centre falls midway between four of the larger frame's, so a bilinear read is their mean.
        var (fromWidth, fromHeight) = size;
        gl.BlitFramebuffer(
            0, 0, fromWidth, fromHeight, 0, 0, width, height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear);
        gl.BlitFramebuffer(
            0, 0, fromWidth, fromHeight, 0, 0, width, height,
            ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit, BlitFramebufferFilter.Nearest);
        other.Bind(width, height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffers([color, depth]);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
