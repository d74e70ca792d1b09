using System.Text.RegularExpressions;

namespace Nuva.Tools;

/// <summary>Where one job's pictures go. Its count of steps runs on through restarts of the game.</summary>
public sealed partial class Album(DirectoryInfo folder, string name)
{
    public int Count { get; private set; }

    /// <summary>Numbers the pictures, and wants one after everything that the player does.</summary>
    public bool TakesEveryStep { get; init; }

    public void Add(string caption, byte[] png)
    {
        Count++;
        var title = string.Join('-', name, TakesEveryStep ? $"{Count:00}" : "", caption[..Math.Min(caption.Length, 50)]);
        var path = Path.Combine(folder.FullName, Gaps().Replace(title.ToLowerInvariant(), "-").Trim('-') + ".png");
        folder.Create();
        File.WriteAllBytes(path, png);
        Console.WriteLine(path);
    }

    [GeneratedRegex("[^a-z0-9]+")]
    private static partial Regex Gaps();
}
