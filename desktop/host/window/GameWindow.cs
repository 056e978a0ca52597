using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pierside.Desktop;

/// <summary>
/// A window with an OpenGL 3.3 core context, which is current on the thread that made it. It is hidden until
/// <see cref="Show"/>. A process has one at a time.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float DpiAtNormalScale = 96f;
    private const float RoomForTitleBar = 60f;

    private static readonly Vector2 DesignSize = new(540f, 960f);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <param name="size">Null for a portrait window that fits the screen.</param>
    /// <param name="isOffscreen">Draws without a display, as tests and benchmarks do.</param>
    /// <exception cref="HostException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size, bool isOffscreen = false)
    {
        StartVideo(isOffscreen);
        AskForOpenGl33();
        var (width, height) = size ?? SizeForScreen();
        window = SDL_CreateWindow("Pierside", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw GiveUp($"Pierside needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(GetProcAddress);
        Driver = $"{Gl.GetStringS(StringName.Renderer)}, OpenGL {Gl.GetStringS(StringName.Version)}";
    }

    public GL Gl { get; }

    public string Driver { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to each unit of the coordinates that mouse events come in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public float Dpi => DpiAtNormalScale * SDL_GetWindowDisplayScale(window);

    /// <summary>Of the display that the window is on; 60 when it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is not null && mode->refresh_rate > 0f ? mode->refresh_rate : 60f;
        }
    }

    /// <summary>The address of an OpenGL function of this context.</summary>
    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void Show()
    {
        WindowIcon.ApplyTo(window);
        SDL_ShowWindow(window);
    }

    /// <summary>
    /// Taking text can bring up an on-screen keyboard or an input method, so it is on only when wanted.
    /// </summary>
    public void TakeText(bool isWanted)
    {
        if (isWanted == SDL_TextInputActive(window))
            return;

        if (isWanted)
            SDL_StartTextInput(window);
        else
            SDL_StopTextInput(window);
    }

    /// <summary>Tells the engine the window's size and density as they are now.</summary>
    public void MeasureScreen()
    {
        var (width, height) = PixelSize;
        Screen.Resize(width, height);
        Screen.Dpi = Dpi;
    }

    /// <summary>
    /// Makes the context current on the calling thread, after <see cref="ReleaseContext"/> on the thread that had it.
    /// </summary>
    /// <returns>False if the driver refuses.</returns>
    public bool TakeContext() => SDL_GL_MakeCurrent(window, context);

    /// <summary>Leaves the calling thread without a context, so that another thread may take this one.</summary>
    public void ReleaseContext() => SDL_GL_MakeCurrent(window, null);

    /// <summary>Shows what has been drawn, at the display's next refresh if the driver can wait for it.</summary>
    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo(bool isOffscreen)
    {
        SDL_SetAppMetadata("Pierside", null, "pierside");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        if (isOffscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);

        // Looking for a Wayland display that is not there makes its library complain on the terminal.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        var isDriverChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!isDriverChosen && OperatingSystem.IsLinux() && !hasWayland)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Finding no display, SDL settles for a driver that shows nothing. That will only do when it was asked for.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || !isDriverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw GiveUp("Pierside needs a display to open its window on, and there is none.");
        }
    }

    private static void AskForOpenGl33()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);

        // Frames are drawn in a framebuffer of our own, and the window only gets their colours.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    private static (int Width, int Height) SizeForScreen()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1f, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min(room.w / DesignSize.X, room.h / (DesignSize.Y + RoomForTitleBar)));
        return ((int)(DesignSize.X * scale), (int)(DesignSize.Y * scale));
    }

    private static HostException GiveUp(string reason)
    {
        SDL_Quit();
        return new HostException(reason);
    }
}
