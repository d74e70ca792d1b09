using System.Runtime.Versioning;
using System.Security.AccessControl;
using System.Security.Cryptography;
using System.Security.Principal;
using System.Text;

namespace Nuva.Server;

/// <summary>
/// The server's files. One process at a time holds the folder; the others reach it at the address it leaves there.
/// </summary>
sealed class ServerFolder(string path, IDisk disk)
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const int KeyLength = 64;
    // The system's number for a disk that may only be read (EROFS), on Linux and macOS alike.
    const int ReadOnlyDisk = 30;

    public ServerFolder(string path) : this(path, Nuva.Server.Disk.System) { }

    /// <summary>How every file of the server's own, the database aside, reaches the disk.</summary>
    public IDisk Disk => disk;

    public string DatabaseFile => this["household.db"];

    string AddressFile => this["address"];

    string KeyFile => this["parent.key"];

    public string this[string name] => Path.GetFullPath(Path.Combine(path, name));

    /// <summary>
    /// The hold on the folder, or else the address of the server that has it. A holder with no address is waited for.
    /// </summary>
    public async Task<(IDisposable? Hold, Uri? Serving)> ClaimAsync()
    {
        disk.MakeFolders(path);
        try
        {
            if (OperatingSystem.IsWindows())
                KeepToOwner(new DirectoryInfo(path));
            else
                File.SetUnixFileMode(path, OwnerOnly);
        }
        catch (UnauthorizedAccessException error)
        {
            // Only the owner of a folder may set who opens it, so the account running the server is not its owner.
            throw new HouseholdException($"{this[""]} belongs to another account, which alone may change it.", error)
            {
                Problem = HouseholdProblem.OtherAccount, Subject = this[""],
            };
        }
        catch (IOException error) when (!OperatingSystem.IsWindows() && error.HResult == ReadOnlyDisk)
        {
            throw new HouseholdException($"{this[""]} is on a disk that may only be read.", error)
            {
                Problem = HouseholdProblem.ReadOnly, Subject = this[""],
            };
        }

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
        throw new HouseholdException($"Another program is using {path} and does not answer.")
        {
            Problem = HouseholdProblem.InUse, Subject = Path.GetFullPath(path),
        };
    }

    public void Announce(Uri address) => disk.Replace(AddressFile, Encoding.UTF8.GetBytes(address.ToString()));

    public void Withdraw() => File.Delete(AddressFile);

    /// <summary>
    /// The secret that shows a caller can read this folder, made by the holder when there is none or when what is there is
    /// not a whole key, as a power cut may leave it.
    /// </summary>
    public string Key(Action<string> report)
    {
        var found = ReadKey();
        if (IsWholeKey(found))
            return found!;
        var key = RandomNumberGenerator.GetHexString(KeyLength);
        disk.Replace(KeyFile, Encoding.ASCII.GetBytes(key));
        if (found is not null)
            report($"{KeyFile} held {found.Length} characters where {KeyLength} hexadecimal digits belong, so a new key was " +
                "made. Read-aloud recordings are named with the key: each is recorded again the first time it is asked for, " +
                "and the old ones are left for the cache to drop.");
        return key;
    }

    /// <summary>The key as it stands, for a caller that does not hold the folder; null when there is none.</summary>
    public string? ReadKey()
    {
        try
        {
            return File.ReadAllText(KeyFile);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    static bool IsWholeKey(string? key) => key is { Length: KeyLength } && key.All(char.IsAsciiHexDigit);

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
            return Uri.TryCreate(File.ReadAllText(AddressFile), UriKind.Absolute, out var address) ? address : null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
