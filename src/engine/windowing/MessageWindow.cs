using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Nuva.Engine.Windowing;

/// <summary>
/// A message that the person at the screen must see before the program ends, such as why the game cannot start, in the
/// system's own message window. It needs nothing that the game's window needs: it is shown exactly when that one fails.
/// </summary>
public static partial class MessageWindow
{
    /// <summary>Set by whatever starts the program with nobody at the screen, such as tests, so that nothing waits for a click.</summary>
    public const string UnattendedVariable = "NUVA_UNATTENDED";

    /// <summary>Waits until the message is closed. False where none could be shown: the words then stand only where printed.</summary>
    public static bool Show(string title, string message)
    {
        if (Environment.GetEnvironmentVariable(UnattendedVariable) is { Length: > 0 })
            return false;
        if (OperatingSystem.IsWindows())
            return Environment.UserInteractive && MessageBox(0, message, title, IconWarning | InFront | TopMost) != 0;
        if (OperatingSystem.IsMacOS())
            return Ran("osascript", ["-e", "on run argv", "-e",
                "display alert (item 1 of argv) message (item 2 of argv) as warning buttons {\"OK\"} default button 1", "-e",
                "end run", title, message]);
        // Without a display there is nowhere to show it. Of the desktops' own message programs, the first one present.
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 }
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not { Length: > 0 })
            return false;
        return Ran("zenity", ["--warning", "--no-markup", $"--title={title}", $"--text={message}"])
            || Ran("kdialog", ["--title", title, "--sorry", message]);
    }

    /// <summary>Whether the program was there and showed it; how the person closed it does not matter.</summary>
    static bool Ran(string program, string[] arguments)
    {
        try
        {
            using var shown = Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            });
            if (shown is null)
                return false;
            _ = shown.StandardOutput.ReadToEndAsync();
            _ = shown.StandardError.ReadToEndAsync();
            shown.WaitForExit();
            // A program that cannot reach the display ends at once with a failure of its own.
            return shown.ExitCode is 0 or 1;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    const uint IconWarning = 0x30, InFront = 0x10000, TopMost = 0x40000;

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
