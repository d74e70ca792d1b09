/*
 * Returns the GUID kept at the path as 32 hex digits, or saves and returns a new one when the file
 * is missing or does not parse.
 */
using System.Text;

namespace Nuva.Engine.Devices;

static class DeviceIdentifier
{
    public static string ReadOrCreate(string path)
    {
        if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
            return stored.ToString("N");

        var created = Guid.NewGuid().ToString("N");
        WholeFile.Write(path, Encoding.UTF8.GetBytes(created));
        return created;
    }
}
