using Nuva.Disks;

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

        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            DurableNames.Move(draft, path);
        }
        catch
        {
            // A draft cut short by a full disk is worth nothing, and stays out of the way.
            File.Delete(draft);
            throw;
        }
        // The rename is a change to the folder, which reaches the disk only when the folder does.
        syncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <inheritdoc cref="DurableNames.SyncFolder"/>
    public static void SyncFolder(string folder) => DurableNames.SyncFolder(folder);
}
