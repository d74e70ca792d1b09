namespace Nuva.Server.Tests;

/// <summary>
/// The real disk, and beside it what a power cut at this moment would leave. A file's bytes are kept once it is synced, but
/// its name, like any change to a folder's names, only once that folder is synced; and a folder made new is kept only once
/// its parent is. It can also run out of room: the write that would pass the limit writes what fits, then fails.
/// </summary>
sealed class PowerCutDisk : IDisk
{
    readonly Dictionary<string, byte[]> contents = [];
    readonly Dictionary<string, byte[]?> kept = [];
    readonly HashSet<string> made = [];

    /// <summary>Bytes that may still be written; none is the real disk's own limit.</summary>
    public long? RoomLeft { get; set; }

    public void WriteSynced(string path, ReadOnlySpan<byte> bytes)
    {
        var fits = RoomLeft is { } room && room < bytes.Length ? bytes[..(int)room] : bytes;
        Disk.System.WriteSynced(path, fits);
        contents[path] = fits.ToArray();
        RoomLeft -= fits.Length;
        if (fits.Length < bytes.Length)
            throw NoSpace();
    }

    public void Move(string from, string to)
    {
        Disk.System.Move(from, to);
        if (contents.Remove(from, out var bytes))
            contents[to] = bytes;
    }

    public void Delete(string path)
    {
        Disk.System.Delete(path);
        contents.Remove(path);
    }

    public void MakeFolder(string path)
    {
        Disk.System.MakeFolder(path);
        made.Add(path);
    }

    public void SyncFolder(string path)
    {
        Disk.System.SyncFolder(path);
        foreach (var name in kept.Keys.Where(name => Path.GetDirectoryName(name) == path).ToList())
            kept.Remove(name);
        foreach (var name in Directory.EnumerateFileSystemEntries(path))
            kept[name] = contents.GetValueOrDefault(name);
    }

    /// <summary>
    /// Every file and folder under <paramref name="folder"/> that would still be there, each file with the bytes written
    /// through this disk (none for what others wrote, such as the database). Paths are relative to the folder.
    /// </summary>
    public Dictionary<string, byte[]?> AfterACut(string folder) => kept
        .Where(entry => entry.Key.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        .Where(entry => Ancestors(entry.Key).All(ancestor => !made.Contains(ancestor) || kept.ContainsKey(ancestor)))
        .ToDictionary(entry => Path.GetRelativePath(folder, entry.Key), entry => entry.Value);

    /// <summary>How the system says it, on this system.</summary>
    public static IOException NoSpace() =>
        new("No space left on device", OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28);

    static IEnumerable<string> Ancestors(string path)
    {
        for (var parent = Path.GetDirectoryName(path); parent is not null; parent = Path.GetDirectoryName(parent))
            yield return parent;
    }
}

/// <summary>A tmpfs of a few megabytes over a folder, for as long as it is held.</summary>
sealed class SmallFileSystem : IDisposable
{
    readonly string folder;

    SmallFileSystem(string folder) => this.folder = folder;

    public static SmallFileSystem? TryMount(string folder, int megabytes = 8)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        return Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m,mode=700", "tmpfs", folder) ? new(folder) : null;
    }

    public void Dispose() => Run("umount", folder);

    static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = System.Diagnostics.Process.Start(
                new System.Diagnostics.ProcessStartInfo(program, arguments) { RedirectStandardError = true });
            process!.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
