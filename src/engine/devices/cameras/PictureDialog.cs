using System.ComponentModel;
using System.Diagnostics;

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
                Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, CreateNoWindow = true });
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
            const string Script =
                "Add-Type -AssemblyName System.Windows.Forms; $d = New-Object System.Windows.Forms.OpenFileDialog; "
                + "$d.Filter = 'Pictures|*.png;*.jpg;*.jpeg'; if ($d.ShowDialog() -eq 'OK') { $d.FileName }";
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
