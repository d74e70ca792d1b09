using System.Runtime.InteropServices;
using Nuva.Engine.Windowing;

namespace Nuva.Launcher;

/// <summary>
/// On Windows: the console's events, and the session's end as Windows tells it to windows, handed to
/// <see cref="QuitSignals"/>. A program that has loaded the system's window library, as the runtime itself does, is told of
/// a logoff or a shutdown through its windows alone and never through its console, so a window that nobody sees hears the
/// session's end for a program that has no window of its own, such as "nuva server", on a thread of its own. The game's
/// own window hears it too, on the game's thread, where the game ends in order before it answers.
/// </summary>
sealed class WindowsQuitEvents : IDisposable
{
    const uint Close = 0x0010, Destroyed = 0x0002;
    // The session's end names a logoff by this bit, and a shutdown by its absence.
    const long LoggingOff = 0x80000000;

    readonly Func<QuitSignals.Event, bool> hear;
    // Kept in fields, as the system calls them long after this constructor has returned.
    readonly ConsoleEventHandler handler;
    readonly WindowProcedure procedure;
    readonly ManualResetEventSlim made = new();
    nint window;

    /// <param name="hear">Takes an event, and returns once the program may be ended; true where the program has taken it.</param>
    public WindowsQuitEvents(Func<QuitSignals.Event, bool> hear)
    {
        this.hear = hear;
        handler = kind => hear((QuitSignals.Event)kind);
        SetConsoleCtrlHandler(handler, add: true);
        procedure = Answer;
        new Thread(Serve) { IsBackground = true, Name = "The session's end" }.Start();
    }

    public void Dispose()
    {
        SetConsoleCtrlHandler(handler, add: false);
        // A window still being made is let go once it is there.
        made.Wait();
        if (window != 0)
            PostMessageW(window, Close, 0, 0);
    }

    void Serve()
    {
        try
        {
            var module = GetModuleHandleW(null);
            var type = new WindowType
            {
                Procedure = Marshal.GetFunctionPointerForDelegate(procedure), Module = module, Name = "NuvaSessionEnd",
            };
            // A top-level window, never shown: Windows tells those of the session's end, never windows for messages alone.
            if (RegisterClassW(ref type) != 0)
                window = CreateWindowExW(0, type.Name, "Nuva", 0, 0, 0, 0, 0, 0, 0, module, 0);
        }
        finally
        {
            made.Set();
        }
        while (window != 0 && GetMessageW(out var message, 0, 0, 0) > 0)
            DispatchMessageW(ref message);
    }

    // The same answers as the game's own window gives (see SessionEnd); this one ends the program through the path of the
    // console's events, on its own thread.
    nint Answer(nint at, uint message, nint wordArgument, nint longArgument)
    {
        switch (SessionEnd.ReplyTo(message, wordArgument, hasEnded: false))
        {
            case SessionEnd.Reply.MayEnd:
                return 1;
            case SessionEnd.Reply.EndInOrder:
                // Windows ends the program once this returns, so it returns once the program has ended in order.
                hear((longArgument & LoggingOff) != 0 ? QuitSignals.Event.Logoff : QuitSignals.Event.Shutdown);
                return 0;
            case SessionEnd.Reply.GoOn:
                return 0;
        }
        if (message != Destroyed)
            return DefWindowProcW(at, message, wordArgument, longArgument);
        PostQuitMessage(0);
        return 0;
    }

    delegate bool ConsoleEventHandler(uint kind);

    delegate nint WindowProcedure(nint window, uint message, nint wordArgument, nint longArgument);

    [StructLayout(LayoutKind.Sequential, CharSet = CharSet.Unicode)]
    struct WindowType
    {
        public uint Style;
        public nint Procedure;
        public int ClassExtra, WindowExtra;
        public nint Module, Icon, Cursor, Background;
        public string? Menu;
        public string Name;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Message
    {
        public nint Window;
        public uint Kind;
        public nint WordArgument, LongArgument;
        public uint Time;
        public int X, Y;
    }

    [DllImport("kernel32.dll")]
    static extern bool SetConsoleCtrlHandler(ConsoleEventHandler handler, bool add);

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode)]
    static extern nint GetModuleHandleW(string? name);

    [DllImport("user32.dll", CharSet = CharSet.Unicode)]
    static extern ushort RegisterClassW(ref WindowType type);

    [DllImport("user32.dll", CharSet = CharSet.Unicode)]
    static extern nint CreateWindowExW(uint extendedStyle, string type, string title, uint style, int x, int y, int width,
        int height, nint parent, nint menu, nint module, nint parameter);

    [DllImport("user32.dll")]
    static extern int GetMessageW(out Message message, nint window, uint first, uint last);

    [DllImport("user32.dll")]
    static extern nint DispatchMessageW(ref Message message);

    [DllImport("user32.dll")]
    static extern nint DefWindowProcW(nint window, uint message, nint wordArgument, nint longArgument);

    [DllImport("user32.dll")]
    static extern bool PostMessageW(nint window, uint message, nint wordArgument, nint longArgument);

    [DllImport("user32.dll")]
    static extern void PostQuitMessage(int code);
}
