using static SDL.SDL3;

namespace Pierside.Desktop;

/// <summary>The player's own web browser. The address reaches it as one argument, through no command line.</summary>
internal static class SystemBrowser
{
    public static bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
