using static SDL.SDL3;

namespace Pierside.Desktop;

/// <summary>
/// Holds the frame rate near the display's when the driver does not. Many drivers claim to wait for the refresh and
/// do not, so this always runs, a shade faster than the display: behind a driver that does wait, it never sleeps.
/// </summary>
internal sealed class FramePacer
{
    private const double Haste = 1.02;
    private const double NanosecondsPerSecond = 1e9;

    private ulong due;

    public void Hold(float refreshRate)
    {
        var period = (ulong)(NanosecondsPerSecond / (refreshRate * Haste));
        var now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);

        // One late frame may be made up for, but a stall is not followed by a burst.
        due = Math.Max(due + period, now);
    }
}
