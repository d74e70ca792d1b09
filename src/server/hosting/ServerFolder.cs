using System.Security.Cryptography;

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
        if (!OperatingSystem.IsWindows())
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
