using Silk.NET.OpenGL;

namespace Pierside.Desktop;

/// <summary>A framebuffer with RGBA8 colour, depth and stencil. It keeps its handle when it is resized.</summary>
internal sealed class RenderTarget(GL gl, int samples) : IDisposable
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

    /// <summary>Averages the samples into another target, which is left bound.</summary>
    public void ResolveInto(RenderTarget other)
    {
        const ClearBufferMask Everything =
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        var (width, height) = size;
        other.Bind(width, height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Everything, BlitFramebufferFilter.Nearest);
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
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
