using System.Runtime.InteropServices;

namespace Nuva.Engine.Windowing;

/// <summary>
/// The software renderer starts a thread for every core, and beyond four they only cost: the frames come no sooner and each
/// takes a fifth more of the processor. A number that the user has set is left as it is.
/// </summary>
static class SoftwareThreads
{
    public const int Most = 4;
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
