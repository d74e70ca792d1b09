using System.Diagnostics;
using Nuva.Launcher;

namespace Nuva.Tools;

/// <summary>Wine with a prefix of the check's own, on one display. Disposing it ends whatever still runs in that prefix.</summary>
sealed class Wine(string program, string prefix, string? display) : IDisposable
{
    // What the check uses besides, to see and handle the desktop: by the command that shows each package is there.
    static readonly (string Command, string Package)[] DesktopTools =
        [("xdotool", "xdotool"), ("xwd", "x11-apps"), ("xprop", "x11-utils"), ("openbox", "openbox")];

    /// <summary>The wine command, installed with apt where it is missing and apt is there; null, having said why, if none.</summary>
    public static string? Find()
    {
        if (OnPath("wine") is { } found && DesktopTools.All(tool => OnPath(tool.Command) is not null))
            return found;
        if (OnPath("apt-get") is null)
        {
            Console.Error.WriteLine("The check needs Wine 8 or later, which is not installed, and there is no apt-get here to " +
                "install it. Install Wine with this system's package manager and run the check again.");
            return null;
        }
        var packages = string.Join(' ', ["wine", "wine64", .. DesktopTools.Select(tool => tool.Package)]);
        Console.Error.WriteLine($"Wine or a tool of the check is not installed. Installing {packages} with apt-get...");
        var asRoot = Environment.UserName == "root" ? "" : "sudo ";
        Shell($"{asRoot}env DEBIAN_FRONTEND=noninteractive apt-get -qq update >&2; " +
            $"{asRoot}env DEBIAN_FRONTEND=noninteractive apt-get -qq install -y --no-install-recommends {packages} >&2");
        if (OnPath("wine") is { } installed && DesktopTools.All(tool => OnPath(tool.Command) is not null))
            return installed;
        Console.Error.WriteLine($"apt-get could not install {packages}. Install them yourself and run the check again.");
        return null;
    }

    /// <summary>Makes the prefix on the first run; later runs reuse it, as it holds nothing of the game's.</summary>
    public void Prepare()
    {
        if (File.Exists(Path.Combine(prefix, "system.reg")))
            return;
        Console.WriteLine($"Making a Wine prefix in {prefix}...");
        using var boot = Process.Start(StartInfo("wineboot", ["--init"], workingFolder: null, redirect: false))!;
        if (!boot.WaitForExit(TimeSpan.FromMinutes(3)))
            throw new PlayException("Wine took more than three minutes to make its prefix.");
        // A program that crashes then ends, rather than waiting on a debugger's dialog that nobody will see.
        using var quiet = Process.Start(StartInfo(program, ["reg", "add", @"HKCU\Software\Wine\WineDbg", "/v", "ShowCrashDialog",
            "/t", "REG_DWORD", "/d", "0", "/f"], workingFolder: null, redirect: false))!;
        quiet.WaitForExit();
        EndAll();
    }

    /// <summary>Starts one of the package's programs with a data folder of its own, and only what the package holds.</summary>
    public NuvaProcess Start(string package, string exe, string home, string[] arguments)
    {
        var start = StartInfo(program, [Path.Combine(package, exe), .. arguments], workingFolder: package);
        start.Environment["NUVA_HOME"] = WindowsPath(home);
        return new NuvaProcess(start);
    }

    /// <summary>
    /// One of the package's programs opened as a double-click opens it: the system gives a console program a console of its
    /// own. Ends when the program does.
    /// </summary>
    public NuvaProcess DoubleClick(string package, string exe, string home)
    {
        var start = StartInfo(program, ["start", "/wait", exe], workingFolder: package);
        start.Environment["NUVA_HOME"] = WindowsPath(home);
        return new NuvaProcess(start);
    }

    /// <summary>
    /// Hands the console's event to every program of this name, as Windows does to the programs on a console that is closed,
    /// through a program of the check's own: Wine's console hands on none but Ctrl+C.
    /// </summary>
    public void HandOver(string closer, QuitSignals.Event kind, string name)
    {
        using var closing = new NuvaProcess(StartInfo(program, [closer, $"{(uint)kind}", name], workingFolder: null));
        if (closing.WaitForExit() != 0)
            throw new PlayException($"The {kind} event could not be handed to {name}. The check's own program said:\n{closing.Tail}");
    }

    /// <summary>
    /// Ends the session, as logging off or shutting down does: Wine asks each program's windows whether it may end, tells
    /// them that it does, and ends each program once its windows have answered. Returns once every program has answered.
    /// </summary>
    public void EndSession()
    {
        using var ending = Process.Start(StartInfo("wineboot", ["--end-session"], workingFolder: null, redirect: false))!;
        ending.WaitForExit();
    }

    /// <summary>
    /// A command line typed in a Command Prompt opened in the package's folder, as a parent types one. Words beyond ASCII
    /// reach it as typed.
    /// </summary>
    public NuvaProcess Prompt(string package, string home, string line)
    {
        var start = StartInfo(program, ["cmd", "/c", line], workingFolder: package);
        start.Environment["NUVA_HOME"] = WindowsPath(home);
        start.Environment["LC_ALL"] = "C.UTF-8";
        return new NuvaProcess(start);
    }

    /// <summary>Ends every program in this prefix, and Wine's own server for it.</summary>
    public void EndAll()
    {
        using var ending = Process.Start(StartInfo("wineserver", ["-k"], workingFolder: null, redirect: false))!;
        ending.WaitForExit();
    }

    public void Dispose() => EndAll();

    /// <summary>Wine shows this machine's root as drive Z.</summary>
    public static string WindowsPath(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    ProcessStartInfo StartInfo(string command, string[] arguments, string? workingFolder, bool redirect = true)
    {
        // Wine's own programs linger after the command ends, and would keep a redirected stream open with nobody reading.
        var start = new ProcessStartInfo(command, arguments)
        {
            RedirectStandardOutput = redirect,
            RedirectStandardError = redirect,
            WorkingDirectory = workingFolder ?? "",
        };
        // Nothing of the developer's .NET, settings or session reaches the package. A Windows program cannot use this machine's
        // own dotnet, so the path stays whole: Wine finds its helpers there.
        foreach (var name in start.Environment.Keys
                     .Where(name => name.StartsWith("DOTNET_") || name.StartsWith("NUVA_") || name.StartsWith("DBUS_")).ToList())
            start.Environment.Remove(name);
        start.Environment["WINEPREFIX"] = prefix;
        start.Environment["WINEDEBUG"] = "-all";
        // Wine cannot map the runtime's code pages both writable and executable, as the runtime does by default.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        if (display != null)
            start.Environment["DISPLAY"] = display;
        return start;
    }

    static string? OnPath(string command) => VirtualScreen.OnPath(command);

    static void Shell(string script)
    {
        using var shell = Process.Start("sh", ["-c", script]);
        shell.WaitForExit();
    }
}
