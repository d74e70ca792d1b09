namespace Nuva.Server;

/// <summary>
/// Finds a program as the system would, and then where its installers put it: those for Windows seldom add their folder to
/// the search path, and a program started from macOS's Finder is given a search path without Homebrew's.
/// </summary>
sealed record ProgramSearch(string SearchPath, char Separator, IReadOnlyList<string> Endings, IReadOnlyList<string> UsualFolders)
{
    public static ProgramSearch ForThisSystem()
    {
        var searchPath = Environment.GetEnvironmentVariable("PATH") ?? "";
        if (OperatingSystem.IsWindows())
            // The folder that the family opened, where nuva.exe is, not the one of libraries inside it.
            return Windows(searchPath, Environment.GetEnvironmentVariable("PATHEXT"),
                Path.GetDirectoryName(Environment.ProcessPath) ?? AppContext.BaseDirectory,
                [Environment.GetFolderPath(Environment.SpecialFolder.ProgramFiles),
                 Environment.GetFolderPath(Environment.SpecialFolder.ProgramFilesX86)]);
        return new(searchPath, ':', [""], OperatingSystem.IsMacOS() ? ["/opt/homebrew/bin", "/usr/local/bin"] : []);
    }

    /// <summary>
    /// A name needs one of the endings that make a file a program, and the game's own folder comes first, as it does when
    /// Windows looks: a family may put a program there. eSpeak NG's installer gives it a folder under the program files.
    /// </summary>
    public static ProgramSearch Windows(string searchPath, string? endings, string gameFolder, IEnumerable<string> programFiles) =>
        new($"\"{gameFolder}\";{searchPath}", ';',
            [.. (endings is { Length: > 0 } ? endings : ".COM;.EXE;.BAT;.CMD")
                .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(ending => ending.ToLowerInvariant())],
            [.. programFiles.Where(folder => folder.Length > 0).Select(folder => Path.Combine(folder, "eSpeak NG"))]);

    /// <summary>The whole path of the program, or null when it is nowhere to be found.</summary>
    public string? Find(string program) =>
        Folders().SelectMany(folder => Endings.Select(ending => Path.Combine(folder, program + ending))).FirstOrDefault(File.Exists);

    IEnumerable<string> Folders()
    {
        // Windows allows a folder in quotes, which one with a separator in its name needs.
        foreach (var folder in SearchPath.Split(Separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var unquoted = folder.Trim('"');
            if (unquoted.Length > 0 && Path.IsPathFullyQualified(unquoted))
                yield return unquoted;
        }
        foreach (var folder in UsualFolders)
            yield return folder;
    }
}
