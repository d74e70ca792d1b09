using System.Runtime.InteropServices;

namespace Nuva.Launcher;

/// <summary>A first Ctrl+C or request to end quits the stage in good order; a second ends the process.</summary>
sealed class QuitSignals(Stage stage) : IDisposable
{
    readonly PosixSignalRegistration[] registrations = [QuitOn(PosixSignal.SIGINT, stage), QuitOn(PosixSignal.SIGTERM, stage)];

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    static PosixSignalRegistration QuitOn(PosixSignal signal, Stage stage)
    {
        var received = 0;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = ++received == 1;
            stage.AskToQuit();
        });
    }
}
