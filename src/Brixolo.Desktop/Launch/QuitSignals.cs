using System.Runtime.InteropServices;

namespace Brixolo.Desktop.Launch;

/// <summary>Makes Ctrl+C, a closed terminal and a shutdown end the game as closing its window does.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, RequestQuit),
    ];

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    static unsafe void RequestQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }
}
