using System.Runtime.InteropServices;

namespace Nuva.Engine.Windowing;

/// <summary>
/// The software renderer starts a thread for every core, and beyond six they mostly cost. On 15 cores at 1280×720, six kept
/// the care room at 60 frames a second on 3.4 cores, all fifteen took more of the processor for frames that came little
/// sooner, and four, at 17 ms a frame of the busiest room, no longer kept up with the monitor. A number that the user has set
/// is left as it is.
/// </summary>
static class SoftwareThreads
{
    public const int Most = 6;
    const string Setting = "LP_NUM_THREADS";

    /// <summary>Before the window's context is made, which is when the renderer reads it.</summary>
    public static void Cap()
    {
        if (!OperatingSystem.IsLinux() || Environment.ProcessorCount <= Most
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Setting)))
            return;
        // The runtime keeps its own copy of the environment, which native libraries do not see.
        Environment.SetEnvironmentVariable(Setting, $"{Most}");
        setenv(Setting, $"{Most}", overwrite: 0);
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
