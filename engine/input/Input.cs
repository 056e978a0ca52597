namespace Pierside.Engine;

/// <summary>The player's input as of this frame. The pointer is the left mouse button or the first finger.</summary>
public static class Input
{
    /// <summary>In screen pixels. After a finger has lifted, where it last was.</summary>
    public static Vector2 PointerPosition => Queue.PointerPosition;

    public static bool IsPointerDown => Queue.PointerPhase is TouchPhase.Began or TouchPhase.Held;

    public static bool WasPointerPressed => Queue.PointerPhase == TouchPhase.Began;

    public static bool WasPointerReleased => Queue.PointerPhase == TouchPhase.Ended;

    /// <summary>
    /// The fingers on the screen, earliest first, with those that lifted in this frame. The mouse is not among them.
    /// </summary>
    public static IReadOnlyList<Touch> Touches => Queue.Fingers;

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText => Queue.TypedText;

    private static FrameInput Queue => Runtime.Current.Pointer.Input;

    public static bool WasKeyPressed(Key key) => Queue.PressedKey == key;
}
