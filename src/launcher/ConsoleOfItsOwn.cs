using System.Runtime.InteropServices;

namespace Nuva.Launcher;

/// <summary>
/// Where file extensions are hidden, Windows shows nuva.com beside nuva.exe as a second "nuva", and a double-click on it
/// opens a console of its own beside the game. Nobody typed anything there, and nothing printed there would be read, so
/// the game lets that console go before anything is written and plays as nuva.exe does. Typed at a prompt it shares the
/// prompt's console and keeps it: its exit code, its redirection and Ctrl+C stay as they are.
/// </summary>
public static class ConsoleOfItsOwn
{
    /// <summary>
    /// Whether to let the console go: the command line plays, rather than naming a command whose words someone must read,
    /// and the program is alone on its console, so that the system made that console for it. None at all, as when
    /// another program reads its output, counts as none of its own.
    /// </summary>
    public static bool ShouldLetGo(string[] arguments, int programsOnConsole) =>
        programsOnConsole == 1 && arguments switch
        {
            [] => true,
            [var link] => DeepLinkInbox.Parse(link) is not null,
            _ => false,
        };

    /// <summary>On Windows, lets a console that the system made for this start alone go; elsewhere it does nothing.</summary>
    public static void LetGoWhenPlaying(string[] arguments)
    {
        if (!OperatingSystem.IsWindows() || !ShouldLetGo(arguments, ProgramsOnConsole()))
            return;
        FreeConsole();
        // The handles still name the console that has gone. With none, the runtime writes where a windowed program writes.
        foreach (var stream in new[] { StandardInput, StandardOutput, StandardError })
            SetStdHandle(stream, 0);
    }

    static int ProgramsOnConsole()
    {
        // The list must have room for one at least, or the count is not given.
        var programs = new uint[4];
        return (int)GetConsoleProcessList(programs, (uint)programs.Length);
    }

    const int StandardInput = -10, StandardOutput = -11, StandardError = -12;

    [DllImport("kernel32.dll")]
    static extern uint GetConsoleProcessList(uint[] programs, uint count);

    [DllImport("kernel32.dll")]
    static extern bool FreeConsole();

    [DllImport("kernel32.dll")]
    static extern bool SetStdHandle(int stream, nint handle);
}
