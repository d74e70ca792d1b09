using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Nuva.Tools;

/// <summary>An X server of this process's own, on whichever display number is free.</summary>
public static class VirtualScreen
{
    // The shell waits on its input, which closes however this process ends, and then takes the server with it.
    const string Script =
        "Xvfb -displayfd 1 -screen 0 3440x1440x24 -nolisten tcp -noreset 2>/dev/null & exec >&-; read _; kill $!";

    static readonly Lazy<(Process Keeper, string Display)> server = new(Start);
    static readonly SemaphoreSlim windowTurn = new(1);

    /// <summary>For a child process's DISPLAY. Null where the system's own screen serves.</summary>
    public static string? Display => IsNeeded ? server.Value.Display : null;

    static bool IsNeeded { get; } =
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Waits until no other game has the process's one window, and gives it a display.</summary>
    public static IDisposable TakeTurn()
    {
        // The runtime keeps its own copy of the environment, which native libraries do not see.
        if (Display is { } display)
            setenv("DISPLAY", display, overwrite: 1);
        windowTurn.Wait();
        return new Turn();
    }

    static (Process, string) Start()
    {
        var keeper = new Process { StartInfo = new("sh", ["-c", Script]) };
        keeper.StartInfo.RedirectStandardInput = keeper.StartInfo.RedirectStandardOutput = true;
        keeper.Start();
        return keeper.StandardOutput.ReadLine() is { Length: > 0 } number
            ? (keeper, ":" + number)
            : throw new InvalidOperationException("There is no display, and Xvfb did not start. Is it installed?");
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    sealed class Turn : IDisposable
    {
        public void Dispose() => windowTurn.Release();
    }
}
