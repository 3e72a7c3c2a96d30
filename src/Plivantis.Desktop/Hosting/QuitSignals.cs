using System.Runtime.InteropServices;

namespace Plivantis.Desktop;

/// <summary>Turns Ctrl-C, a request to terminate and a closed terminal into the event of a closed window.</summary>
sealed class QuitSignals : IDisposable
{
    /// <summary>Signals often come in pairs. Only one this long after the first means that the game hangs.</summary>
    const double GraceSeconds = 5;

    readonly PosixSignalRegistration[] registrations;
    double firstAskedAt = double.PositiveInfinity;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, AskToQuit));

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    unsafe void AskToQuit(PosixSignalContext signal)
    {
        firstAskedAt = Math.Min(firstAskedAt, Uptime.Seconds);
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = Uptime.Seconds - firstAskedAt < GraceSeconds && SDL_PushEvent(&quit);
    }
}
