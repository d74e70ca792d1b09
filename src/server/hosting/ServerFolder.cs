using System.Runtime.Versioning;
using System.Security.AccessControl;
using System.Security.Cryptography;
using System.Security.Principal;

namespace Nuva.Server;

/// <summary>
/// The server's files. One process at a time holds the folder; the others reach it at the address it leaves there.
/// </summary>
sealed class ServerFolder(string path)
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    public string DatabaseFile => this["household.db"];

    string AddressFile => this["address"];

    string KeyFile => this["parent.key"];

    public string this[string name] => Path.GetFullPath(Path.Combine(path, name));

    /// <summary>
    /// The hold on the folder, or else the address of the server that has it. A holder with no address is waited for.
    /// </summary>
    public async Task<(IDisposable? Hold, Uri? Serving)> ClaimAsync()
    {
        Directory.CreateDirectory(path);
        if (OperatingSystem.IsWindows())
            KeepToOwner(new DirectoryInfo(path));
        else
            File.SetUnixFileMode(path, OwnerOnly);

        for (var attempt = 0; attempt < 600; attempt++)
        {
            if (TryHold() is { } hold)
            {
                Withdraw();
                return (hold, null);
            }
            if (ReadAddress() is { } address)
                return (null, address);
            await Task.Delay(50);
        }
        throw new HouseholdException($"Another program is using {path} and does not answer.");
    }

    public void Announce(Uri address) => Replace(AddressFile, address.ToString());

    public void Withdraw() => File.Delete(AddressFile);

    /// <summary>The secret that shows a caller can read this folder. Only the holder may ask before there is one.</summary>
    public string Key()
    {
        if (!File.Exists(KeyFile) || new FileInfo(KeyFile).Length == 0)
            Replace(KeyFile, RandomNumberGenerator.GetHexString(64));
        return File.ReadAllText(KeyFile);
    }

    /// <summary>
    /// Windows gives a new folder the rights of the one it is in, and a folder chosen by hand, such as one at the top of a
    /// drive, lets every user of the computer read it. Only the user who runs the server keeps any right here, and
    /// everything inside takes that from the folder.
    /// </summary>
    [SupportedOSPlatform("windows")]
    static void KeepToOwner(DirectoryInfo folder)
    {
        var user = WindowsIdentity.GetCurrent().User ?? throw new HouseholdException("The user running Nuva has no account.");
        var rights = new DirectorySecurity();
        rights.SetAccessRuleProtection(isProtected: true, preserveInheritance: false);
        rights.SetOwner(user);
        rights.AddAccessRule(new FileSystemAccessRule(user, FileSystemRights.FullControl,
            InheritanceFlags.ContainerInherit | InheritanceFlags.ObjectInherit, PropagationFlags.None, AccessControlType.Allow));
        folder.SetAccessControl(rights);
    }

    // The system lets go of the lock when its process dies, however it dies.
    FileStream? TryHold()
    {
        try
        {
            return File.Open(this["lock"], FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
    }

    Uri? ReadAddress()
    {
        try
        {
            return new Uri(File.ReadAllText(AddressFile));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    static void Replace(string file, string text)
    {
        File.WriteAllText(file + ".new", text);
        File.Move(file + ".new", file, overwrite: true);
    }
}
