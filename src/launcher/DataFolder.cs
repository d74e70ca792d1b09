using Microsoft.Extensions.Configuration;
using Nuva.Engine.Devices;

namespace Nuva.Launcher;

/// <summary>Where everything that Nuva saves is kept, along with the settings.</summary>
public sealed class DataFolder(string path)
{
    public string Path { get; } = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));

    public string ServerPath => PathOf("server");

    /// <summary>settings.json, overridden by NUVA_ variables.</summary>
    public IConfiguration Settings => field ??= ReadSettings();

    public static DataFolder ForThisUser()
    {
        if (Environment.GetEnvironmentVariable("NUVA_HOME") is { Length: > 0 } chosen)
            return new DataFolder(chosen);

        var conventional = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new DataFolder(System.IO.Path.Combine(conventional, OperatingSystem.IsLinux() ? "nuva" : "Nuva"));
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Makes the folder if need be, and proves that it can be written to.</summary>
    public void Prepare()
    {
        try
        {
            var isNew = !Directory.Exists(Path);
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(Path);
            else
                Directory.CreateDirectory(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            // A new folder is a new name in its parent, which a power cut would take away with everything written inside.
            if (isNew && System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path)) is { } parent)
                WholeFile.SyncFolder(parent);
            File.Create(PathOf(System.IO.Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(
                $"Nuva cannot save anything in {Path}. Allow writing there, or set NUVA_HOME to another folder.", failure);
        }
    }

    IConfiguration ReadSettings()
    {
        var file = PathOf("settings.json");
        try
        {
            var settings = new ConfigurationBuilder();
            if (File.Exists(file))
                settings.AddJsonStream(new MemoryStream(File.ReadAllBytes(file)));
            return settings.AddEnvironmentVariables("NUVA_").Build();
        }
        catch (Exception failure)
            when (failure is System.Text.Json.JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The settings in {file} cannot be read: {failure.Message}", failure);
        }
    }
}
