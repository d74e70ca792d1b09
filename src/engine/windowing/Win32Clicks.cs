using System.Runtime.InteropServices;
using Raylib_cs;

namespace Nuva.Engine.Windowing;

/// <summary>
/// The same loss as <see cref="X11Clicks"/>, on Windows: one poll dispatches every message that has come, and the window
/// library keeps only the button's last state, so a quick tap is gone by the time it is asked. Windows offers no look at the
/// queue without taking from it, so a procedure in front of the library's own notes each left-button message as it passes.
/// The same procedure hands the session's end to <see cref="SessionEnd"/>, as the library answers none of it.
/// </summary>
static unsafe class Win32Clicks
{
    const int WindowProcedure = -4;
    const uint LeftDown = 0x0201, LeftUp = 0x0202, LeftDoubleClick = 0x0203;

    static readonly List<(Vector2 FromTop, bool IsDown)> heard = [];
    static nint watched, usualProcedure;

    /// <summary>Forgets what the last poll brought, and makes sure that the next one is heard.</summary>
    public static void Listen()
    {
        heard.Clear();
        if (!OperatingSystem.IsWindows())
            return;
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0 || window == watched)
            return;
        delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint> procedure = &Note;
        usualProcedure = SetWindowLongPtrW(window, WindowProcedure, (nint)procedure);
        watched = usualProcedure == 0 ? 0 : window;
    }

    /// <summary>The left button's changes during the poll since <see cref="Listen"/>, in order.</summary>
    public static ReadOnlySpan<(Vector2 FromTop, bool IsDown)> Heard => CollectionsMarshal.AsSpan(heard);

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvStdcall)])]
    static nint Note(nint window, uint message, nint wordArgument, nint longArgument)
    {
        if (message is LeftDown or LeftUp or LeftDoubleClick)
            heard.Add((new((short)(longArgument & 0xFFFF), (short)((longArgument >> 16) & 0xFFFF)), message != LeftUp));
        else if (SessionEnd.Hear(message, wordArgument) is { } answer)
            return answer;
        return CallWindowProcW(usualProcedure, window, message, wordArgument, longArgument);
    }

    [DllImport("user32.dll")]
    static extern nint SetWindowLongPtrW(nint window, int index, nint value);

    [DllImport("user32.dll")]
    static extern nint CallWindowProcW(nint procedure, nint window, uint message, nint wordArgument, nint longArgument);
}
