using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Ostrel.Desktop;

/// <summary>Holds back a signal, or a fault on another thread, for the loop to act on between steps.</summary>
internal sealed class Interruptions : IDisposable
{
    private static readonly PosixSignal[] s_stopSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _stopRequested;
    private Exception? _fault;

    /// <summary>A process can make only one.</summary>
    public Interruptions()
    {
        _registrations = Array.ConvertAll(s_stopSignals, signal => PosixSignalRegistration.Create(signal, OnStopSignal));
        ExceptionHandling.SetUnhandledExceptionHandler(OnFault);
    }

    public bool StopRequested => _stopRequested;

    public void ThrowIfAnotherThreadFailed()
    {
        if (Volatile.Read(ref _fault) is { } fault)
            ExceptionDispatchInfo.Throw(fault);
    }

    /// <summary>From here on a signal ends the process at once.</summary>
    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void OnStopSignal(PosixSignalContext context) => context.Cancel = _stopRequested = true;

    private bool OnFault(Exception fault)
    {
        Interlocked.CompareExchange(ref _fault, fault, comparand: null);
        return true;
    }
}
