using static SDL.SDL3;

namespace PepperLagoon.Desktop;

/// <summary>Opens an address with the system's own handler for it, a browser or a mail program; never a
/// shell.</summary>
static class PlatformLinks
{
    public static bool Open(string address) => SDL_OpenURL(address);
}
