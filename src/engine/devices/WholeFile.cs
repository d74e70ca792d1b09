namespace Nuva.Engine.Devices;

public static class WholeFile
{
    /// <summary>
    /// Replaces a file so that a crash or a power cut leaves the old contents or the new, never a mixture.
    /// Only its owner may read it.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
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
    }
}
