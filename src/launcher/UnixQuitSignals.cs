using System.Runtime.InteropServices;

namespace Nuva.Launcher;

/// <summary>Elsewhere than on Windows: the signals that ask a program to end, handed to <see cref="QuitSignals"/>.</summary>
sealed class UnixQuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;

    /// <param name="hear">Takes an event; true where the program has taken it, and the system's default is not to follow.</param>
    public UnixQuitSignals(Func<QuitSignals.Event, bool> hear)
    {
        PosixSignalRegistration On(PosixSignal signal, QuitSignals.Event kind) =>
            PosixSignalRegistration.Create(signal, context => context.Cancel = hear(kind));
        registrations =
        [
            On(PosixSignal.SIGINT, QuitSignals.Event.CtrlC), On(PosixSignal.SIGTERM, QuitSignals.Event.End),
            // A terminal that is closed hangs up on what runs in it.
            On(PosixSignal.SIGHUP, QuitSignals.Event.Close),
        ];
    }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
