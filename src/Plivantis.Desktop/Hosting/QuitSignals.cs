using System.Runtime.InteropServices;

namespace Plivantis.Desktop;

/// <summary>Turns Ctrl-C, a request to terminate and a closed terminal into the event of a closed window.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, AskToQuit));

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    static unsafe void AskToQuit(PosixSignalContext signal)
    {
        // If the last request is still waiting, the game hangs, and this one may end it the hard way.
        if (SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT)) return;

        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }
}
