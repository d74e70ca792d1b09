using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Nuva.Engine.Rendering;

/// <summary>
/// The C library's heap, from which a software graphics driver takes what it holds for each texture, mesh and shader. Its
/// allocations are many and of every size, so what a left scene frees lies scattered between what stays, and the C library
/// keeps those pages for the process. After the device has let go of much at once, they are handed back to the system.
/// </summary>
static class NativeHeap
{
    /// <summary>What one scene's worth of meshes and textures comes to, rather than a picture repainted now and then.</summary>
    const int ManyFreed = 16;

    static readonly long LeastWait = Stopwatch.Frequency;

    static bool unavailable = !OperatingSystem.IsLinux();
    static int freedSinceTrim;
    static long trimmedAt;

    public static void NoteFreed(int resources)
    {
        freedSinceTrim += resources;
        if (unavailable || freedSinceTrim < ManyFreed || Stopwatch.GetTimestamp() - trimmedAt < LeastWait)
            return;
        (freedSinceTrim, trimmedAt) = (0, Stopwatch.GetTimestamp());
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than the usual one: its heap stays as it is.
            unavailable = true;
        }
    }

    [DllImport("libc")] static extern int malloc_trim(nuint keep);
}
