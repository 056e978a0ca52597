/*
 * Drains SDL's event queue and turns the events it handles into calls on the runtime and its
 * input. Await only waits: it gives SDL nowhere to put an event, so the one that woke it stays
 * queued for the next Deliver. Mouse and finger positions arrive in different units, and both
 * leave as pixels counted from the bottom left. A request to close is only noted in a flag, for
 * the caller to act on.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pierside.Desktop;

/// <summary>Passes what happens to the window on to the run: input, focus, minimising and closing.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Runtime runtime)
{
    /// <summary>
    /// Once a quit event has set this, it stays true.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    /// <summary>Sleeps until there is an event to deliver, or the time is up.</summary>
    public static void Await(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);
    }

    /// <summary>
    /// Null fails the guard on key presses, so a letter key is dropped there and can reach the
    /// input only as text.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    /// <summary>Holding a key down goes on editing text, but is not a new press of any other key.</summary>
    private static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    private void Deliver(in SDL_Event next)
    {
        var input = runtime.Input;
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(MousePoint(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(MousePoint(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(MousePoint(next.motion.x, next.motion.y));
                break;
            // GameWindow turns off the mouse events that SDL would make from touches, so one touch
            // does not arrive here twice.
            case SDL_EVENT_FINGER_DOWN:
                input.Press(FingerPoint(next.tfinger), (long)next.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.Move(FingerPoint(next.tfinger), (long)next.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                input.Release(FingerPoint(next.tfinger), (long)next.tfinger.fingerID);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(next.key.key) is { } key && (!next.key.repeat || Repeats(key)):
                input.PressKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                input.Type(text);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                runtime.SetPaused(true);
                break;
            // A minimised window may come back maximised, so either event ends the pause.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                runtime.SetPaused(false);
                break;
            case SDL_EVENT_QUIT:
                IsCloseRequested = true;
                break;
        }
    }

    /// <summary>
    /// At a density of 2, in a window 1200 pixels high, (100, 50) becomes (200, 100) in pixels and
    /// then (200, 1100).
    /// </summary>
    private Vector2 MousePoint(float x, float y) => FromBottomLeft(new Vector2(x, y) * window.PixelDensity);

    private Vector2 FingerPoint(in SDL_TouchFingerEvent finger)
    {
        // SDL gives finger positions as fractions of the window, so they are scaled by its size in
        // pixels and not by its density.
        var (width, height) = window.PixelSize;
        return FromBottomLeft(new Vector2(finger.x * width, finger.y * height));
    }

    private Vector2 FromBottomLeft(Vector2 fromTopLeft) =>
        fromTopLeft with { Y = window.PixelSize.Height - fromTopLeft.Y };
}
