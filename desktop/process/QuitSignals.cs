using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Takes the signals that would kill the process as a request to close, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _hasArrived;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, OnSignal));
    }

    public bool HasArrived => _hasArrived;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext context)
    {
        // A second Ctrl+C is let through, so that a game that hangs can still be ended from its terminal.
        context.Cancel = !(_hasArrived && context.Signal == PosixSignal.SIGINT);
        _hasArrived = true;
    }
}
