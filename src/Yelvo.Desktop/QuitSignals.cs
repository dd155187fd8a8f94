using System.Runtime.InteropServices;

namespace Yelvo.Desktop;

/// <summary>Turns the signals that would end the process into a request to quit, so that the save is written.</summary>
sealed class QuitSignals : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly TaskCompletionSource finished = new();
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, On_Signal_Received),
        PosixSignalRegistration.Create(PosixSignal.SIGINT, On_Signal_Received),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, On_Signal_Received),
        PosixSignalRegistration.Create(PosixSignal.SIGQUIT, On_Signal_Received),
    ];

    public bool Received => received;

    public void Dispose()
    {
        finished.TrySetResult();
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void On_Signal_Received(PosixSignalContext context)
    {
        received = true;

        // Windows ends the process as soon as this returns, so it waits. A game that has hung is left to the signal.
        context.Cancel = finished.Task.Wait(Patience);
    }
}
