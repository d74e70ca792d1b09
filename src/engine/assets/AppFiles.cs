namespace Nuva.Engine;

/// <summary>The read-only files that ship with the game.</summary>
public static class AppFiles
{
    /// <summary>
    /// The assets folder: above the program's libraries when packaged (in Resources, in a macOS bundle), or further up in a
    /// checkout.
    /// </summary>
    public static string Root => field ??= Locate();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public static string ReadText(string relativePath) => File.ReadAllText(PathOf(relativePath));

    public static byte[] ReadBytes(string relativePath) => File.ReadAllBytes(PathOf(relativePath));

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            foreach (var candidate in (string[])[Path.Combine(folder.FullName, "assets"), Path.Combine(folder.FullName, "Resources", "assets")])
                if (Directory.Exists(candidate))
                    return candidate;
        throw new DirectoryNotFoundException($"There is no assets folder in or above {AppContext.BaseDirectory}.");
    }
}
