using System.Runtime.InteropServices;

namespace Linchpin.Desktop;

/// <summary>SDL, started on a real display. While it runs, a termination signal arrives as a request to quit.</summary>
internal sealed unsafe class SdlSystem : IDisposable
{
    private readonly PosixSignalRegistration[] signals;

    public SdlSystem()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left without a display, SDL falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartException("there is no display to open a window on.");
        }

        signals = Array.ConvertAll([PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, AskToQuit));
    }

    /// <summary>Shuts down the video it started. The sound device shuts down its own, which it may leave to the system.</summary>
    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
