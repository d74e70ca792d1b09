using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Nuva.Engine.Devices;

/// <summary>Keeps secrets in the system's keychain, or in a file that only its owner may read where there is none.</summary>
public sealed class DesktopCredentials : ICredentialStore
{
    readonly string plainFile;
    readonly Storage? keychain;
    readonly Dictionary<string, string> secrets = [];

    /// <param name="account">Names the keychain's entry, so that a new data folder never inherits an old one's sign-in.</param>
    public DesktopCredentials(string folder, string account, bool useKeychain)
    {
        plainFile = Path.Combine(folder, "credentials.json");
        // Once the file is in use it stays so: a keychain that comes and goes would sign the child out each time.
        if (useKeychain && !File.Exists(plainFile) && MayHaveKeychain)
            keychain = OpenKeychain(folder, account);

        try
        {
            var stored = keychain?.ReadData() ?? (File.Exists(plainFile) ? File.ReadAllBytes(plainFile) : []);
            if (stored.Length > 0)
                secrets = TextTable.Parse(stored);
        }
        catch (Exception failure) when (failure is JsonException or CryptographicException)
        {
            Log.Warning("The saved sign-in could not be read. Please sign in again.");
        }
    }

    static bool MayHaveKeychain =>
        !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 };

    public string? Read(string key) => secrets.GetValueOrDefault(key);

    public void Write(string key, string secret)
    {
        secrets[key] = secret;
        Save();
    }

    public void Delete(string key)
    {
        if (secrets.Remove(key))
            Save();
    }

    static Storage? OpenKeychain(string folder, string account)
    {
        var storage = Storage.Create(new StorageCreationPropertiesBuilder("credentials.bin", folder)
            .WithMacKeyChain("Nuva", account)
            .WithLinuxKeyring("nuva.game", "default", "Nuva sign-in", new("app", "Nuva"), new("account", account))
            .Build());
        try
        {
            storage.VerifyPersistence();
            return storage;
        }
        catch (MsalCachePersistenceException)
        {
            return null;
        }
    }

    void Save()
    {
        try
        {
            if (keychain != null)
                keychain.WriteData(TextTable.Format(secrets));
            else
                WholeFile.Write(plainFile, TextTable.Format(secrets));
        }
        catch (Exception failure) // Each keychain throws its own kinds, some of them internal.
        {
            Log.Warning($"The sign-in could not be saved and lasts for this run only: {failure.Message}");
        }
    }
}
