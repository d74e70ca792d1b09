namespace Nuva.Tools;

/// <summary>Redraws generated files under the assets folder. The player has a window and an empty stage.</summary>
public abstract class Bake : Job
{
    public abstract void Run(Player player);

    /// <summary>Leaves a file alone when it already has these contents.</summary>
    protected static void Write(string assetPath, byte[] contents)
    {
        var file = new FileInfo(AppFiles.PathOf(assetPath));
        if (file.Exists && File.ReadAllBytes(file.FullName).SequenceEqual(contents))
            return;

        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, contents);
        Console.WriteLine(file.FullName);
    }
}
