using System.Runtime.InteropServices;

namespace OrbitHaulers.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into the quit event, so that the game gets to save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, RequestQuit),
    ];

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private static unsafe void RequestQuit(PosixSignalContext context)
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
