using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PepperLagoon.Desktop;

/// <summary>
/// Turns the system's requests to stop (Ctrl+C, a closed terminal, a plain kill) into SDL's quit event, so that the
/// game saves and closes as it would from the window's close button. The runtime claims these signals before SDL
/// can.
/// </summary>
sealed unsafe class CloseSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;

    public CloseSignals() =>
        registrations = [
            .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
                PosixSignalRegistration.Create(signal, AskToQuit)
            ),
        ];

    static void AskToQuit(PosixSignalContext context)
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}
