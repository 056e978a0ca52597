namespace Pierside.Engine;

/// <summary>The surface the game is drawn on. Screen points are pixels from its bottom-left corner.</summary>
public static class Screen
{
    static Screen() => RunState.OnReset(() => Dpi = SafeBottom = 0f);

    public static int Width { get; private set; } = 1;

    public static int Height { get; private set; } = 1;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels to the inch, or 0 when the host cannot tell.</summary>
    public static float Dpi { get; set; }

    /// <summary>The pixels along the bottom that the system's own controls cover; 0 in a window.</summary>
    public static float SafeBottom { get; set; }

    /// <summary>For the host, between frames.</summary>
    public static void Resize(int width, int height)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        if (Runtime.IsRunning)
            Runtime.Current.Canvases.FitToScreen();
    }

    /// <summary>
    /// The frame just drawn, as a new texture; call it after the render or at the end of the frame. A run without a
    /// window gets a blank one.
    /// </summary>
    public static Texture Capture()
    {
        var texture = new Texture(Width, Height);
        Runtime.Current.Options.Display?.ReadPixels(texture);
        return texture;
    }
}
