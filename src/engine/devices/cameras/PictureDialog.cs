using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Nuva.Engine.Devices;

/// <summary>The system's own dialog for choosing a picture, run as a program that prints the path.</summary>
static class PictureDialog
{
    static readonly string[]? Command = Candidates()
        .FirstOrDefault(command => !OperatingSystem.IsLinux() || IsOnPath(command[0]));

    public static bool Exists => Command is not null;

    public static async Task<string?> Show()
    {
        if (Command is not [var program, .. var arguments])
            return null;
        try
        {
            using var dialog =
                Process.Start(new ProcessStartInfo(program, arguments)
                {
                    RedirectStandardOutput = true, StandardOutputEncoding = Encoding.UTF8, CreateNoWindow = true,
                });
            var path = dialog is null ? "" : (await dialog.StandardOutput.ReadToEndAsync()).Trim();
            return path.Length > 0 ? path : null;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"The picture dialog did not open: {exception.Message}");
            return null;
        }
    }

    static string[][] Candidates()
    {
        if (OperatingSystem.IsMacOS())
            return [["osascript", "-e", """POSIX path of (choose file of type {"public.png", "public.jpeg"})"""]];
        if (OperatingSystem.IsWindows())
        {
            // Left to itself, it would print the path in the console's code page, which lacks most of the world's letters,
            // and open the dialog behind a game that fills the screen, as it has no window of its own to stand on.
            const string Script =
                "[Console]::OutputEncoding = New-Object System.Text.UTF8Encoding $false; "
                + "Add-Type -AssemblyName System.Windows.Forms; $d = New-Object System.Windows.Forms.OpenFileDialog; "
                + "$d.Filter = 'Pictures|*.png;*.jpg;*.jpeg'; "
                + "$above = New-Object System.Windows.Forms.Form -Property @{ TopMost = $true }; "
                + "if ($d.ShowDialog($above) -eq 'OK') { $d.FileName }";
            return [["powershell", "-NoProfile", "-Command", Script]];
        }
        return
        [
            ["zenity", "--file-selection", "--file-filter=Pictures | *.png *.jpg *.jpeg *.PNG *.JPG"],
            ["kdialog", "--getopenfilename", ".", "image/png image/jpeg"],
        ];
    }

    static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
