using static SDL.SDL3;

namespace PepperLagoon.Desktop;

/// <summary>Small helpers over SDL's C interface.</summary>
static class Sdl
{
    /// <summary>SDL's last error, without a closing full stop, to be set inside a sentence.</summary>
    public static string Error() =>
        SDL_GetError()?.TrimEnd('.', ' ') is { Length: > 0 } error ? error : "no reason given";
}
