using System.Runtime.InteropServices;

namespace Nuva.Engine.Devices;

public static class WholeFile
{
    /// <summary>
    /// Replaces a file so that a crash or a power cut leaves the old contents or the new, never a mixture, and the new once
    /// this returns. Only its owner may read it.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> contents) => Write(path, contents, SyncFolder);

    internal static void Write(string path, ReadOnlySpan<byte> contents, Action<string> syncFolder)
    {
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using (var stream = new FileStream(draft, options))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
        // The rename is a change to the folder, which reaches the disk only when the folder does.
        syncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>
    /// Returns once the names in the folder are on the disk. Windows offers no way to flush a folder through .NET, and there
    /// its file system's journal alone decides whether a rename outlasts a power cut.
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

    // .NET opens no folder as a stream, and flushes only what it may write to: the system's own calls do it.

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    static extern int close(int descriptor);
}
