using System.Runtime.ExceptionServices;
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

    private Thread? preparation;
    private ExceptionDispatchInfo? preparationError;

    private uint Framebuffer => scene.Framebuffer;

    /// <summary>
    /// Lends the context to another core, which readies what the first frame would otherwise make on first use, while
    /// this thread loads the scene. The display takes the context back before it next draws or reads.
    /// </summary>
    /// <remarks>
    /// The context goes to a thread of its own, which has ended by the time the display takes it back. The driver
    /// keeps state for each thread that has had a context current, and clears it up when the thread ends: a pool
    /// thread would live on, and end long after the window had unloaded the driver, running code that was gone.
    /// </remarks>
    public void PrepareWhileLoading()
    {
        var (width, height) = window.PixelSize;
        window.ReleaseContext();
        preparation = new Thread(() => PrepareOnLentContext(width, height)) { Name = "First frame", IsBackground = true };
        preparation.Start();
    }

    public void Draw()
    {
        TakeBackContext();
        var (width, height) = (Screen.Width, Screen.Height);
        scene.Draw(width, height);
        canvases.Paint(Framebuffer, width, height);
        CopyToWindow(width, height);
    }

    public void ReadPixels(Texture target)
    {
        TakeBackContext();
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
        TakeBackContext();
        canvases.Dispose();
        scene.Dispose();
    }

    private void PrepareOnLentContext(int width, int height)
    {
        if (!window.TakeContext())
            return;

        try
        {
            scene.Prepare(width, height);
        }
        catch (Exception error)
        {
            preparationError = ExceptionDispatchInfo.Capture(error);
        }
        finally
        {
            window.ReleaseContext();
        }
    }

    /// <exception cref="HostException">The driver does not give the context back.</exception>
    private void TakeBackContext()
    {
        if (preparation is not { } lent)
            return;

        preparation = null;
        try
        {
            lent.Join();
            preparationError?.Throw();
        }
        finally
        {
            if (!window.TakeContext())
                throw new HostException("The OpenGL context could not be made current again.");
        }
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
