using System.Text;
using Microsoft.Extensions.Configuration;
using Nuva.Engine.Devices;

namespace Nuva.Launcher;

/// <summary>Where everything that Nuva saves is kept, along with the settings.</summary>
public sealed class DataFolder(string path)
{
    public string Path { get; } = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));

    public const string SettingsName = "settings.json";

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
            throw StartFailure.CannotWrite(Path, failure);
        }
    }

    IConfiguration ReadSettings()
    {
        var file = PathOf(SettingsName);
        try
        {
            var settings = new ConfigurationBuilder();
            if (File.Exists(file) && Json(File.ReadAllBytes(file)) is { } json)
                settings.AddJsonStream(new MemoryStream(json));
            return settings.AddEnvironmentVariables("NUVA_").Build();
        }
        catch (UnauthorizedAccessException failure)
        {
            throw StartFailure.SettingsUnreadable(file, failure);
        }
        catch (Exception failure) when (failure is System.Text.Json.JsonException or FormatException or IOException)
        {
            throw StartFailure.SettingsDamaged(file, failure);
        }
    }

    /// <summary>
    /// The settings as UTF-8 with no byte-order mark, whichever an editor wrote (a mark or two, UTF-16), or null for a file
    /// with nothing in it, which sets nothing.
    /// </summary>
    static byte[]? Json(byte[] file)
    {
        using var reader = new StreamReader(new MemoryStream(file), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        var text = reader.ReadToEnd().TrimStart('﻿');
        return string.IsNullOrWhiteSpace(text) ? null : Encoding.UTF8.GetBytes(text);
    }
}
