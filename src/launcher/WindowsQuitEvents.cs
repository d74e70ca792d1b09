using System.Runtime.InteropServices;

namespace Nuva.Launcher;

/// <summary>
/// On Windows: the console's events, handed to <see cref="QuitSignals"/>. The runtime's signal registration has no name for
/// a logoff there, so the program answers them itself.
/// </summary>
sealed class WindowsQuitEvents : IDisposable
{
    // Kept in a field, as the system calls it long after this constructor has returned.
    readonly ConsoleEventHandler handler;

    /// <param name="hear">Takes an event, and returns once the program may be ended; true where the program has taken it.</param>
    public WindowsQuitEvents(Func<QuitSignals.Event, bool> hear)
    {
        handler = kind => hear((QuitSignals.Event)kind);
        SetConsoleCtrlHandler(handler, add: true);
    }

    public void Dispose() => SetConsoleCtrlHandler(handler, add: false);

    delegate bool ConsoleEventHandler(uint kind);

    [DllImport("kernel32.dll")]
    static extern bool SetConsoleCtrlHandler(ConsoleEventHandler handler, bool add);
}
