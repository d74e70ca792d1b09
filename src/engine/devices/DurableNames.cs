using System.Runtime.InteropServices;

namespace Nuva.Disks;

/// <summary>
/// Makes a file's name as durable as its contents. Compiled into the engine and into the household server alike, which share
/// no project that may touch the disk.
/// </summary>
static class DurableNames
{
    /// <summary>
    /// Renames a file over another. On Windows the rename is written through to the disk before it returns; elsewhere it is
    /// durable once its folder is flushed (<see cref="SyncFolder"/>).
    /// </summary>
    public static void Move(string from, string to)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.Move(from, to, overwrite: true);
            return;
        }
        if (!MoveFileEx(from, to, ReplaceExisting | WriteThrough))
        {
            var error = Marshal.GetLastPInvokeError();
            // As the framework's own errors carry it, so that "no room" and the like are known by the same number.
            throw new IOException($"{from} cannot be renamed to {to}.", unchecked((int)0x80070000) | error);
        }
    }

    /// <summary>
    /// Returns once the names in the folder (made, renamed, removed) are on the disk. Windows has no such flush of a folder:
    /// there the rename itself is written through.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        // A folder that cannot be opened, or whose file system cannot flush one, is what the system allows: no more.
        var handle = open(folder, ReadOnly);
        if (handle < 0)
            return;
        try
        {
            if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() is var error && error != NotSupported)
                throw new IOException($"{folder} cannot be flushed.", error);
        }
        finally
        {
            _ = close(handle);
        }
    }

    // O_RDONLY, and EINVAL, which Linux and macOS give for a folder that their file system cannot flush.
    const int ReadOnly = 0, NotSupported = 22;

    // MOVEFILE_REPLACE_EXISTING and MOVEFILE_WRITE_THROUGH.
    const uint ReplaceExisting = 0x1, WriteThrough = 0x8;

    // .NET opens no folder as a stream, flushes only what it may write to, and renames without waiting for the disk: the
    // system's own calls do it.

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    static extern int close(int descriptor);

    [DllImport("kernel32.dll", EntryPoint = "MoveFileExW", CharSet = CharSet.Unicode, SetLastError = true)]
    static extern bool MoveFileEx(string existing, string replacing, uint flags);
}
