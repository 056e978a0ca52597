using Silk.NET.OpenGL;
using Texture = Pierside.Engine.Texture;

namespace Pierside.Desktop;

/// <summary>Draws each frame into a framebuffer, where it can be read back, and copies it to the window.</summary>
internal sealed class WindowDisplay(GameWindow window) : IDisplay, IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly GL gl = window.Gl;
    private readonly SceneRenderer scene = new(window.Gl);
    private readonly CanvasPainter canvases = new(window.Gl);

    private uint Framebuffer => scene.Framebuffer;

    public void Draw()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        scene.Draw(width, height);
        canvases.Paint(Framebuffer, width, height);
        CopyToWindow(width, height);
    }

    public void ReadPixels(Texture target)
    {
        var pixels = target.Edit();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
    }

    public void Dispose()
    {
        canvases.Dispose();
        scene.Dispose();
    }

    private void CopyToWindow(int width, int height)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, WindowFramebuffer);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
