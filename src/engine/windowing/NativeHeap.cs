using System.Runtime.InteropServices;

namespace Nuva.Engine.Windowing;

static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>
    /// A software renderer takes and frees megabytes in every draw call. Left to itself the GNU C library hands them back to the
    /// system each time, which doubles the cost of a frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var export))
            return;

        var tune = (delegate* unmanaged<int, int, int>)export;
        tune(TrimThreshold, 32 << 20);
        tune(MapThreshold, 16 << 20);
    }
}
