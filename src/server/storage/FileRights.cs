namespace Nuva.Server;

/// <summary>What the account running Nuva may do with a file of its own, as far as the system tells without changing it.</summary>
public static class FileRights
{
    public static bool MayWrite(string file)
    {
        try
        {
            // Opened and closed again, unchanged.
            using var stream = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            // Held, or gone meanwhile: neither is a want of rights.
            return true;
        }
    }

    /// <summary>
    /// Whether the file is this account's own, and so only marked read-only: on Windows by its attribute; elsewhere the owner
    /// alone may set a file's permissions, here to what they are already.
    /// </summary>
    public static bool IsOwn(string file)
    {
        if (OperatingSystem.IsWindows())
            return File.GetAttributes(file).HasFlag(FileAttributes.ReadOnly);
        try
        {
            File.SetUnixFileMode(file, File.GetUnixFileMode(file));
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The first file directly in the folder that may not be written, if any.</summary>
    public static string? FirstUnwritable(string folder)
    {
        try
        {
            return Directory.EnumerateFiles(folder).Order(StringComparer.Ordinal).FirstOrDefault(file => !MayWrite(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
