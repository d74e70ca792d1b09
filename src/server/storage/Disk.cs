using Nuva.Disks;
using Microsoft.Data.Sqlite;

namespace Nuva.Server;

/// <summary>
/// The few operations by which the server's own files reach the disk. Every small file it keeps goes through here, so that a
/// test can stand in for the disk: lose what was never made durable, or run out of room half-way.
/// </summary>
interface IDisk
{
    /// <summary>Makes a file that only its owner may read, writes it all, and returns once its bytes are on the disk.</summary>
    void WriteSynced(string path, ReadOnlySpan<byte> contents);

    void Move(string from, string to);

    void Delete(string path);

    /// <summary>Makes one folder, whose parent exists, that only its owner may open.</summary>
    void MakeFolder(string path);

    /// <summary>Returns once the names in the folder (made, moved, removed) are on the disk, where the system allows.</summary>
    void SyncFolder(string path);
}

static class Disk
{
    public static readonly IDisk System = new SystemDisk();

    const int SqliteFull = 13, NoSpace = 28;
    const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>
    /// Replaces a file so that after a crash or a power cut it holds the old contents or the new, never a mixture, and the new
    /// once this returns. A draft that could not be finished, for want of room, is taken away again.
    /// </summary>
    public static void Replace(this IDisk disk, string path, ReadOnlySpan<byte> contents)
    {
        var draft = path + ".new";
        try
        {
            disk.WriteSynced(draft, contents);
            disk.Move(draft, path);
        }
        catch
        {
            TryDelete(disk, draft);
            throw;
        }
        disk.SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>
    /// Makes the folder and any of its parents that are missing, each one's name durable in its parent before anything is
    /// written into it.
    /// </summary>
    public static void MakeFolders(this IDisk disk, string path)
    {
        path = Path.GetFullPath(path);
        if (Directory.Exists(path))
            return;
        var parent = Path.GetDirectoryName(path);
        if (parent is not null)
            disk.MakeFolders(parent);
        disk.MakeFolder(path);
        if (parent is not null)
            disk.SyncFolder(parent);
    }

    public static void TryDelete(this IDisk disk, string path)
    {
        try
        {
            disk.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Left for the next write of the same name, which starts it afresh.
        }
    }

    /// <summary>
    /// Whether a write failed for want of room on the disk: SQLite's SQLITE_FULL, or the system's "no space" on a file of
    /// our own, by its number on Linux and macOS (ENOSPC) or on Windows (ERROR_DISK_FULL, ERROR_HANDLE_DISK_FULL).
    /// </summary>
    public static bool IsFull(Exception error)
    {
        for (Exception? each = error; each is not null; each = each.InnerException)
        {
            if (each is SqliteException { SqliteErrorCode: SqliteFull })
                return true;
            if (each is IOException { HResult: var code }
                && (OperatingSystem.IsWindows() ? code is WindowsDiskFull or WindowsHandleDiskFull : code == NoSpace))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the disk that holds the folder is as good as full, for a program of another's that failed without saying why:
    /// less than a mebibyte left.
    /// </summary>
    public static bool HasNoRoom(string folder) => new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace < 1 << 20;

    /// <summary>The system's own "no space" error, as <see cref="IsFull"/> knows it.</summary>
    public static IOException NoRoom(Exception? cause = null) => new(
        "There is no room left on the disk.", cause) { HResult = OperatingSystem.IsWindows() ? WindowsDiskFull : NoSpace };

    /// <summary>What a parent is told, and the server's log says, when <see cref="IsFull"/>.</summary>
    public static string FullText(ServerFolder folder) =>
        $"There is no room left on the disk that holds {folder[""]}, so nothing was changed. Make room on that disk " +
        "(empty the bin, or move large files elsewhere), then try again: Nuva carries on by itself once there is room.";

    sealed class SystemDisk : IDisk
    {
        const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

        public void WriteSynced(string path, ReadOnlySpan<byte> contents)
        {
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = OwnerFile;
            using var stream = new FileStream(path, options);
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        public void Move(string from, string to) => DurableNames.Move(from, to);

        public void Delete(string path) => File.Delete(path);

        public void MakeFolder(string path)
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(path);
            else
                Directory.CreateDirectory(path, OwnerFolder);
        }

        public void SyncFolder(string path) => DurableNames.SyncFolder(path);
    }
}
