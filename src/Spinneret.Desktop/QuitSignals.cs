using System.Runtime.InteropServices;

namespace Spinneret.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request, so that the game can save before it ends.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _arrived;

    public QuitSignals() =>
        _registrations = [Listen(PosixSignal.SIGINT), Listen(PosixSignal.SIGTERM), Listen(PosixSignal.SIGHUP)];

    public bool Arrived => _arrived;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private PosixSignalRegistration Listen(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => _arrived = context.Cancel = true);
}
